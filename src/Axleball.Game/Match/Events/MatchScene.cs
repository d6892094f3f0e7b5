namespace Axleball.Game;

/// <summary>
/// A match of two sports cars: it loads the backdrop, the cars and the level, binds the cars to the players' input or
/// to the computer's drivers, supplies and replaces the ball, counts goals to three, pauses, resumes and ends.
/// </summary>
public partial class MatchScene : BasicScene
{
    public const string BackdropPath = "Scene/ArenaBackgroundPractice";

    /// <summary>The box outside which a ball is replaced and a car put back.</summary>
    private const float Bottom = -350;
    private const float Top = 900;
    private const float Side = 800;
    private const float CarStartX = 250;
    private const float CarStartY = 50;
    protected const float GoalSlowMotionSeconds = 0.8f;

    private static readonly string[] CrowdCheers = ["Crowd_Goal_01", "Crowd_Goal_02"];

    /// <summary>Raised whenever the state is set through <see cref="CurrentMatchState"/>.</summary>
    public static readonly GameEvent<MatchScene> OnMatchStateChange = new();

    private MatchState _matchState = MatchState.OnGoing;
    private MatchRecord? _matchRecord;
    private int _winningPlayer = -1;
    private int _goalsP1;
    private int _goalsP2;

    public enum MatchState
    {
        Start = 0,
        OnGoing = 1,
        Paused = 2,
        End = 3,
    }

    /// <summary>The goals that win.</summary>
    public int MaxGoals { get; } = 3;

    /// <summary>Follows the cars and every new ball.</summary>
    public required MatchCamera MatchCamera { get; init; }

    /// <summary>Who drives each side: the computer drives player 1 and the player drives player 2, as the layout sets.</summary>
    public bool Player1IsAI { get; set; } = true;

    /// <inheritdoc cref="Player1IsAI"/>
    public bool Player2IsAI { get; set; }

    public MatchState CurrentMatchState
    {
        get => _matchState;
        set
        {
            _matchState = value;
            OnMatchStateChange.Raise(this);
        }
    }

    /// <summary>The match's record; a scene that has none builds one from its counters when first asked.</summary>
    public MatchRecord MatchRecord
    {
        get
        {
            if (_matchRecord is not null)
                return _matchRecord;
            _winningPlayer = _goalsP2 >= _goalsP1 ? 1 : 0;
            return _matchRecord = new MatchRecord(
                _winningPlayer,
                LocalizationManager.Instance.GetString("you"),
                OpponentName(),
                _goalsP1,
                _goalsP2,
                // Only a record made at the set-up is timed during play.
                matchTime: 0
            );
        }
        set => _matchRecord = value;
    }

    public int GoalsP1 => _goalsP1;

    public int GoalsP2 => _goalsP2;

    public override string ObserverId() => nameof(MatchScene);

    public override void Init()
    {
        LoadBackdrop();
        loadedCars = [];
        AddCar(1, Player1IsAI);
        AddCar(2, Player2IsAI);
        FollowCars();
        BindControllers();
        LoadLevel();
        _matchRecord = new MatchRecord
        {
            NameP1 = LocalizationManager.Instance.GetString("you"),
            NameP2 = OpponentName(),
        };
    }

    public override void SubscribeToUpdateEvents(bool subscribe)
    {
        base.SubscribeToUpdateEvents(subscribe);
        SportsInputManager.OnPauseButtonDown.Set(PauseUnpause, subscribe);
        Goal.OnGoalEvent.Set(OnGoalEvent, subscribe);
        foreach (var name in BusEvents)
        {
            if (subscribe)
                SportsEventManager.AddObserver(this, name);
            else
                SportsEventManager.RemoveObserver(this, name);
        }
    }

    public override void EventHappened(HVEvent e)
    {
        switch (e.EventName)
        {
            case nameof(SportsPracticeEvents.GoalP1):
                SportsEventManager.AddSportsEvent(SportsGameplayEvents.ResetSkill2P2);
                CheckMatchConditions();
                break;
            case nameof(SportsPracticeEvents.GoalP2):
                SportsEventManager.AddSportsEvent(SportsGameplayEvents.ResetSkill2P1);
                CheckMatchConditions();
                break;
            case nameof(SportsPracticeEvents.DrawTargetMarker):
                if (Debug.isDebugBuild && e.EventObject is Vector2 place)
                    MatchData.TargetMarker.Instantiate(place);
                break;
            case nameof(HVMenuTransitionEvents.ScreenTransitionEnded):
                if (ActiveBalls.Count == 0)
                {
                    StartRoutine(RespawnBall());
                    StartAI();
                }
                break;
            case nameof(HVGameEvents.ExitGame):
                UnPause();
                LeaveMatch();
                break;
        }
    }

    /// <summary>A ball went into the goal of <paramref name="player"/>.</summary>
    public virtual void OnGoalEvent(PlayerType player)
    {
        Debug.Log($"Goal: {(int)player}");
        StartRoutine(RespawnBall());
        if (player == PlayerType.Player2)
            _goalsP1++;
        else
            _goalsP2++;
        GameManager.Instance.StartSloMo(GoalSlowMotionSeconds);
        SportsEventManager.AddSportsEvent(
            player == PlayerType.Player2 ? SportsPracticeEvents.GoalP2 : SportsPracticeEvents.GoalP1
        );
        if (_matchState == MatchState.End)
            return;
        AudioManager.Instance.FXPlayOneShot("Goal_Horn_var2", 1, 1, 0, playInMenu: false);
        AudioManager.Instance.PlayRandomFXOneShot(CrowdCheers, 1, 1, 0);
    }

    /// <summary>Empty here; a tournament's match hands its result on.</summary>
    public virtual void EndMatch() { }

    /// <summary>Leaves for the streak tournament's menu when the player quits.</summary>
    protected virtual void LeaveMatch() => SceneController.Instance.LoadScene(SceneNames.TournamentMenuBase);

    /// <summary>Loads the backdrop, as every event-driven scene's set-up begins.</summary>
    protected void LoadBackdrop() => Templates.Get(BackdropPath).Instantiate(Vector2.Zero);

    /// <summary>Loads a car, keeps it with the match's cars and starts it.</summary>
    protected void AddCar(int player, bool isAI)
    {
        if (CarLoader.LoadCar(CarID.formula, player, isAI) is not { } car)
            return;
        loadedCars.Add(car);
        InitializeLatestCar();
    }

    protected void InitializeLatestCar()
    {
        var car = loadedCars[^1];
        SkinManager.Instance.RemoveAllDefaultRenderers(car.Node);
        car.Init();
    }

    protected void FollowCars()
    {
        foreach (var car in loadedCars)
            MatchCamera.AddCar(car.Body.Node);
    }

    protected void BindControllers()
    {
        foreach (var car in loadedCars)
        {
            if (!car.IsHumanPlayer)
            {
                _aiControllers.Add(
                    new PowerSoccerAIController
                    {
                        Player = car.Player,
                        AIControlsOn = false,
                        CarToControl = car,
                    }
                );
                continue;
            }
            var controller = car.Player == PlayerType.Player1 ? Player1Controller : Player2Controller;
            controller.CarToControl = car;
            controller.Player = car.Player;
        }
        var people = 0;
        foreach (var car in loadedCars)
            if (car.IsHumanPlayer)
                people++;
        Player1Controller.HearsBothSides = Player2Controller.HearsBothSides = people == 1;
    }

    protected void LoadLevel() => LoadLevel(MatchData.DefaultLevel.Id);

    /// <summary>Loads the level of that id as the match's only one, with its two goals.</summary>
    protected void LoadLevel(int levelId)
    {
        var level = LevelLoader.LoadLevel(levelId);
        loadedLevels = [level];
        ActiveP1Goals.Add(level.P1Goal);
        ActiveP2Goals.Add(level.P2Goal);
    }

    protected override void OnFrame()
    {
        if (createdBalls is not { } created)
            return;
        if (created is [var first, ..] && first.Exists() && IsOutOfBox(first.Position))
            StartRoutine(RespawnBall());
        foreach (var car in loadedCars)
            if (car.Exists() && IsOutOfBox(car.Body.Position))
                PutBack(car);
        if (_matchState != MatchState.End && _matchRecord is not null)
            _matchRecord.MatchTime += Time.Delta;
    }

    private static bool IsOutOfBox(Vector2 place) =>
        place.Y < Bottom || place.Y > Top || place.X < -Side || place.X > Side;

    private static void PutBack(Car car)
    {
        var two = car.Player == PlayerType.Player2;
        SportsEventManager.AddSportsEvent(
            two ? SportsGameplayEvents.ResetSkill2P2 : SportsGameplayEvents.ResetSkill2P1
        );
        var to = new Vector2(two ? CarStartX : -CarStartX, CarStartY);
        var offset = to - car.Body.Position;
        foreach (var body in car.ConnectedBodies)
            body.Position += offset;
        car.ResetActingForces();
    }

    private void CheckMatchConditions()
    {
        if (_matchState == MatchState.End || (_goalsP1 < MaxGoals && _goalsP2 < MaxGoals))
            return;
        _matchState = MatchState.End;
        if (_matchRecord is not null)
        {
            _matchRecord.WinningPlayer = _goalsP2 >= _goalsP1 ? 1 : 0;
            (_matchRecord.GoalsP1, _matchRecord.GoalsP2) = (_goalsP1, _goalsP2);
        }
        EndMatch();
    }

    private static string OpponentName() =>
        GameManager.Instance.GetString(DatabaseVariables.VariableString.OpponentName) ?? "";

    private static readonly string[] BusEvents =
    [
        nameof(SportsPracticeEvents.GoalP1),
        nameof(SportsPracticeEvents.GoalP2),
        nameof(SportsPracticeEvents.LoadCar),
        nameof(SportsPracticeEvents.LoadLevel),
        nameof(SportsPracticeEvents.DrawTargetMarker),
        nameof(HVGameEvents.ExitGame),
        nameof(HVMenuTransitionEvents.ScreenTransitionEnded),
    ];
}
