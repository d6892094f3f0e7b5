namespace Axleball.Game;

/// <summary>
/// The controller of a match. It owns the arena, the backdrop and the cars of the round, pauses and slows the game,
/// and tells the HUD, the drivers and the effects what happens.
/// </summary>
public abstract partial class BaseScene : Component
{
    /// <summary>The scorer (0 for nobody), their score now, and whether that wins the match.</summary>
    public static readonly GameEvent<int, int, bool> PlayerScored = new();
    public static readonly GameEvent<GameStateEvent> GameStateChanged = new();

    /// <summary>
    /// Raised late in the frame in which a start lets the cars drive: the start tap's, a retry's once its tap comes,
    /// and a round's that is built in play after a goal. The start lights and the call of "go" follow it.
    /// </summary>
    public static readonly GameEvent PlayReleased = new();
    public static readonly GameEvent<CarBehavior> CarAdded = new();
    public static readonly GameEvent<CarBehavior> CarRemoved = new();

    /// <summary>Whole seconds until sudden death. It counts on below zero.</summary>
    public static readonly GameEvent<int> SuddenDeathTimerTick = new();

    /// <summary>Whole seconds left of the time limit of a match without a ball.</summary>
    public static readonly GameEvent<int> MissionTimerTick = new();

    public Template? helmetHitEffect;

    /// <summary>The time scale of the slow motion that ends a round.</summary>
    public float slowmotionSpeed;

    /// <summary>Real seconds from a round's end to the next round.</summary>
    public float newRoundDelay;

    /// <summary>From the end of a round until the next one is built.</summary>
    public bool roundOver;

    public GameStateEvent gameState = GameStateEvent.GameStarted;

    protected bool _paused;

    /// <summary>Game seconds since the round started.</summary>
    protected float _gameTimer;

    private bool _slowMotionActive;

    /// <summary>The match has started or gone on, and waits for the frame in which the cars may drive.</summary>
    private bool _releaseDue;

    /// <summary>The cars in play, in the order in which they were loaded.</summary>
    public List<CarBehavior> cars { get; } = [];

    public bool IsPaused => _paused;

    /// <summary>
    /// Whether the cars may drive now. A match waiting for its start tap is paused at once, though the game's time
    /// runs on while the curtain opens on it.
    /// </summary>
    public bool CarsMayDrive => !_paused && Time.Scale > 0;

    protected static GameManager Game => GameManager.Instance;

    protected static GameManager.MatchSettings Settings => Game.matchSettings;

    private static bool SoundEffectsAreOn => Prefs.GetInt(SettingKeys.SoundFXEnabled) == SettingKeys.On;

    /// <summary>Whether matches of that mode are played with a ball.</summary>
    public static bool IsBallMode(GameMode mode) =>
        mode
            is GameMode.Football
                or GameMode.FootballMission
                or GameMode.FootballKoth
                or GameMode.SecretSoccer
                or GameMode.Tournament;

    /// <summary>The first car of player 1 or 2.</summary>
    public CarBehavior? GetCarByTeam(int team)
    {
        foreach (var car in cars)
            if (car.GetPlayer() == team)
                return car;
        return null;
    }

    public virtual void StartGame()
    {
        Debug.Log("Game started");
        Game.gameStarted = true;
        EnterState(GameStateEvent.GameStarted);
        CountPlayOfOwnCar();
        RecordingManager.Instance.StartRecordingVideo();
        Unpause();
    }

    /// <summary>Starts the match again from nil, in the same scene.</summary>
    public virtual void Retry()
    {
        CountPlayOfOwnCar();
        RecordingManager.Instance.StopRecordingVideo();
        EnterState(GameStateEvent.GameStarted);
        RestartRound();
        CutToPlay();
        if (_paused)
            Unpause();
        Game.footballScore1 = Game.footballScore2 = 0;
    }

    public void Pause()
    {
        _paused = true;
        SceneController.Instance.Pause();
        if (SoundEffectsAreOn)
            AudioManager.Instance.MuteFX();
    }

    public void Unpause()
    {
        _paused = false;
        SceneController.Instance.UnPause();
        SetSlowMotion(_slowMotionActive);
        RestoreSoundEffects();
    }

    public void StartSlowMotion() => SetSlowMotion(true);

    public void StopSlowMotion() => SetSlowMotion(false);

    public void PlayReplay() => RecordingManager.Instance.ShowRecordedVideo();

    protected override void OnStart()
    {
        Initialize();
        RestartRound();
        if (mapScript is not null)
            Pause();
    }

    protected virtual void Initialize()
    {
        Game.gameStarted = false;
        if (slowmotionSpeed == 0)
            slowmotionSpeed = 1;
        TakeCamera();
    }

    protected override void OnFrame()
    {
        if (Settings.gameMode == GameMode.Classic)
        {
            UpdateClassic();
        }
        else if (IsBallMode(Settings.gameMode))
        {
            HandleHits();
            if (Time.Scale == 0)
                return;
            UpdateBgScreen(Time.RealDelta);
            // A pause waits for the curtain to open, and the player must not be charged for that time.
            if (!_paused)
                _gameTimer += Time.Delta;
        }
    }

    protected override void OnLateFrame()
    {
        RefitStoppedView();
        if (!_releaseDue || !CarsMayDrive)
            return;
        _releaseDue = false;
        PlayReleased.Raise();
    }

    /// <summary>Tells of a match that starts or goes on, whose cars may drive as soon as nothing holds them.</summary>
    protected void AnnounceGameStarted()
    {
        _releaseDue = true;
        GameStateChanged.Raise(GameStateEvent.GameStarted);
    }

    /// <summary>Decides what this frame's goals or head hits mean for the match.</summary>
    protected virtual void HandleHits() { }

    /// <summary>A match can be paused again while the curtain closes on it, and its silence must not outlive it.</summary>
    protected override void OnDestroy()
    {
        if (_paused && !App.IsQuitting)
            RestoreSoundEffects();
    }

    private static void RestoreSoundEffects()
    {
        if (SoundEffectsAreOn)
            AudioManager.Instance.UnMuteFX();
    }

    private static void CountPlayOfOwnCar()
    {
        if (Settings.p1Car == 0)
            return;
        Game.PlayerData.statistics.IncreasePlayTimesToCar(Settings.p1Car);
        Game.SaveGame();
    }

    private void EnterState(GameStateEvent state)
    {
        if (state == GameStateEvent.GameStarted)
            AnnounceGameStarted();
        else
            GameStateChanged.Raise(state);
        gameState = state;
    }

    private void SetSlowMotion(bool active)
    {
        _slowMotionActive = active;
        Time.Scale = active ? slowmotionSpeed : 1;
        Time.PhysicsStep = GlobalConstants.FixedDeltaTime * Time.Scale;
    }
}
