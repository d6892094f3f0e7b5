/*
 * Arranges the daily challenge's pictures in two ways. Those made by Screen fill the save with
 * some progress, open the daily tab and then take one further step. The others play a challenge
 * through with the bot and stop at its rewards or at its end panel, and each challenge of
 * MatchSetup gets such a picture in a folder of its own. All of them work through the one
 * GameManager instance of the running game.
 */
namespace Axleball.Lab;

/// <summary>The daily challenge, from its tab to the verdict and the rewards.</summary>
public static class DailyExhibits
{
    /// <summary>The bot wins its stars in some twenty seconds.</summary>
    private const int QuickChallenge = 6;

    /// <summary>
    /// The Halloween exhibits set their date through Options rather than in their step, because the
    /// options are applied before the game is created.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            Screen("Daily", _ => { }),
            Screen("DailyHalloween", _ => { }, challenge: 12) with
            {
                Options = options => options with { Now = new DateTime(2026, 10, 30, 19, 20, 0) },
            },
            Screen("DailyBeforeHalloween", _ => { }) with
            {
                Options = options => options with { Now = new DateTime(2026, 10, 23, 19, 20, 0) },
            },
            Screen("DailyPopup", game => game.Choose("KingOfTheHill"), challenge: 4),
            Screen("DailyCars", PickCar),
            Screen("DailyUpdate", OfferUpdate, challenge: 8),
            Screen("DailyRecords", game => game.Choose("Records")),
            Screen("DailyAchievements", game => game.Choose("Achievements")),
            new("screens", "DailyVerdictHockey", Hockey),
            new("screens", "DailyRewards", Rewards),
            .. MatchSetup
                .Challenges()
                .Select(each => new Exhibit("challenges", $"{each.id}", game => PlayOut(game, each.id))),
        ];

    private static GameManager State => GameManager.Instance;

    /// <summary>
    /// The save is filled before the tab opens, and the further step runs on the open tab.
    /// </summary>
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
        // Here today is a position in the list, so it must lie within it.
        var (challenges, save) = (State.kothChallengeManager.kothChallenges, State.PlayerData);
        (save.currentKoth, save.currentKothScore) = (today, challenges[today].star2);
        save.kothCoins = save.kothUpgradePoints = true;
        // The two remainders mix the results: 5 and 9 get no score, 6 gets its third star's score
        // and 4 its first star's.
        foreach (var each in challenges.Where(each => each.id % 4 != 1))
            save.kothHighScores[each.id] = each.id % 3 == 0 ? each.star3 : each.star1;
        State.SAM.SetAchievementValue(SportsAchievementManager.AchievementType.WinSoccerGames, 46);
        State.SAM.SetAchievementValue(SportsAchievementManager.AchievementType.UnlockCharacters, 3);
    }

    private static void PickCar(GameSession game)
    {
        // The car is added before the way to the car choice is taken, so that the save already
        // holds it there.
        State.PlayerData.openCarIds.Add(1);
        game.Choose("KingOfTheHill");
        game.Choose("Play");
        game.Choose("Next");
    }

    private static void OfferUpdate(GameSession game)
    {
        (State.zxStoreInfo.updateAvailable, State.zxStoreInfo.currentStoreVersion) = (true, "9.0.0");
        // The menu was entered before the update was announced, so its entry step is run again now
        // that the flag and the version are set.
        Stage.Get<MainMenu>().DidEnterMenu();
    }

    /// <summary>No challenge is played on ice, so only this shows that outfit.</summary>
    private static void Hockey(GameSession game)
    {
        // The outfit is changed only once the end panel stands, so the challenge itself is played
        // in its own.
        PlayOut(game, QuickChallenge);
        Stage.Get<SportsBobbleHeadManager>().SetClothes(LevelTheme.Icehockey);
    }

    private static void Rewards(GameSession game)
    {
        // Stops as soon as Collect is offered and leaves it unpressed, where PlayOut would press
        // it and go on.
        Run(game, QuickChallenge);
        game.WaitFor("Collect");
        game.Seconds(2);
    }

    /// <summary>The end panel as the bot's run leaves it, with any rewards collected.</summary>
    private static void PlayOut(GameSession game, int challenge)
    {
        Run(game, challenge);
        game.WaitFor("Retry");
        // Collect is chosen only if an award is waiting, as a run that earned none has nothing to
        // collect.
        if (State.kothChallengeManager.IsAwardWaiting)
            game.Choose("Collect");
        game.Seconds(3);
    }

    /// <summary>
    /// The challenge's own setup is kept but for the drivers, so the bot plays against the game's
    /// AI under the challenge's rules.
    /// </summary>
    private static void Run(GameSession game, int challenge) =>
        LiveMatch
            .Start(game, MatchSetup.ForChallenge(challenge) with { Drivers = (DriverKind.Bot, DriverKind.Ai) })
            .PlayToEnd(300);
}
