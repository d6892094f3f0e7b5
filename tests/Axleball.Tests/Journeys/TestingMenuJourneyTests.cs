/*
 * Walks a development build's testing menu, pressing its commands and checking what they do to the
 * save, the clock and the screen. TestingMenuTour opens pages and presses commands, while the
 * private helpers wait out the scene changes that some commands set off. One long test runs on a
 * single game, so its steps build on each other: phase 33, set by skipping the onboarding, is
 * looked for again after the cars are opened. The theory starts a new game per command and checks
 * only where that command lands.
 */
namespace Axleball.Tests;

/// <summary>A developer's run through the testing menu of a development build, from the toggle on the root screen.</summary>
public sealed class TestingMenuJourneyTests
{
    [Fact]
    public void A_developer_jumps_the_save_through_every_page_and_starts_over()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        foreach (var page in TestingMenuTour.Pages)
        {
            TestingMenuTour.Open(game, page);
            Assert.Equal(page, Stage.Get<TestingTabController>().OpenTab);
        }

        TestingMenuTour.Open(game, "general");
        // Read just before the press, because the check is on the 1001 coins gained and not on a
        // total.
        var coins = game.Save.coins;
        TestingMenuTour.Press(game, "AddCoins");
        Assert.Equal(coins + 1001, game.Save.coins);

        TestingMenuTour.Press(game, "SkipOnboarding");
        Assert.Equal((33, true), (game.Save.gamePhase, game.Save.FirstTimeFlowDone));
        Assert.True(ScreenView.Shows("Increase Onboarding by 1: 33"));

        TestingMenuTour.Press(game, "OpenAll");
        SettleOnTheRoot(game);
        // The expected count comes from the car data, so a new car with a way to be unlocked
        // raises it without a change here.
        Assert.Equal(
            StaticDataObjects.Cars.Count(car => car.unlockedBy != UnlockedBy.None),
            game.Save.openCarIds.Count
        );
        // The run that was skipped stays behind.
        Assert.Equal(33, game.Save.gamePhase);

        TestingMenuTour.Open(game, "league and date");
        // One year, one month and 29 days are pressed in a row, which takes the day count to the
        // 30th. February 2018 has 28 days, so the date reads the 28th.
        foreach (var command in (string[])["Year", "Month", .. Enumerable.Repeat("Day", 29)])
            TestingMenuTour.Press(game, command);
        Assert.Equal(new DateTime(2018, 2, 28), GameManager.GetServerOrDeviceTime());
        // One more month gives 30 March and not 28 March: the day asked for is kept, and shortened
        // only while the month is too short for it.
        TestingMenuTour.Press(game, "Month");
        Assert.Equal(new DateTime(2018, 3, 30), GameManager.GetServerOrDeviceTime());

        TestingMenuTour.Open(game, "general");
        var round = game.Save.tournamentRound;
        TestingMenuTour.Press(game, "WinTournamentMatchButton");
        SettleOnTheStreak(game);
        // No result is left waiting once the streak has settled, so the win has been used up, and
        // used once: the round is up by exactly one.
        Assert.Equal((int)TournamentMatchResult.None, game.Save.pendingTournamentMatchResult);
        Assert.Equal(round + 1, game.Save.tournamentRound);
        BackToTheRoot(game);

        TestingMenuTour.Open(game, "general");
        // Taken before the press, so that the wait can tell the menus built after the deletion
        // from the ones standing now.
        var before = Stage.Get<MenuHandler>();
        TestingMenuTour.Press(game, "DeletePlayerDataButton");
        game.RunUntil(() => Stage.Find<MenuHandler>() is { } menu && menu != before && menu.IsAnimationFinished());
        Assert.Equal((0, false), (game.Save.gamePhase, game.Save.FirstTimeFlowDone));
        Assert.Equal([(int)CarID.formula], game.Save.openCarIds);
        // The restart shows that the fresh start was saved and is not just held in memory.
        game.Restart();
        Assert.Equal([(int)CarID.formula], game.Save.openCarIds);
    }

    [Theory]
    [InlineData("OpenAll")]
    [InlineData("OpenBasic")]
    [InlineData("ResetOnBoarding")]
    [InlineData("ResetMissions")]
    [InlineData("ReloadScene")]
    public void A_command_that_reloads_lands_on_the_root_screen_under_the_testing_menu(string command)
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        TestingMenuTour.Open(game, "general");

        TestingMenuTour.Press(game, command);
        SettleOnTheRoot(game);

        Assert.Equal(SceneNames.Menu, SceneController.Instance.CurrentScene);
        Assert.True(Stage.Get<TestingMenuButtons>().Node.IsActiveOnStage);
        if (command == "ResetOnBoarding")
        {
            // The guided run starts over with its greeting, as on a new save.
            game.RunUntil(() => GuideTarget.GuideButton() is not null, awaited: "the guide's greeting");
            Assert.Equal((0, false), (game.Save.gamePhase, game.Save.FirstTimeFlowDone));
        }
    }

    /// <summary>Waits for the menus built anew on their root screen, where the reloading commands lead.</summary>
    private static void SettleOnTheRoot(TestGame game)
    {
        // Call this straight after the command, while the old menus still stand. If the new ones
        // were already up, they would be taken for the old and the wait could not be met.
        var before = Stage.Get<MenuHandler>();
        game.RunUntil(
            () =>
                Stage.Find<MenuHandler>() is { CurrentMenu: Menus.GameModesMenu } menu
                && menu != before
                && menu.IsAnimationFinished(),
            awaited: "the root screen built anew"
        );
    }

    /// <summary>Waits for the streak's own screen, where the reloading commands lead, closing what it tells.</summary>
    private static void SettleOnTheStreak(TestGame game)
    {
        game.RunUntilScene(SceneNames.TournamentMenuBase);
        game.RunUntil(() =>
        {
            // Closing is part of the poll, so dialogs that come up one after another are passed
            // too.
            if (DialogManager.Instance.IsShowingDialog)
                DialogManager.Instance.CloseDialogWithBackButton();
            return !DialogManager.Instance.IsShowingDialog
                && Stage.Find<MenuController>()
                    is { IsSwitching: false, CurrentMenuScreen.MenuScreenID: SceneNames.TournamentMenu }
                && Stage.Find<TournamentMenuScreen>() is not { IsSettling: true };
        });
    }

    /// <summary>From the streak back to the menus' root, by its hub, the bracket and the back key.</summary>
    private static void BackToTheRoot(TestGame game)
    {
        game.Choose("Back");
        game.WaitForStreakScreen(SceneNames.MainMenu);
        game.Choose("Bracket");
        game.RunUntilScene(SceneNames.Menu);
        game.RunUntil(() =>
        {
            var menu = Stage.Get<MenuHandler>();
            // Escape is sent only from a settled menu that is not the root and has no dialog over
            // it, so the presses stop once the root is reached.
            if (
                menu.IsAnimationFinished()
                && menu.CurrentMenu != Menus.GameModesMenu
                && !DialogManager.Instance.IsShowingDialog
            )
                game.Press(Key.Escape);
            else if (DialogManager.Instance.IsShowingDialog)
                DialogManager.Instance.CloseDialogWithBackButton();
            return menu is { CurrentMenu: Menus.GameModesMenu } && menu.IsAnimationFinished();
        });
        game.Seconds(1);
    }
}
