namespace Axleball.Lab;

/// <summary>A match or the practice of the sports cars, in its real scene of a session, with the lab's drivers at the keys.</summary>
public sealed class LiveSportsMatch
{
    private readonly GameSession _session;
    private readonly Driver[] _drivers;

    private LiveSportsMatch(GameSession session, Driver[] drivers)
    {
        _session = session;
        _drivers = drivers;
        Scene = Stage.Get<MatchScene>();
    }

    public MatchScene Scene { get; }

    public (int Blue, int Red) Score => (Scene.GoalsP1, Scene.GoalsP2);

    public bool IsOver => Scene.CurrentMatchState == MatchScene.MatchState.End;

    public Car Car(PlayerType player) =>
        BasicScene.loadedCars.Find(car => car.Player == player) ?? throw new LabFailure($"{player} has no car.");

    public RigidBody Ball =>
        BasicScene.ActiveBalls is [var ball, ..] ? ball : throw new LabFailure("The match has no ball in play.");

    /// <summary>
    /// Loads the scene as a menu would, with those drivers for blue and red, and waits for the first ball. A side that
    /// the computer drives has its own driver; any other is the player's.
    /// </summary>
    public static LiveSportsMatch Open(
        GameSession session,
        string scene,
        (DriverKind Blue, DriverKind Red)? drivers = null
    )
    {
        if (ManagerLoader.InstanceOrNull is not { IsInit: true })
            session.FinishStartUp();
        var (blue, red) = drivers ?? (DriverKind.Ai, DriverKind.Idle);
        void LineUp(string name, LoadMode mode)
        {
            if (name == scene && Stage.Find<MatchScene>() is { } match)
                (match.Player1IsAI, match.Player2IsAI) = (blue == DriverKind.Ai, red == DriverKind.Ai);
        }
        Stage.SceneLoaded += LineUp;
        try
        {
            SceneController.Instance.LoadScene(scene);
            session.RunUntilScene(scene);
        }
        finally
        {
            Stage.SceneLoaded -= LineUp;
        }
        return Join(session, (blue, red));
    }

    /// <summary>Takes over the sports cars' scene that the session is in, once its first ball is in play.</summary>
    public static LiveSportsMatch Join(GameSession session, (DriverKind Blue, DriverKind Red) drivers = default)
    {
        var chance = new RandomSource(Rng.Range(0, int.MaxValue));
        var match = new LiveSportsMatch(
            session,
            [.. Driver.For(drivers.Blue, 1, chance, sports: true), .. Driver.For(drivers.Red, 2, chance, sports: true)]
        );
        match.WaitForBall();
        return match;
    }

    public void WaitForBall() => _session.RunUntil(() => BasicScene.ActiveBalls.Count > 0, awaited: "the ball");

    /// <summary>Lets the drivers play until the condition holds, and says whether it did within the time.</summary>
    public bool TryPlayUntil(Func<bool> condition, float realSeconds) =>
        _session.TryRunUntil(
            () =>
            {
                if (condition())
                    return true;
                foreach (var driver in _drivers)
                    driver.Drive(scene: null);
                return false;
            },
            realSeconds
        );

    /// <summary>Plays on, and says whether the match ended within that much time.</summary>
    public bool PlayToEnd(float seconds) => TryPlayUntil(() => IsOver, seconds);

    /// <summary>Puts the ball in play into a goal's net, as a shot would.</summary>
    public void Shoot(PlayerType goalOwner)
    {
        WaitForBall();
        var goal = goalOwner == PlayerType.Player1 ? BasicScene.ActiveP1Goals[0] : BasicScene.ActiveP2Goals[0];
        (Ball.Position, Ball.Velocity) = (goal.Position, Vector2.Zero);
        _session.RunUntil(() => BasicScene.ActiveBalls.Count == 0, awaited: "the goal");
    }
}
