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
        RigidBody? leader = null;
        float front = -Far,
            low = Far,
            high = -Far;
        foreach (var car in scene.cars)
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
        foreach (var car in scene.cars)
        {
            var x = car.Body.Position.X;
            if (x < back)
                back = MathF.Max(x, front - (maxDistanceBetweenPlayers - ShortestField));
            JudgeLag(car, front - x, counter);
        }
        ThrowStragglersForward(scene, back, leader.Velocity.X);

        var centreY = MathF.Min((low + high) / 2, HighestCentre);
        camera.PanTowards(new Vector2((front + back) / 2 + 50, MathF.Max(0, centreY + 0.5f)), PanSeconds);
        var wanted = (MathF.Max(front - back, high - low) + WidestHalfHeight - camera.Size) / 2;
        camera.Size = MathF.Min(float.Lerp(camera.Size, wanted, ZoomRate), WidestHalfHeight);
        return leader;
    }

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
