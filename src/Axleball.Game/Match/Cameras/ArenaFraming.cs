namespace Axleball.Game;

/// <summary>
/// Works out the view that holds the cars, the balls and the height of the goals. The classic match and the sports
/// cars' match frame their play by the same rule, so an arena looks alike in both.
/// </summary>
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

    /// <summary>A framing that holds nothing yet.</summary>
    public static ArenaFraming Empty => new() { _min = new Vector2(Far), _max = new Vector2(-Far) };

    /// <param name="cannonLoading">
    /// Frames the cannon as loaded, for a round that is still to give it the match ball.
    /// </param>
    public static (Vector2 Centre, float HalfHeight) Frame(
        List<CarBehavior> cars,
        ScoreCounter counter,
        LevelTheme theme,
        bool cannonLoading = false
    )
    {
        var framing = Empty;
        foreach (var car in cars)
            framing.TakeCar(car.Body.Position);
        framing.TakeBalls(counter);
        var (leftEnd, rightEnd) = framing.TakeEnds(counter, theme);
        framing.TakeCannon(counter.Launcher, cannonLoading);
        return framing.Finish(leftEnd, rightEnd, theme == LevelTheme.Volleyball);
    }

    /// <summary>Takes in a car, with the ground beneath it.</summary>
    public void TakeCar(Vector2 position)
    {
        Take(position, 0);
        _min.Y = MathF.Min(_min.Y, position.Y - RoomBelowCar);
    }

    public void TakeBall(Vector2 position) => Take(position, RoomAroundBall);

    /// <summary>
    /// Takes in the height of the two goals, and returns how far out they lie: the view follows the play no further to
    /// the sides than a little beyond them.
    /// </summary>
    public (float Left, float Right) TakeGoals(Node? left, Node? right)
    {
        TakeHeightOf(left);
        TakeHeightOf(right);
        return (left?.Position.X ?? 0, right?.Position.X ?? 0);
    }

    /// <summary>The centre and half-height of the view around what it has taken, kept within its two ends.</summary>
    public readonly (Vector2 Centre, float HalfHeight) Finish(float leftEnd, float rightEnd, bool volleyball = false)
    {
        var (side, top) = volleyball ? (50, 30) : (App.AspectRatio <= WidestNarrowScreen ? 100 : 50, 15);
        var min = _min.WithX(MathF.Max(_min.X, leftEnd - side));
        var max = new Vector2(MathF.Min(_max.X, rightEnd + side), _max.Y + top);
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
        TakeBall(counter.ball.Position);
        if (counter.spawnedSuddenDeathBalls.Count > MostFollowedBalls)
            return;
        foreach (var ball in counter.spawnedSuddenDeathBalls)
            if (ball.Exists())
                TakeBall(ball.Position);
    }

    /// <summary>Takes in the height of the arena's two ends, and returns how far out they lie.</summary>
    private (float Left, float Right) TakeEnds(ScoreCounter counter, LevelTheme theme)
    {
        var (left, right) = (0f, 0f);
        if (theme == LevelTheme.Golf)
        {
            TakeHeightOf(counter.cameraLeftPosition);
            TakeHeightOf(counter.cameraRightPosition);
        }
        else
            (left, right) = TakeGoals(counter.blueGoal, counter.redGoal);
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

    private void TakeCannon(BallLauncher? cannon, bool loading)
    {
        if (cannon is null)
            return;
        if (loading || cannon.HasBalls() || cannon.delayedStarted)
            Take(cannon.Node.Position, 0);
        _max.Y = MathF.Min(_max.Y, cannon.Node.Position.Y + RoomAboveCannon);
    }
}
