namespace Axleball.Game;

// Every round is built from nothing: a new arena, backdrop and big screen.
public abstract partial class BaseScene
{
    /// <summary>How many children of a picture template move over to the arena or car that it dresses.</summary>
    public const int MostAdoptedChildren = 201;

    private const int NoLevel = -1;

    protected ScoreCounter? _scoreCounter;

    private RoundSettings? _roundSettings;
    private ArenaBackground? _arenaBackgroundScript;

    /// <summary>The arena of this round. There is none before the first round, and while the next is announced.</summary>
    public Arena? mapScript { get; private set; }

    /// <summary>The track builder of a race.</summary>
    public MotorSportsArena? motorsportsArena { get; private set; }

    /// <summary>For code that runs only while a round does.</summary>
    protected Arena LiveArena => mapScript ?? throw new InvalidOperationException($"{this} has no arena now.");

    /// <summary>The cannon of this round's arena, if it has one.</summary>
    public BallLauncher? Cannon => _scoreCounter.OrNull()?.Launcher;

    /// <inheritdoc cref="LiveArena"/>
    protected ScoreCounter Counter => _scoreCounter ?? throw new InvalidOperationException($"{this} has no arena now.");

    protected bool IsRace => mapScript?.theme == LevelTheme.MotorSports;

    /// <summary>Replaces the round's world. If there is no such arena, <see cref="mapScript"/> is left empty.</summary>
    public virtual void RestartRound()
    {
        Settings.rules = SpecialRules.None;
        CleanUpScene();
        _viewRecording = true;
        roundOver = false;
        _gameTimer = 0;
        GameStateChanged.Raise(GameStateEvent.RoundStarted);
        StopSlowMotion();
        haltCamera = false;
        _currentGameDifficulty = Game.PlayerData.gameDifficulty;
        RecordingManager.Instance.StartRecordingVideo();
        _roundSettings = Game.GetCurrentRoundSettings();

        if (LoadLevel(Settings.level) == NoLevel)
        {
            Abandon($"No arena answers to the id {Settings.level}");
            return;
        }
        _arenaBackgroundScript = LoadLevelBackground(LiveArena);
        _arenaBackgroundScript.Lower(LiveArena.lowered);
        if (IsRace || ArenaChoice.IsFixedTrack(Settings.level))
            BuildTrack(_arenaBackgroundScript);
        CreateBgScreen(_arenaBackgroundScript);
        AudioManager.Instance.SetEffectFloat(AudioManager.MusicVolumeParameter, 0);
        StartSuddenDeathCountdown(_roundSettings);
        SendCameraHome(_roundSettings);
    }

    /// <summary>Builds the arena that <see cref="GetLevelByID"/> picks, and returns its id, or -1.</summary>
    protected virtual int LoadLevel(int levelId)
    {
        if (GetLevelByID(levelId) is not { id: var id })
            return NoLevel;
        var root = Templates.Get(ContentPaths.ArenaRoot(id)).Build();
        Adopt(Templates.Get(ContentPaths.ArenaContents(id)).Build(), root);
        var arena = mapScript = root.Get<Arena>();
        _scoreCounter = root.GetInChildren<ScoreCounter>();
        Stage.Add(root);

        if (QualitySettingsManager.Instance.GetQualityLevel() == 0)
            arena.LightWeight();
        else if (!GameManager.IsTabletResolution())
            arena.HeightenMotorsportsClouds();
        arena.Init();
        return id;
    }

    /// <summary>The catalogue record for an id: 0 picks any arena that the player owns, below 0 one of a sport.</summary>
    protected Arena? GetLevelByID(int levelId)
    {
        if (levelId > 0)
        {
            Game.SetActiveLevel(levelId);
            return StaticDataObjects.Levels.LastOrDefault(arena => arena.id == levelId);
        }
        if (levelId < 0 && GetCertainLevels(levelId) is [_, ..] themed)
            return Game.GetLevel(Rng.Pick(themed));
        if (GetAvailableLevels() is not [_, ..] available)
            return null;
        var index = Rng.Range(0, available.Length);
        Debug.Log($"Random level: {index}");
        Game.SetActiveLevel(available[index]);
        return Game.GetLevel(available[index]);
    }

    protected virtual int[]? GetCertainLevels(int themeId) =>
        themeId > 0 ? null : ArenaChoice.Owned(ArenaChoice.ThemeFor(themeId));

    protected virtual int[] GetAvailableLevels() => ArenaChoice.Owned(forChallenge: Settings.gameMode == GameMode.Koth);

    protected virtual ArenaBackground LoadLevelBackground(Arena arena) =>
        Templates.Get(ArenaChoice.BackdropFor(arena)).Instantiate(Vector2.Zero).Get<ArenaBackground>();

    protected virtual void CleanUpCars()
    {
        foreach (var car in cars)
            car.Node.Destroy();
        cars.Clear();
    }

    /// <summary>Moves a picture template's children to the thing that they dress. Neither is on the stage yet.</summary>
    private static void Adopt(Node pictures, Node owner)
    {
        for (var moved = 0; moved < MostAdoptedChildren && pictures.Children.Count > 0; moved++)
            owner.AddChild(pictures.Children[0]);
    }

    private void CleanUpScene()
    {
        CleanUpCars();
        mapScript?.Node.Destroy();
        _arenaBackgroundScript?.Node.Destroy();
        _bgScreenObj?.Destroy();
        mapScript = null;
        motorsportsArena = null;
        _scoreCounter = null;
        _arenaBackgroundScript = null;
    }

    private void BuildTrack(ArenaBackground backdrop)
    {
        motorsportsArena = LiveArena.Node.GetInChildren<MotorSportsArena>();
        motorsportsArena.levelId = (LevelID)LiveArena.id;
        motorsportsArena.bg = backdrop;
        motorsportsArena.Init();
        Counter.useSuddenDeath = false;
    }
}
