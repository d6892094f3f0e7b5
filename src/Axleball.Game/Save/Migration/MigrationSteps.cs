/*
 * Brings an older player record up to date by running one step for each game version the save has
 * not reached. GameManager.RunMigrationSteps walks InOrder and invokes the steps whose version is
 * newer than the record's saveVersion, or the whole list when that is null. The stamp changes only
 * after the run, so a save goes through an unbroken tail of the list. Steps write straight into
 * the shared record, and a later one may read or overwrite what an earlier one left.
 */
using static Axleball.Game.SaveDefaults;

namespace Axleball.Game;

/// <summary>What each version of the game changed in the save. A step works on the result of those before it.</summary>
internal sealed class MigrationSteps(GameManager game, PlayerDataObject data)
{
    /// <summary>
    /// The runner does not sort, so the position here is the run order. Versions compare by number
    /// and not as text, which puts 1.10.0 after 1.9.0. A save stamped 2.12.0 skips that step and
    /// starts with AddBoosters at 2.13.0.
    /// </summary>
    public (string Version, Action Apply)[] InOrder() =>
        [
            ("1.1.1", AssignAdNetwork),
            ("1.3.0", AddAdSkips),
            ("1.4.0", () => data.gamePhase = 3),
            ("1.5.0", AddLeagueAndHockey),
            ("1.6.0", AddStarLeagues),
            ("1.6.3", () => data.shownPopupMessages = []),
            ("1.7.0", AddLadder),
            ("1.8.2", AddStarterPackAndLanguages),
            ("1.9.0", AddFriendsAndGolf),
            ("1.10.0", () => data.ClickedOnUpgradePreview = false),
            ("1.11.0", AddThemesAndBasketball),
            ("1.12.0", AddBasketballPack),
            ("1.12.1", AddStreetBasketball),
            ("1.13.0", AddKingOfTheHill),
            ("1.14.0", () => Open(LevelID.high_speed_track)),
            ("1.15.0", AddMinefield),
            ("1.16.0", ResetNotifications),
            ("1.17.0", () => (data.characterPack1Bought, data.characterPack1StartDate) = (false, NotStarted)),
            ("1.18.0", () => (data.lastFreePrizeGiven, data.firstTimeInStore) = (NotStarted, true)),
            ("1.19.0", () => data.characterFoxBought = false),
            ("2.0.0", AddProgressionTree),
            ("2.0.1", AddFirstTimeFlow),
            ("2.0.3", () => data.gamePhase = data.gamePhase <= 29 ? 18 : data.gamePhase),
            ("2.1.0", () => (data.PurchasedProducts, data.MaxTickets) = ([], TicketCapacity)),
            ("2.2.0", ResetNotifications),
            ("2.3.0", () => (data.seenCars, data.TimedBundleSeen) = ([(int)FirstCar], [])),
            ("2.4.0", AddSkins),
            ("2.5.0", () => (data.pendingCoins, data.powerSoccerStreak) = (0, 0)),
            (
                "2.9.0",
                () => (data.starterPackSpecialOfferShown, data.firstWinOfTheDayClaimed) = (false, DateTime.MinValue)
            ),
            ("2.11.0", () => data.pendingNotices = []),
            ("2.12.0", AddTournaments),
            ("2.13.0", AddBoosters),
            ("2.16.0", () => data.sessionNumber = 0),
            ("2.17.0", () => (data.CompletedTutorials, data.FlagVariables, data.StringVariables) = ([], [], [])),
            ("2.20.0", MarkAsUpdated),
        ];

    private void Open(LevelID arena) => data.openLevelIds.Add((int)arena);

    private void AssignAdNetwork()
    {
        // The arms are tried from the top: a draw of 90 gives VideoAds, 91 to 95 give Chartboost,
        // and anything higher gives Vungle.
        data.adNetworkId = (int)(
            Rng.Range(1, 100) switch
            {
                <= 90 => AdsHelper.AdNetworkIds.VideoAds,
                <= 95 => AdsHelper.AdNetworkIds.Chartboost,
                _ => AdsHelper.AdNetworkIds.Vungle,
            }
        );
    }

    private void AddAdSkips()
    {
        data.skipWithAd = AdSkips;
        data.previousDailyChallengesWithId = [];
    }

    private void AddLeagueAndHockey()
    {
        data.currentLeagueStars = data.lastSeenStars = data.tickets = data.AIDifficultyChallenges = 0;
        data.showLeagueOnBoarding = data.waitingForNewLevel = data.firstTimeHockey = true;
        data.seasonStartDate = DateTime.MinValue;
        data.finishedSeasonStars = [];
        data.unclaimedReward = None;
        data.shownYoutubeVideos = [];
        Open(LevelID.faceoff);
    }

    private void AddStarLeagues()
    {
        data.showStarOnboarding = data.showSuperstarOnboarding = false;
        data.challengesPlayedThisSeason = data.challengesWonThisSeason = 0;
        data.shownPopupMessages = [];
        game.GiveNewSportMission = true;
        Open(LevelID.bowl);
    }

    private void AddLadder()
    {
        data.LadderOnboardingShown = false;
        // Max throws on an empty sequence of ints, and a save older than 1.5.0 has just had its
        // seasons emptied, so the added 0 stands in. Seasons of 12 and 30 stars give 30.
        data.statistics.highestStarAmount = data.finishedSeasonStars.Values.Append(0).Max();
    }

    private void AddStarterPackAndLanguages()
    {
        data.shownEveryplayVideos = [];
        // A save that gets this value is also older than 1.9.0, so AddFriendsAndGolf replaces it
        // with None in the same run.
        data.currentLanguage = 4;
        data.starterPackStartDate = NotStarted;
    }

    private void AddFriendsAndGolf()
    {
        (data.newTicketsSent, data.giftsGotten, data.newLastTicketGot) = ([], [], []);
        data.hasLoggedInToFacebook =
            data.hasLoggedOutOfFacebook =
            data.hasWatchedReplay =
            data.starterPackBought =
                false;
        data.useSmallStarterPack = data.currentLanguage = None;
        data.starterPackStartDate = NotStarted;
        Open(LevelID.planet_valley);
    }

    private void AddThemesAndBasketball()
    {
        data.showThemeTutorial = true;
        data.useAlternativeControlsFor1P = false;
        Open(LevelID.layup_arena);
    }

    private void AddBasketballPack()
    {
        data.pushNotificationPermissionAsked = data.basketballPackBought = false;
        data.basketballPackStartDate = data.pushNotificationTurnedDown = NotStarted;
    }

    private void AddStreetBasketball()
    {
        data.TicketsSent = 0;
        Open(LevelID.rimshot_audit);
    }

    private void AddKingOfTheHill()
    {
        data.currentKothTime = DateTime.MinValue;
        data.currentKoth = data.currentKothScore = None;
        data.kothHighScores = [];
        data.kothTickets = data.kothCoins = data.kothUpgradePoints = false;
        // Overwrites the 3 from the 1.4.0 step, and is itself set back to 0 by AddProgressionTree
        // later in the run.
        data.gamePhase = 12;
    }

    private void AddMinefield()
    {
        data.AIDifficulty = 10;
        Open(LevelID.minefield);
    }

    private void ResetNotifications() =>
        (data.notificationIDs, data.notificationStatus) = (NoNotifications(), NoNotifications());

    private void AddProgressionTree()
    {
        (data.LastSelectedNode, data.NodeStates, data.MissionStates, data.RewardStates) = ([], [], [], []);
        data.lastTicketGiven = NotStarted;
        // With the phase at 0, the test for 11 in AddFirstTimeFlow fails, so progress from before
        // 2.0.0 does not count as a finished first run.
        data.UnclaimedTickets = data.gamePhase = 0;
        data.CurrentBobbleheadIndex = None;
        data.ShownBobbleheadMessages = [];
        data.FirstTimeFlowTimes = null;
        data.FirstTimeFlowStarted = DateTime.MinValue;
    }

    private void AddFirstTimeFlow()
    {
        // The |= keeps a flag that is already true. A 2.0.0 save in phase 11 counts as done and
        // moves to 30, which the 2.0.3 step leaves alone; one in phase 10 is not done, keeps its
        // 10 here and becomes 18 at 2.0.3.
        data.FirstTimeFlowDone |= data.gamePhase >= 11;
        data.FirstTimeFlowTimes = null;
        data.FirstTimeFlowStarted = data.FirstTimeFlowDone ? NotStarted : DateTime.MinValue;
        data.CarouselTarget = nameof(SportsType.Football);
        data.MaxTicketsBought20 = false;
        if (data.FirstTimeFlowDone)
            data.gamePhase = 30;
        else
            data.ShownBobbleheadMessages = FirstMascotMessageShown();
    }

    // Before there were skins, a car changed its look once a skill was half upgraded. Those looks become owned parts.
    private void AddSkins()
    {
        var cars = StaticDataObjects.Cars;
        // Has to come before the loop, since KeepEarnedPart looks up an outfit for each car and
        // side and creates none; a missing key would throw.
        GiveDefaultSkins(data, cars.Length);
        for (var index = 0; index < cars.Length; index++)
        {
            KeepEarnedPart(index, SkinGroups.Effects, data.handlingLevels, cars[index].maxHandlingLevel);
            KeepEarnedPart(index, SkinGroups.Car, data.massLevels, cars[index].maxDensityLevel);
            KeepEarnedPart(index, SkinGroups.Helmet, data.accelerationLevels, cars[index].maxVelocityLevel);
        }
    }

    private void KeepEarnedPart(int carIndex, SkinGroups group, Dictionary<int, int> levels, int maxLevel)
    {
        // Dividing by 2f keeps the half: with a maximum of 5 the limit is 2.5, so level 2 earns
        // nothing and level 3 does. A car without a stored level is passed over.
        if (!levels.TryGetValue(carIndex, out var level) || level < maxLevel / 2f)
            return;
        // Levels are keyed by car index, and the id is one higher.
        var car = (CarID)(carIndex + 1);
        foreach (var (side, style) in new[] { ("P1", "Upgraded"), ("P2", "UpgradedRed") })
        {
            data.UnlockedParts.Add(SkinSet(style, car) + group);
            // The outfit key is the car's name and side, as in "formulaP1". Only the set id is
            // stored here, while UnlockedParts holds it with the group appended.
            data.CustomOutfits[car + side].SkinsetGroupToSkinsetID[group] = SkinSet(style, car);
        }
    }

    private void AddTournaments()
    {
        (data.tournamentMatchData, data.tournamentPlayerData) = ([], []);
        (data.seasonPrizePoints, data.prizesGiven, data.tiersOpened) = ([], [], []);
        data.tournamentRound = NoTournamentRound;
        data.pendingTournamentMatchResult = data.freeSpins = data.energy = 0;
        data.maxEnergy = EnergyCapacity;
        data.lastEnergyGiven = DateTime.MinValue;
        // Replaces the whole tournament record; AddBoosters, which runs next, then sets
        // BoostersGained on this new object.
        data.SportsStatistics = new SportsStatistics();
        data.AIDifficultyTournament = TournamentDifficulty;
    }

    private void AddBoosters()
    {
        (data.BoosterTimes, data.ActiveBoosters, data.SportsStatistics.BoostersGained) = ([], [], []);
        data.LastChanceUsed = 0;
    }

    private void MarkAsUpdated()
    {
        // The 2.17.0 step empties the named flags, so flags set before it in the same run would be
        // lost.
        game.SetFlag("interstitials_after_FTUE", true);
        game.SetFlag(DatabaseVariables.VariableFlag.UpdatedSaveFile, true);
    }
}
