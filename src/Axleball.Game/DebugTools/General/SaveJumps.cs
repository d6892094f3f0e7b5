using System.Globalization;

namespace Axleball.Game;

/// <summary>
/// The jumps of the save that the testing menus make: open everything or go back to the starting set, move the guided
/// first run, change balances and levels, settle a tournament match. They trust the save and write it directly.
/// </summary>
public static class SaveJumps
{
    public const int AddedCoins = 1001;

    /// <summary>
    /// Just past the guided run's last step, at which the root screen points at power soccer alone and keeps versus and
    /// the missions shut: with everything open, the root shows every way to play open at once.
    /// </summary>
    public const int PhaseOfOpenAll = 31;
    public const int PhaseOfSkippedFirstRun = 33;
    public const int UpgradePointsOfBasicSet = 100;
    public const int UpgradePointsAdded = 300;
    public const int LevelsAboveMaximum = 20;
    public const int LevelStep = 10;
    public const int TicketLimitOfBasicSet = 10;
    public const int TournamentAIStep = 25;
    public const int EnergyAdded = 10;
    public const int StarPointsAdded = 1000;
    public const int LastAdNetwork = (int)AdsHelper.AdNetworkIds.AdMob;

    /// <summary>The date that a development build pretends when it opens everything or skips the first run.</summary>
    public static readonly DateTime DevelopmentDate = new(2017, 1, 1);

    public static readonly CarID BasicCar = CarID.formula;

    public static readonly LevelID[] BasicArenas =
    [
        LevelID.soccerfield,
        LevelID.playfield,
        LevelID.faceoff,
        LevelID.bowl,
        LevelID.planet_valley,
    ];

    /// <summary>The order in which the guided first run opens the sports. Street basketball waits for no turn.</summary>
    private static readonly SportsType[] FirstRunOrder =
    [
        SportsType.Football,
        SportsType.AmericanFootball,
        SportsType.Volleyball,
        SportsType.Basketball,
        SportsType.Icehockey,
        SportsType.Golf,
        SportsType.MotorSports,
    ];

    private static GameManager Game => GameManager.Instance;

    private static PlayerDataObject Save => Game.PlayerData;

    /// <summary>Every car and arena that can be won, every skin, every mission done, the first run behind.</summary>
    public static void OpenAll()
    {
        OpenAllCarsAndArenas();
        Save.FirstTimeFlowDone = true;
        // A run already left behind further, as a skipped one is, is not taken back into it.
        Save.gamePhase = Math.Max(Save.gamePhase, PhaseOfOpenAll);
        PutSportsInFirstRunOrder();
        Save.MissionStates = [];
        Save.NodeStates = [];
        foreach (var tree in Catalogues.Current.Trees.All)
        {
            var sportsTree = tree.Template.Prototype.Get<SportsTree>();
            sportsTree.MarkAllMissionsDone(sportsTree.root);
        }
        Save.FirstTimeFlowStarted = DevelopmentDate;
        SkinManager.Instance.UnlockAllSkins();
        Game.SaveGame();
    }

    /// <summary>The cars and arenas that can be won, and the first wins that the guided run would announce.</summary>
    public static void OpenAllCarsAndArenas()
    {
        foreach (var car in StaticDataObjects.Cars.Where(car => car.unlockedBy != UnlockedBy.None))
            Save.openCarIds.Add(car.id);
        foreach (var arena in StaticDataObjects.Levels.Where(arena => arena.unlockedBy != UnlockedBy.None))
            Save.openLevelIds.Add(arena.id);
        Save.firstUpgradePointWon = Save.firstCarWon = Save.firstLevelWon = true;
    }

    /// <summary>The one car and five arenas of a new player, no upgrades, and the default skins only.</summary>
    public static void OpenBasic()
    {
        OpenBasicCarsAndArenas();
        Save.MaxTickets = TicketLimitOfBasicSet;
        Save.UnlockedParts = [];
        SaveDefaults.GiveDefaultSkins(Save, StaticDataObjects.Cars.Length);
        ContentProvider.Instance.ReloadLockedItems();
        Game.SaveGame();
    }

    public static void OpenBasicCarsAndArenas()
    {
        Save.openCarIds = [(int)BasicCar];
        Save.openLevelIds = [.. BasicArenas.Select(arena => (int)arena)];
        SetEveryEntry(Save.handlingLevels, 0);
        SetEveryEntry(Save.massLevels, 0);
        SetEveryEntry(Save.accelerationLevels, 0);
        SetEveryEntry(Save.characterUpgradePoints, UpgradePointsOfBasicSet);
        Save.firstUpgradePointWon = Save.firstCarWon = Save.firstLevelWon = false;
    }

    public static void AddCoins()
    {
        Save.coins = Saturating.Add(Save.coins, AddedCoins);
        Game.SaveGame();
    }

    public static void DecreaseCoins()
    {
        Save.coins = 0;
        Game.SaveGame();
    }

    /// <summary>The next phase of the guided first run, with a fresh start time; there is no last phase.</summary>
    public static void IncreaseOnBoarding()
    {
        Save.gamePhase++;
        Save.FirstTimeFlowStarted = GameManager.GetServerOrDeviceUtcTime();
        LogPhase();
        Game.SaveGame();
    }

    /// <summary>The guided first run from its very start, its tutorials unseen.</summary>
    public static void ResetOnBoarding()
    {
        Save.gamePhase = 0;
        LogPhase();
        Save.LadderOnboardingShown = false;
        Save.FirstTimeFlowTimes = null;
        Save.CarouselTarget = nameof(SportsType.Football);
        Save.FirstTimeFlowStarted = GameManager.GetServerOrDeviceUtcTime();
        Save.FirstTimeFlowDone = false;
        Save.CompletedTutorials = [];
        Game.SaveGame();
    }

    /// <summary>Past the guided first run, every sport's turn taken. The next save request writes it.</summary>
    public static void SkipOnboarding()
    {
        Save.gamePhase = PhaseOfSkippedFirstRun;
        Save.FirstTimeFlowDone = true;
        Save.FirstTimeFlowStarted = DevelopmentDate;
        PutSportsInFirstRunOrder();
    }

    public static void ResetMissions()
    {
        Save.LastSelectedNode = [];
        Save.NodeStates = [];
        Save.MissionStates = [];
        Save.RewardStates = [];
        Game.SaveGame();
    }

    public static void RemoveUpgradePoints()
    {
        SetEveryEntry(Save.characterUpgradePoints, 0);
        Game.SaveGame();
    }

    public static void AddUpgradePoints()
    {
        for (var index = 0; index < StaticDataObjects.Cars.Length; index++)
            Save.characterUpgradePoints[index] = UpgradePointsAdded;
        Game.SaveGame();
    }

    /// <summary>
    /// Every car of the registry past its maxima. The levels are kept only for cars that have been upgraded, so the
    /// registry, not the levels, says which cars there are.
    /// </summary>
    public static void MaxUpgradeToAllCharacters()
    {
        var cars = StaticDataObjects.Cars;
        for (var index = 0; index < cars.Length; index++)
        {
            Save.handlingLevels[index] = cars[index].maxHandlingLevel + LevelsAboveMaximum;
            Save.massLevels[index] = cars[index].maxDensityLevel + LevelsAboveMaximum;
            Save.accelerationLevels[index] = cars[index].maxVelocityLevel + LevelsAboveMaximum;
        }
    }

    /// <summary>Moves every kept level; a level may go below 0, as a developer may want to see.</summary>
    public static void ChangeAllLevels(int by)
    {
        foreach (var levels in AllLevels())
        foreach (var key in levels.Keys.ToList())
            levels[key] += by;
    }

    public static void ResetAllUpgradesToMin()
    {
        foreach (var levels in AllLevels())
            SetEveryEntry(levels, 0);
    }

    /// <summary>Counts a daily challenge as done, for "-1" or any whole number; the number itself does not matter.</summary>
    public static bool GetNextMission(string challengeId)
    {
        if (!int.TryParse(challengeId, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            return false;
        Save.statistics.dailySportsChallengesCompleted++;
        return true;
    }

    public static void ResetAdSkip()
    {
        Save.resetAdSkip = GameManager.GetServerOrDeviceTime();
        Debug.Log($"resetAdSkip: {Save.resetAdSkip.ToString(CultureInfo.InvariantCulture)}");
    }

    /// <summary>The ad networks in turn, 1 to 4 and round again.</summary>
    public static void NextAdNetwork()
    {
        Save.adNetworkId = Save.adNetworkId >= LastAdNetwork ? 1 : Save.adNetworkId + 1;
        AdsHelper.Instance.UpdateNetworkOrder();
    }

    /// <summary>A match of the tournament counted as won or lost, with the bracket's screen to open next.</summary>
    public static void SettleTournamentMatch(TournamentMatchResult result)
    {
        Save.pendingTournamentMatchResult = (int)result;
        Game.initialMenuOrder.Add(Menus.PowerSoccer1PTournament);
    }

    /// <summary>Two upgraded skins in player one's outfits, owned or not.</summary>
    public static void TestNinjaSkinChange()
    {
        var skins = SkinManager.Instance;
        skins.ChangeCustomSkinGroup("Upgradedmotocross2Skin", SkinGroups.Car, CarID.motocross2, true, null, true);
        skins.ChangeCustomSkinGroup("UpgradedsportscarSkin", SkinGroups.Helmet, CarID.sportscar, true, null, true);
    }

    public static void LogPhase() => Debug.Log($"OnBoardingPhase: {Save.gamePhase}");

    private static void PutSportsInFirstRunOrder()
    {
        Save.FirstTimeFlowTimes = [];
        for (var turn = 0; turn < FirstRunOrder.Length; turn++)
            Save.FirstTimeFlowTimes[$"{FirstRunOrder[turn]}"] = turn;
        Save.CarouselTarget = nameof(SportsType.Football);
    }

    private static IEnumerable<SerializableDictionary<int, int>> AllLevels() =>
        [Save.handlingLevels, Save.massLevels, Save.accelerationLevels];

    private static void SetEveryEntry(SerializableDictionary<int, int> entries, int value)
    {
        foreach (var key in entries.Keys.ToList())
            entries[key] = value;
    }
}
