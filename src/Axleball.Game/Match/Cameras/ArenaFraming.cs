namespace Axleball.Game;

/// <summary>Works out the view that holds the cars, the balls and the height of the goals.</summary>
internal struct ArenaFraming
{
    private const float Far = 1_000_000;
    private const float RoomBelowCar = 50;
    private const float RoomAroundBall = 25;
    private const float RoomAroundGoal = 100;
    private const float RoomAboveCannon = 150;
    private const float Border = 20;
    private const float WidestNarrowScreen = 1.5f;

    /// <summary>Beyond this many, sudden-death balls are left to fly out of view.</summary>
    private const int MostFollowedBalls = 19;

    private Vector2 _min;
    private Vector2 _max;

    public static (Vector2 Centre, float HalfHeight) Frame(
        List<CarBehavior> cars,
        ScoreCounter counter,
        LevelTheme theme
    )
    {
        var framing = new ArenaFraming { _min = new Vector2(Far), _max = new Vector2(-Far) };
        foreach (var car in cars)
        {
            framing.Take(car.Body.Position, 0);
            framing._min.Y = MathF.Min(framing._min.Y, car.Body.Position.Y - RoomBelowCar);
        }
        framing.TakeBalls(counter);
        var (leftEnd, rightEnd) = framing.TakeEnds(counter, theme);
        framing.TakeCannon(counter.Launcher);

        var (side, top) =
            theme == LevelTheme.Volleyball ? (50, 30) : (App.AspectRatio <= WidestNarrowScreen ? 100 : 50, 15);
        var min = framing._min.WithX(MathF.Max(framing._min.X, leftEnd - side));
        var max = new Vector2(MathF.Min(framing._max.X, rightEnd + side), framing._max.Y + top);
        var spread = Vector2.Abs(max - min);
        return ((min + max) / 2, Border + MathF.Max(spread.X, spread.Y) / 2);
    }

    private void Take(Vector2 point, float room)
    {
        _min = Vector2.Min(_min, point - new Vector2(room));
        _max = Vector2.Max(_max, point + new Vector2(room));
    }

    private void TakeBalls(ScoreCounter counter)
    {
        if (!counter.ball.Exists())
            return;
        Take(counter.ball.Position, RoomAroundBall);
        if (counter.spawnedSuddenDeathBalls.Count > MostFollowedBalls)
            return;
        foreach (var ball in counter.spawnedSuddenDeathBalls)
            if (ball.Exists())
                Take(ball.Position, RoomAroundBall);
    }

    /// <summary>Takes in the height of the arena's two ends, and returns how far out they lie.</summary>
    private (float Left, float Right) TakeEnds(ScoreCounter counter, LevelTheme theme)
    {
        var isGolf = theme == LevelTheme.Golf;
        TakeHeightOf(isGolf ? counter.cameraLeftPosition : counter.blueGoal);
        TakeHeightOf(isGolf ? counter.cameraRightPosition : counter.redGoal);
        var left = isGolf ? 0 : counter.blueGoal?.Position.X ?? 0;
        var right = isGolf ? 0 : counter.redGoal?.Position.X ?? 0;
        return (
            MathF.Min(left, counter.cameraLeftPosition?.Position.X ?? left),
            MathF.Max(right, counter.cameraRightPosition?.Position.X ?? right)
        );
    }

    private void TakeHeightOf(Node? end)
    {
        if (end is null)
            return;
        _min.Y = MathF.Min(_min.Y, end.Position.Y - RoomAroundGoal);
        _max.Y = MathF.Max(_max.Y, end.Position.Y + RoomAroundGoal);
    }

    private void TakeCannon(BallLauncher? cannon)
    {
        if (cannon is null)
            return;
        if (cannon.HasBalls() || cannon.delayedStarted)
            Take(cannon.Node.Position, 0);
        _max.Y = MathF.Min(_max.Y, cannon.Node.Position.Y + RoomAboveCannon);
    }
}
