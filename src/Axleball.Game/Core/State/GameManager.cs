namespace Axleball.Game;

/// <summary>
/// The game's central state: the player's save record, the next match, the catalogue of cars and arenas, and what
/// one scene leaves for the next.
/// </summary>
public sealed partial class GameManager : SingletonBase<GameManager>
{
    private static readonly TimeSpan PauseThatEndsASession = TimeSpan.FromMinutes(2);

    private static readonly (string Key, int Value)[] DefaultSettings =
    [
        (SettingKeys.MusicEnabled, SettingKeys.On),
        (SettingKeys.SoundFXEnabled, SettingKeys.On),
        (SettingKeys.RandomObjectsEnabled, SettingKeys.On),
        (SettingKeys.ContinousMatchesEnabled, SettingKeys.Off),
        (SettingKeys.SpecialBallsEnabled, SettingKeys.On),
        (SettingKeys.UseNotifications, SettingKeys.On),
        (SettingKeys.EveryplayEnabled, SettingKeys.Off),
    ];

    /// <summary>Coins spent since the last pause.</summary>
    public int analyticsSpending;

    /// <summary>Coins earned since the last pause.</summary>
    public int analyticsIncome;

    /// <summary>A sign-in to the platform is under way.</summary>
    public bool loadingSocial;
    public bool achievementsInit;

    /// <summary>The time manager's online state, as of this frame.</summary>
    public bool isOnline;
    public bool hasBeenInit;
    public DateTime SessionPausedAt = DateTime.MinValue;

    private PlayerDataObject? _playerData;

    /// <summary>The save record. It exists from <see cref="Init"/> on.</summary>
    public PlayerDataObject PlayerData
    {
        get => _playerData ?? throw new InvalidOperationException("The save record has not been loaded yet.");
        set => _playerData = value;
    }

    public bool HasPlayerData => _playerData is not null;

    /// <summary>This run began without a save file.</summary>
    public bool FirstRun { get; set; }

    public TestGroup TestGroup { get; set; }

    /// <summary>Chooses what the mascot points the player at.</summary>
    public PromotionManager PromotionManager { get; } = new();

    public static void InitSettings()
    {
        foreach (var (key, value) in DefaultSettings)
            if (!Prefs.Has(key))
                Prefs.SetInt(key, value);
    }

    public IEnumerator<Wait> Init()
    {
        Debug.Log("Game Manager Init");
        PromotionManager.Initialize();

        BackendManager.Initialize();
        LoadData();
        LoadPlayer();
        PlayerData.sessionNumber++;
        lastPlaySessionTimeUpdate = Time.Now;
        InitSettings();
        StartRoutine(CheckGeoLocation(CountryLookupSeconds));
        StartRoutine(CheckStoreForUpdates());

        StartRoutine(SaveGameRoutine());
        hasBeenInit = true;
        yield return Wait.Frame;
    }

    protected override void OnFrame()
    {
        if (!hasBeenInit)
            return;
        OfferUpdate();
        FollowSignIn();
        isOnline = TimeManager.Instance.IsOnline;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && hasBeenInit)
        {
            SessionPausedAt = GetServerOrDeviceTime();
            AnalyticsController.Event("Session Spending", ["Session"], new() { ["value"] = $"{analyticsSpending}" });
            AnalyticsController.Event("Session Income", ["Session"], new() { ["value"] = $"{analyticsIncome}" });
            analyticsSpending = analyticsIncome = 0;
        }
        else if (HasPlayerData && GetServerOrDeviceTime() - SessionPausedAt > PauseThatEndsASession)
        {
            PlayerData.sessionNumber++;
        }
    }

    protected override void OnAppQuit()
    {
        Debug.Log("Application quitting");
        Debug.Log($"session time: {Time.RealNow} seconds");
        if (!hasBeenInit)
            return;
        // The stars are saved, so the rewards that they won could never be won again.
        _kothChallengeManager.GrantWaitingRewards();
        SaveGameNow();
        FinishSaving();
    }

    protected override void OnDestroy() => Debug.LogWarning("Game manager is destroyed!");
}
