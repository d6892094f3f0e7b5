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
        var coins = game.Save.coins;
        TestingMenuTour.Press(game, "AddCoins");
        Assert.Equal(coins + 1001, game.Save.coins);

        TestingMenuTour.Press(game, "SkipOnboarding");
        Assert.Equal((33, true), (game.Save.gamePhase, game.Save.FirstTimeFlowDone));
        Assert.True(ScreenView.Shows("Increase Onboarding by 1: 33"));

        ReloadingAfter(game, "OpenAll");
        Assert.Equal(
            StaticDataObjects.Cars.Count(car => car.unlockedBy != UnlockedBy.None),
            game.Save.openCarIds.Count
        );
        Assert.Equal(30, game.Save.gamePhase);
        Assert.False(Stage.Get<TestingMenuButtons>().AllContainer.Active);

        TestingMenuTour.Open(game, "league and date");
        foreach (var command in (string[])["Year", "Month", .. Enumerable.Repeat("Day", 29)])
            TestingMenuTour.Press(game, command);
        Assert.Equal(new DateTime(2018, 2, 28), GameManager.GetServerOrDeviceTime());
        TestingMenuTour.Press(game, "Month");
        Assert.Equal(new DateTime(2018, 3, 30), GameManager.GetServerOrDeviceTime());

        TestingMenuTour.Open(game, "general");
        ReloadingAfter(game, "WinTournamentMatchButton");
        Assert.Equal(Menus.PowerSoccer1PTournament, Stage.Get<MenuHandler>().CurrentMenu);
        Assert.Equal((int)TournamentMatchResult.None, game.Save.pendingTournamentMatchResult);

        game.Press(Key.Escape);
        game.RunUntil(() =>
            Stage.Get<MenuHandler>() is { CurrentMenu: Menus.GameModesMenu } menu && menu.IsAnimationFinished()
        );
        TestingMenuTour.Open(game, "general");
        ReloadingAfter(game, "DeletePlayerDataButton");
        Assert.Equal((0, false), (game.Save.gamePhase, game.Save.FirstTimeFlowDone));
        Assert.Equal([(int)CarID.formula], game.Save.openCarIds);
        game.Restart();
        Assert.Equal([(int)CarID.formula], game.Save.openCarIds);
    }

    /// <summary>Presses a command that loads a scene, and waits for the menu to have come back.</summary>
    private static void ReloadingAfter(TestGame game, string command)
    {
        var before = Stage.Get<MenuHandler>();
        TestingMenuTour.Press(game, command);
        game.RunUntil(() => Stage.Find<MenuHandler>() is { } menu && menu != before && menu.IsAnimationFinished());
        game.RunUntilScene(SceneNames.Menu);
        game.Seconds(1);
    }
}
