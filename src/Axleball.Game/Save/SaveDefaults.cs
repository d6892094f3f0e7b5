namespace Axleball.Game;

/// <summary>What a player starts with. Migration gives the same values to saves from before a feature existed.</summary>
public static class SaveDefaults
{
    /// <summary>Stands for "none" in ids, indices and counters.</summary>
    public const int None = -1;
    public const int AdSkips = 3;
    public const int TicketCapacity = 10;
    public const int EnergyCapacity = 100;
    public const int TournamentDifficulty = 2000;

    /// <summary>
    /// The tournament round of a player who has played none. The streak counts its rounds from 0 and reads this as its
    /// first; the bracket counts from 1 and, below that, starts a tournament afresh, as it would with none saved.
    /// </summary>
    public const int NoTournamentRound = 0;
    public const CarID FirstCar = CarID.formula;

    /// <summary>The date of an offer or a timer that has never started.</summary>
    public static readonly DateTime NotStarted = new(2017, 1, 1);

    private const int Coins = 200;
    private const int DevelopmentCoins = 10_000;
    private const int DevelopmentUpgradePoints = 100;

    /// <summary>The arenas that a new player owns.</summary>
    public static readonly LevelID[] FirstArenas =
    [
        LevelID.soccerfield,
        LevelID.playfield,
        LevelID.faceoff,
        LevelID.bowl,
        LevelID.planet_valley,
        LevelID.layup_arena,
        LevelID.rimshot_audit,
        LevelID.high_speed_track,
        LevelID.minefield,
    ];

    internal static PlayerDataObject NewPlayer(int carCount, bool isDevelopmentBuild)
    {
        var data = new PlayerDataObject
        {
            saveVersion = CurrentBundleVersion.version,
            coins = isDevelopmentBuild ? DevelopmentCoins : Coins,
            MaxTickets = TicketCapacity,
            maxEnergy = EnergyCapacity,
            skipWithAd = AdSkips,
            openCarIds = [(int)FirstCar],
            seenCars = [(int)FirstCar],
            openLevelIds = [.. FirstArenas.Select(arena => (int)arena)],
            tournamentRound = NoTournamentRound,
            AIDifficultyTournament = TournamentDifficulty,
            CarouselTarget = nameof(SportsType.Football),
            shownPopupMessages = [nameof(LevelID.bowl)],
            ShownBobbleheadMessages = FirstMascotMessageShown(),
            notificationIDs = NoNotifications(),
            notificationStatus = NoNotifications(),

            FirstMatch = true,
            askLogin = true,
            waitingForNewLevel = true,
            firstTimeHockey = true,
            firstTimeInStore = true,
            showLeagueOnBoarding = true,
            showThemeTutorial = true,

            unclaimedReward = None,
            useSmallStarterPack = None,
            currentLanguage = LocalizationManager.DeviceLanguage,
            currentKoth = None,
            currentKothScore = None,
            CurrentBobbleheadIndex = None,

            starterPackStartDate = NotStarted,
            basketballPackStartDate = NotStarted,
            characterPack1StartDate = NotStarted,
            pushNotificationTurnedDown = NotStarted,
            lastFreePrizeGiven = NotStarted,
            lastTicketGiven = NotStarted,
        };
        for (var index = 0; index < carCount; index++)
            data.characterUpgradePoints[index] = isDevelopmentBuild ? DevelopmentUpgradePoints : 0;
        GiveDefaultSkins(data, carCount);
        return data;
    }

    internal static SerializableDictionary<int, int> FirstMascotMessageShown() => new() { [1] = 1 };

    internal static SerializableDictionary<string, int> NoNotifications() =>
        new()
        {
            ["Any"] = 0,
            ["Challenge"] = 0,
            ["Season"] = 0,
            ["DailyTrial"] = 0,
        };

    /// <summary>Unlocks every car's plain blue and red parts, and dresses the first <paramref name="carCount"/> in them.</summary>
    internal static void GiveDefaultSkins(PlayerDataObject data, int carCount)
    {
        var groups = Enum.GetValues<SkinGroups>();
        foreach (var car in Enum.GetValues<CarID>())
        foreach (var group in groups)
            data.UnlockedParts.UnionWith([SkinSet("Default", car) + group, SkinSet("Red", car) + group]);

        for (var car = (CarID)1; (int)car <= carCount; car++)
        {
            data.CustomOutfits[$"{car}P1"] = Outfit(car, "Default");
            data.CustomOutfits[$"{car}P2"] = Outfit(car, "Red");
        }

        SportsCustomOutfit Outfit(CarID car, string style)
        {
            var outfit = new SportsCustomOutfit { character = car };
            foreach (var group in groups)
                outfit.SkinsetGroupToSkinsetID[group] = SkinSet(style, car);
            return outfit;
        }
    }

    internal static string SkinSet(string style, CarID car) => $"{style}{car}Skin";
}
