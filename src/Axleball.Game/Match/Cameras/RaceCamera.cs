namespace Axleball.Game;

/// <summary>Follows a race from behind its leader, and deals with the cars that drop out of the picture.</summary>
internal sealed class RaceCamera
{
    private const float Far = 1_000_000;
    private const float RoomAhead = 150;
    private const float ShortestField = 300;
    private const float PanSeconds = 0.25f;
    private const float ZoomRate = 0.03f;
    private const float WidestHalfHeight = 360;
    private const int RespawnHeights = 11;
    private const int LongJumpChallenge = 12;

    private readonly List<CarBehavior> _stragglers = [];
    private int SpawnCounterY;

    private static float maxDistanceBetweenPlayers => GameManager.IsTabletResolution() ? 1000 : 850;

    private static GameMode Mode => GameManager.Instance.matchSettings.gameMode;

    private static float HighestCentre =>
        Mode == GameMode.FootballKoth
        && GameManager.Instance.kothChallengeManager.GetKothChallenge().id == LongJumpChallenge
            ? 200
            : 100;

    /// <summary>Runs one physics step, and returns the leader's body.</summary>
    public RigidBody? Follow(BaseScene scene, ScoreCounter counter, SteppedCamera camera)
    {
        if (Measure(scene.cars) is not { } field)
            return null;
        foreach (var car in scene.cars)
            JudgeLag(car, field.Front - car.Body.Position.X, counter);
        ThrowStragglersForward(scene, field.Back, field.Leader.Velocity.X);

        camera.PanTowards(field.Centre, PanSeconds);
        var wanted = (field.Spread + WidestHalfHeight - camera.Size) / 2;
        camera.Size = MathF.Min(float.Lerp(camera.Size, wanted, ZoomRate), WidestHalfHeight);
        return field.Leader;
    }

    /// <summary>
    /// The view that following the cars where they stand comes to rest in, its zoom where a step no longer changes it:
    /// a race tried again waits for its start in it, as the first start's view comes towards it while the curtain opens.
    /// </summary>
    public static (Vector2 Centre, float HalfHeight)? SettledView(List<CarBehavior> cars) =>
        Measure(cars) is { } field
            ? (field.Centre, MathF.Min((field.Spread + WidestHalfHeight) / 3, WidestHalfHeight))
            : null;

    /// <summary>Where the race's field stands, from its leader's front to the back that the camera keeps in view.</summary>
    private static Field? Measure(List<CarBehavior> cars)
    {
        RigidBody? leader = null;
        float front = -Far,
            low = Far,
            high = -Far;
        foreach (var car in cars)
        {
            var position = car.Body.Position;
            if (leader is null || position.X > leader.Position.X)
                leader = car.Body;
            // The front includes its room, so it depends on the order of the cars. The lag rule is tuned to that.
            if (position.X > front)
                front = position.X + RoomAhead;
            (low, high) = (MathF.Min(low, position.Y), MathF.Max(high, position.Y));
        }
        if (leader is null)
            return null;

        var back = front - ShortestField;
        foreach (var car in cars)
        {
            var x = car.Body.Position.X;
            if (x < back)
                back = MathF.Max(x, front - (maxDistanceBetweenPlayers - ShortestField));
        }
        var centreY = MathF.Min((low + high) / 2, HighestCentre);
        return new(
            leader,
            front,
            back,
            new Vector2((front + back) / 2 + 50, MathF.Max(0, centreY + 0.5f)),
            MathF.Max(front - back, high - low)
        );
    }

    private readonly record struct Field(RigidBody Leader, float Front, float Back, Vector2 Centre, float Spread);

    private void JudgeLag(CarBehavior car, float lag, ScoreCounter counter)
    {
        var isTablet = GameManager.IsTabletResolution();
        if (lag <= maxDistanceBetweenPlayers - (isTablet ? 80 : 0))
            return;
        counter.ScoreForPlayer(car.GetPlayer() == 1 ? 2 : 1, forceGoal: false, other: null);
        if (
            isTablet
            && Mode == GameMode.FootballMission
            && car.GetPlayer() != 1
            && lag > maxDistanceBetweenPlayers + 120
        )
            _stragglers.Add(car);
    }

    private void ThrowStragglersForward(BaseScene scene, float back, float leaderSpeed)
    {
        if (SpawnCounterY >= RespawnHeights)
            SpawnCounterY = 0;
        foreach (var car in _stragglers)
        {
            var speed = MathF.Max(Rng.Range(1.1f * leaderSpeed, 1.3f * leaderSpeed), Rng.Range(200, 400));
            var launch = new Vector2(MathF.Min(600, speed), Rng.Range(100, 150));
            // As high over the track as over one at the usual level, however low the arena lies.
            var place = new Vector2(back - RoomAhead, 200 + 25 * SpawnCounterY++ - (scene.mapScript?.lowered ?? 0));
            (scene as FootballScene)?.CarOutOfBoundsWithNewSpawnPoint(car.Node, place, launch, moveCar: true);
        }
        _stragglers.Clear();
    }
}
