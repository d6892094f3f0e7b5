namespace Axleball.Lab;

/// <summary>A match in the real "Game" scene of a session, with the lab's drivers at the keys.</summary>
public sealed class LiveMatch
{
    private readonly GameSession _session;
    private readonly Driver[] _drivers;
    private float _kickOffTime;
    private int _lastToucher;
    private (int Blue, int Red) _scoreSeen;

    private LiveMatch(GameSession session, MatchSetup setup)
    {
        _session = session;
        Scene = Stage.Get<FootballScene>();
        // The drivers have chance of their own, so that they do not use up the game's.
        var chance = new RandomSource(Rng.Range(0, int.MaxValue));
        _drivers = [.. Driver.For(setup.Drivers.Blue, 1, chance), .. Driver.For(setup.Drivers.Red, 2, chance)];
    }

    public FootballScene Scene { get; }

    /// <summary>This round's.</summary>
    public Arena Arena => Scene.mapScript ?? throw new LabFailure("The match has no arena.");

    /// <summary>This round's.</summary>
    public ScoreCounter Counter => Arena.Node.GetInChildren<ScoreCounter>();

    /// <summary>This round's match ball.</summary>
    public RigidBody Ball => Counter.ball?.Get<RigidBody>() ?? throw new LabFailure("The match has no ball.");

    public CarBehavior Blue => Scene.GetCarByTeam(1) ?? throw new LabFailure("Blue has no car.");

    public CarBehavior Red => Scene.GetCarByTeam(2) ?? throw new LabFailure("Red has no car.");

    public (int Blue, int Red) Score => (GameManager.Instance.footballScore1, GameManager.Instance.footballScore2);

    public bool IsOver => GameManager.Instance.gameEnded;

    /// <summary>Goals that went in off the conceding side's car, the last to touch the ball: blue's, red's.</summary>
    public (int Blue, int Red) OwnGoals { get; private set; }

    /// <summary>Game seconds since the kick-off.</summary>
    public float Seconds => Time.Now - _kickOffTime;

    /// <summary>Loads the match, from wherever the session is, and leaves it waiting for the start tap.</summary>
    public static LiveMatch Open(GameSession session, MatchSetup? setup = null)
    {
        setup ??= new MatchSetup();
        if (ManagerLoader.InstanceOrNull is not { IsInit: true })
            session.FinishStartUp();
        setup.Apply(GameManager.Instance);
        return Load(session, setup, () => SceneController.Instance.LoadScene(setup.Scene));
    }

    /// <summary>Has <paramref name="load"/> ask for the match, as a menu's button does, and waits for it as <see cref="Open"/> does.</summary>
    public static LiveMatch Load(GameSession session, MatchSetup setup, Action load)
    {
        var previous = Stage.Find<FootballScene>();
        load();
        session.RunUntil(
            () => Stage.Find<FootballScene>() is { mapScript: not null } scene && scene != previous,
            awaited: "the match"
        );
        session.RunUntilScene(setup.Scene);
        session.Frames(2);
        return new LiveMatch(session, setup);
    }

    /// <summary>Loads the match and kicks off.</summary>
    public static LiveMatch Start(GameSession session, MatchSetup? setup = null) => Open(session, setup).KickOff();

    /// <summary>Loads a match of power soccer until hyper rules are offered, and watches the advert for them.</summary>
    public static LiveMatch OpenHyper(GameSession session, MatchSetup setup)
    {
        const int mostOffers = 30;

        var game = GameManager.Instance;
        for (var offers = 0; offers < mostOffers; offers++)
        {
            (game.PlayerData.FirstMatch, game.normalMatchCounter) = (false, int.MaxValue);
            var match = Open(session, setup);
            session.WaitFor("Watch");
            var isHyper = DialogManager.Instance.ActiveDialog is SpecialRulesHyperDialog;
            session.Choose(isHyper ? "Watch" : "No thanks");
            session.RunUntil(() =>
                !Stage.Get<GameUI>().specialOfferSplash.Active && !DialogManager.Instance.IsShowingDialog
            );
            if (isHyper)
                return match;
        }
        throw new LabFailure($"None of {mostOffers} offers was for a hyper match.");
    }

    public LiveMatch KickOff()
    {
        Stage.Get<GameUI>().OnTutorialButtonClick();
        _kickOffTime = Time.Now;
        return this;
    }

    /// <summary>Lets the drivers play for some real seconds.</summary>
    public void Play(float realSeconds) => TryPlayUntil(static () => false, realSeconds);

    /// <summary>Lets the drivers play until the condition holds, and says whether it did within the time.</summary>
    public bool TryPlayUntil(Func<bool> condition, float realSeconds) =>
        _session.TryRunUntil(
            () =>
            {
                NoteTouchesAndGoals();
                if (condition())
                    return true;
                foreach (var driver in _drivers)
                    driver.Drive(Scene);
                return false;
            },
            realSeconds
        );

    /// <summary>Plays on, and says whether the match ended within that much game time.</summary>
    public bool PlayToEnd(float gameSeconds)
    {
        // Slow motion stretches game time, but a match that stays paused must not be waited for without end.
        TryPlayUntil(() => IsOver || Seconds >= gameSeconds, gameSeconds * 2);
        return IsOver;
    }

    /// <summary>
    /// Plays a daily challenge from its start tap, and retries it from the end panel or the pause menu, as a player
    /// would, until a run has earned a star. Says how many runs that took, or null if none of the tries did.
    /// </summary>
    /// <param name="longestRun">Game seconds after which a run that has not ended counts as a try that failed.</param>
    public int? PlayForAStar(int tries, float longestRun)
    {
        for (var run = 1; ; run++)
        {
            if (KickOff().PlayToEnd(longestRun) && ChallengeOutcome.Today().Stars > 0)
                return run;
            if (run == tries)
                return null;
            if (!IsOver)
                _session.Press(Key.Escape);
            _session.Choose(IsOver ? "Retry" : "Restart");
            _session.WaitFor("Click or press");
        }
    }

    /// <summary>Keeps the last car to touch the ball, and blames it for a goal into its own side's net.</summary>
    private void NoteTouchesAndGoals()
    {
        if (Stage.Find<FootballScene>() != Scene || Scene.mapScript is null)
            return;
        var counter = Arena.Node.FindInChildren<ScoreCounter>();
        if (counter?.ball?.Find<Collider>() is { } ball)
            foreach (var player in (ReadOnlySpan<int>)[1, 2])
                if (Scene.GetCarByTeam(player) is { } car && Touches(car, ball))
                    _lastToucher = player;
        var score = Score;
        if (score == _scoreSeen)
            return;
        var (blue, red) = OwnGoals;
        if (score.Blue > _scoreSeen.Blue && _lastToucher == 2)
            red += score.Blue - _scoreSeen.Blue;
        if (score.Red > _scoreSeen.Red && _lastToucher == 1)
            blue += score.Red - _scoreSeen.Red;
        (OwnGoals, _scoreSeen, _lastToucher) = ((blue, red), score, 0);
    }

    private static bool Touches(CarBehavior car, Collider ball)
    {
        foreach (var part in car.Node.FindAllInChildren<Collider>())
            if (part.IsTouching(ball))
                return true;
        return false;
    }

    /// <summary>Runs until the cannon has fired the match ball and it is in play.</summary>
    public void WaitForBall() =>
        _session.RunUntil(
            () =>
                Counter is { ballSpawned: true, ball: { Active: true, Parent: null } ball }
                && ball.Get<Collider>().Enabled,
            awaited: "the ball"
        );

    /// <summary>Puts the ball somewhere, once it is in play.</summary>
    public void PlaceBall(Vector2 position, Vector2 velocity = default)
    {
        WaitForBall();
        (Ball.Position, Ball.Velocity, Ball.AngularVelocity) = (position, velocity, 0);
    }

    /// <summary>Awards a goal as a ball in the net would, and lets the match decide on it.</summary>
    public void AwardGoal(int player)
    {
        WaitForBall();
        Counter.ScoreForPlayer(player, forceGoal: false, Ball.Node.Get<Collider>());
        _session.Frames();
    }

    /// <summary>Awards goals to the players in this order, each in a round of its own.</summary>
    public void AwardGoals(params int[] players)
    {
        foreach (var player in players)
        {
            WaitForRound();
            AwardGoal(player);
        }
    }

    /// <summary>Runs until the overlay of the last goal has made way for the next round.</summary>
    public void WaitForRound() => _session.RunUntil(() => !Stage.Get<GameUI>().blockBackButton, awaited: "the round");

    /// <summary>
    /// Waits out the ending of a decided match, and declines the offer of more coins and any special offer that the
    /// match's result brings on, as a player closes it.
    /// </summary>
    public void ReachEndPanel()
    {
        _session.Choose("No thanks");
        _session.RunUntil(
            () =>
            {
                DialogManager.Instance.CloseDialogWithBackButton();
                return !DialogManager.Instance.IsShowingDialog;
            },
            awaited: "the end of the match's dialogs"
        );
        _session.WaitFor("Retry");
    }
}
