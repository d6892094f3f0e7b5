namespace Axleball.Lab;

/// <summary>The daily challenge, from its tab to the verdict and the rewards.</summary>
public static class DailyExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            Screen("Daily", _ => { }),
            Screen("DailyHalloween", _ => { }, challenge: 12) with
            {
                Options = options => options with { Now = new DateTime(2026, 10, 30, 19, 20, 0) },
            },
            Screen("DailyPopup", game => game.Choose("KingOfTheHill"), challenge: 4),
            Screen("DailyCars", PickCar),
            Screen("DailyUpdate", OfferUpdate, challenge: 8),
            Screen("DailyRecords", game => game.Choose("Records")),
            Screen("DailyAchievements", game => game.Choose("Achievements")),
            Ending("DailyVerdict", 6, LevelTheme.Football),
            Ending("DailyVerdictHockey", 0, LevelTheme.Icehockey),
            Ending("DailyVerdictFootball", 2, LevelTheme.AmericanFootball),
            Ending("DailyVerdictGolf", 4, LevelTheme.Golf),
            new("screens", "DailyRewards", Rewards),
        ];

    private static GameManager State => GameManager.Instance;

    private static Exhibit Screen(string name, Action<GameSession> then, int challenge = 3) =>
        new(
            "screens",
            name,
            game =>
            {
                PlayForAWhile(challenge);
                game.OpenDaily();
                then(game);
                game.Seconds(1.5f);
            }
        );

    private static void PlayForAWhile(int today)
    {
        var (challenges, save) = (State.kothChallengeManager.kothChallenges, State.PlayerData);
        (save.currentKoth, save.currentKothScore) = (today, challenges[today].star2);
        save.kothCoins = save.kothUpgradePoints = true;
        foreach (var each in challenges.Where(each => each.id % 4 != 1))
            save.kothHighScores[each.id] = each.id % 3 == 0 ? each.star3 : each.star1;
        State.SAM.SetAchievementValue(SportsAchievementManager.AchievementType.WinSoccerGames, 46);
        State.SAM.SetAchievementValue(SportsAchievementManager.AchievementType.UnlockCharacters, 3);
    }

    private static void PickCar(GameSession game)
    {
        State.PlayerData.openCarIds.Add(1);
        game.Choose("KingOfTheHill");
        game.Choose("Play");
        game.Choose("Next");
    }

    private static void OfferUpdate(GameSession game)
    {
        (State.zxStoreInfo.updateAvailable, State.zxStoreInfo.currentStoreVersion) = (true, "9.0.0");
        Stage.Get<MainMenu>().DidEnterMenu();
    }

    private static Exhibit Ending(string name, int challenge, LevelTheme clothes) =>
        new(
            "screens",
            name,
            game =>
            {
                End(game, challenge, each => each.star2);
                Stage.Get<SportsBobbleHeadManager>().SetClothes(clothes);
                game.Seconds(2);
            }
        );

    private static void Rewards(GameSession game)
    {
        End(game, 3, each => each.star3);
        var challenges = State.kothChallengeManager;
        challenges.AwardCoins = challenges.AwardTickets = challenges.AwardUpgradePoints = true;
        game.WaitFor("Collect");
        game.Seconds(2);
    }

    private static void End(GameSession game, int challenge, Func<DailyKothChallenge, int> score)
    {
        var match = LiveMatch.Start(game, MatchSetup.ForChallenge(challenge));
        match.Play(1);
        State.PlayerData.currentKothScore = score(State.kothChallengeManager.GetKothChallenge());
        match.Scene.EndGame();
        game.WaitFor("Retry");
    }
}
