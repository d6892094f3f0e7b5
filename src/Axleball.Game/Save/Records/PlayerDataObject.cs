namespace Axleball.Game;

/// <summary>Everything that the game keeps for the player between runs.</summary>
/// <remarks>
/// The fields of this class and of the records under it, with their names, types and order, are the save file's
/// format. Add new ones at the end and fill them for older saves in a migration step, since a record read from a file
/// runs no initialiser; better still, use the named variables. Fields that nothing uses stay so that old saves load.
/// </remarks>
public sealed class PlayerDataObject
{
    private int _moneyValue;
    public SerializableSet<int> openCarIds = [];
    public SerializableSet<int> openLevelIds = [];
    public Statistics statistics = new();
    public bool fbLikeRewardReclaimed;
    public string? playerIdString;

    // Upgrades are keyed by car index, which is the car's id minus 1. A missing level is 0.
    public SerializableDictionary<int, int> massLevels = [];
    public SerializableDictionary<int, int> accelerationLevels = [];
    public SerializableDictionary<int, int> handlingLevels = [];
    public SerializableDictionary<int, int> characterUpgradePoints = [];

    public DateTime lastVungleShowDate;
    public DateTime networkDateTimeReference;
    public long processorTimeReference;

    /// <summary>Rises when the player scores in a classic match and falls when the computer does.</summary>
    public int gameDifficulty;
    public PlayerProfile? playerProfile;
    public Settings settings = new();

    /// <summary>How far the player has come through the guided first run.</summary>
    public int gamePhase;

    /// <summary>The version of the game that last wrote this save.</summary>
    public string? saveVersion;
    public bool askLogin;
    public DailyChallenge? dailyChallenge;
    public DailySportsChallenge? dailySportsChallenge;
    public DateTime newSportsChallengeTime;
    public bool waitingForNewLevel;
    public int twovstwocounter;
    public bool shownNewMissionAnimation;
    public bool firstUpgradePointWon;
    public bool firstCarWon;
    public bool firstLevelWon;
    public List<string> previousDailyChallenges = [];
    public List<int> previousDailyChallengesWithId = [];
    public List<string> completedDailyChallenges = [];
    public SerializableSet<string> seenGuideItems = [];
    public SerializableSet<int> completedDailyMissions = [];
    public SerializableDictionary<int, PromotionSeenData> seenPromotionItems = [];
    public int seenPromotionItemsCount;
    public string? countryCode;
    public string? playfabID;

    /// <summary>How many more missions may be skipped by watching an advert.</summary>
    public int skipWithAd;
    public DateTime resetAdSkip;
    public bool FirstMatch;
    public int adNetworkId;
    public int AIDifficulty;
    public bool firstTimeHockey;
    public int currentLeagueStars;
    public DateTime seasonStartDate;
    public int lastSeenStars;
    public bool showLeagueOnBoarding;
    public int unclaimedReward;
    public List<string> shownYoutubeVideos = [];
    public int tickets;
    public SerializableDictionary<int, int> finishedSeasonStars = [];
    public int AIDifficultyChallenges;
    public bool showStarOnboarding;
    public bool showSuperstarOnboarding;
    public int challengesPlayedThisSeason;
    public int challengesWonThisSeason;
    public List<string> shownPopupMessages = [];
    public RedRival[]? redRivals;
    public bool LadderOnboardingShown;
    public List<string> shownEveryplayVideos = [];

    /// <summary>-1 follows the system's language.</summary>
    public int currentLanguage;
    public DateTime starterPackStartDate;
    public SerializableDictionary<string, string> newTicketsSent = [];
    public SerializableDictionary<string, int> giftsGotten = [];
    public SerializableDictionary<string, string> newLastTicketGot = [];
    public bool hasLoggedInToFacebook;
    public bool hasLoggedOutOfFacebook;
    public bool hasWatchedReplay;
    public int useSmallStarterPack;
    public bool starterPackBought;
    public bool ClickedOnUpgradePreview;
    public bool showThemeTutorial;
    public bool useAlternativeControlsFor1P;
    public bool pushNotificationPermissionAsked;
    public bool basketballPackBought;
    public DateTime basketballPackStartDate;
    public DateTime pushNotificationTurnedDown;
    public int TicketsSent;

    // The king-of-the-hill challenge in play (-1 for none) and which of its rewards were taken.
    public int currentKoth;
    public int currentKothScore;
    public SerializableDictionary<int, int> kothHighScores = [];
    public DateTime currentKothTime;
    public bool kothTickets;
    public bool kothCoins;
    public bool kothUpgradePoints;

    public SerializableDictionary<string, int> notificationIDs = [];
    public SerializableDictionary<string, int> notificationStatus = [];
    public bool characterPack1Bought;
    public DateTime characterPack1StartDate;
    public DateTime lastFreePrizeGiven;
    public bool firstTimeInStore;
    public bool characterFoxBought;

    /// <summary>By the name of the progression tree.</summary>
    public SerializableDictionary<string, int> LastSelectedNode = [];
    public SerializableDictionary<int, TreeNodeDataObject> NodeStates = [];
    public SerializableDictionary<int, MissionDataObject> MissionStates = [];
    public SerializableDictionary<int, RewardDataObject> RewardStates = [];
    public DateTime lastTicketGiven;
    public int UnclaimedTickets;

    /// <summary>The mascot message whose turn it is, or -1.</summary>
    public int CurrentBobbleheadIndex;

    /// <summary>Times shown, by message id.</summary>
    public SerializableDictionary<int, int> ShownBobbleheadMessages = [];
    public DateTime FirstTimeFlowStarted;

    /// <summary>Hours after <see cref="FirstTimeFlowStarted"/> at which each sport unlocks, by sport name.</summary>
    public SerializableDictionary<string, int>? FirstTimeFlowTimes;
    public bool FirstTimeFlowDone;

    /// <summary>The sport whose card the main menu turns to.</summary>
    public string CarouselTarget = "";
    public bool MaxTicketsBought20;
    public SKUDataObject[] PurchasedProducts = [];
    public int MaxTickets;
    public List<int> seenCars = [];
    public SerializableDictionary<string, DateTime> TimedBundleSeen = [];

    /// <summary>By car name and side, as in "formulaP1".</summary>
    public SerializableDictionary<string, SportsCustomOutfit> CustomOutfits = [];

    /// <summary>Skin set ids with their group, as in "DefaultformulaSkinHelmet".</summary>
    public SerializableSet<string> UnlockedParts = [];

    /// <summary>Coins won but not yet counted into the balance.</summary>
    public int pendingCoins;
    public int powerSoccerStreak;
    public bool starterPackSpecialOfferShown;
    public DateTime firstWinOfTheDayClaimed;
    public List<string> pendingNotices = [];
    public SerializableDictionary<string, int> seasonPrizePoints = [];
    public SerializableDictionary<int, string> tiersOpened = [];
    public SerializableDictionary<string, string> prizesGiven = [];
    public int freeSpins;
    public TournamentMatchData[] tournamentMatchData = [];
    public TournamentPlayerData[] tournamentPlayerData = [];
    public int tournamentRound;

    /// <summary>The result of the last tournament match, until the bracket has shown it.</summary>
    public int pendingTournamentMatchResult;
    public int energy;
    public int maxEnergy;
    public DateTime lastEnergyGiven;
    public int AIDifficultyTournament;
    public SportsStatistics SportsStatistics = new();
    public SerializableDictionary<string, DateTime> BoosterTimes = [];
    public SerializableDictionary<string, int> ActiveBoosters = [];
    public int LastChanceUsed;
    public SerializableSet<string> CompletedTutorials = [];
    public int sessionNumber;
    public SerializableDictionary<string, bool> FlagVariables = [];
    public SerializableDictionary<string, string?> StringVariables = [];
    public SerializableDictionary<string, int> IntVariables = [];

    /// <summary>The coin balance. Each change counts towards the session's income or spending.</summary>
    public int coins
    {
        get => _moneyValue;
        set
        {
            if (GameManager.InstanceOrNull is { } game)
            {
                game.analyticsSpending += Math.Max(_moneyValue - value, 0);
                game.analyticsIncome += Math.Max(value - _moneyValue, 0);
            }
            _moneyValue = value;
        }
    }
}
