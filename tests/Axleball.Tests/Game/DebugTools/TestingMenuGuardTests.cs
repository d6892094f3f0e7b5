/*
 * Compares development and release builds at the testing menu and at the older commands of the
 * daily screen. For the release build the template is instantiated by hand and its buttons are
 * clicked, and a Snapshot of save and state before and after must be equal. For the development
 * build the menu must show on the root screen without covering that screen's buttons.
 */
namespace Axleball.Tests;

/// <summary>A release build has no testing menu, and should its template be built all the same, no command runs.</summary>
public sealed class TestingMenuGuardTests
{
    [Fact]
    public void A_release_build_builds_no_testing_menu_and_runs_none_of_its_commands()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = false });
        Assert.Null(Stage.Get<MenuHandler>().TestingMenu);
        Assert.Null(Stage.Find<TestingTabController>());
        Assert.False(ScreenView.Shows(TestingMenuTour.Toggle));

        // Taken before the template is built, so that a change made by merely building the menu
        // would be noticed too.
        var before = Snapshot(game);
        var menu = TestingMenu.Template.Instantiate(Stage.Get<MenuHandler>().Node);
        game.Frames(2);
        // The menu starts folded, so its inactive nodes must be searched to reach the buttons on
        // the hidden pages.
        var buttons = menu.FindAllInChildren<Button>(includeInactive: true);
        // Keeps the loop below from passing with few or no buttons to click.
        Assert.True(buttons.Count > 40);
        foreach (var button in buttons)
            button.Click();
        // Leaves time for commands that act with a delay, such as a change of scene, before the
        // comparison.
        game.Seconds(3);

        Assert.Equal(before, Snapshot(game));
        Assert.Equal(SceneNames.Menu, Stage.ActiveScene);
    }

    [Fact]
    public void A_development_build_lays_the_folded_menu_over_the_root_screen_only()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        var handler = Stage.Get<MenuHandler>();
        Assert.True(ScreenView.Shows(TestingMenuTour.Toggle));
        Assert.False(Stage.Get<TestingMenuButtons>().AllContainer.Active);
        var root = Stage.Get<GameModesMenu>().Node;
        var rootButtons = ScreenView.Buttons.Where(button => button.Node.IsWithin(root)).ToList();
        // Assert.All passes on an empty list, so the list is first shown to hold something.
        Assert.NotEmpty(rootButtons);
        Assert.All(rootButtons, button => Assert.True(ScreenView.CanPress(button.Node), button.Node.Path));

        game.OpenTab(Menus.Settings);
        Assert.False(handler.TestingMenu!.Active);
        game.OpenTab(Menus.GameModesMenu);
        Assert.True(handler.TestingMenu.Active);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_daily_screens_older_commands_change_the_match_AI_in_a_development_build_only(
        bool development,
        int ai
    )
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = development });
        game.OpenTab(MainMenu.Slot);
        var screen = Stage.Get<MainMenu>();
        // Both difficulties start at 0, so the development row must end at 1 for the match and 0
        // for the tournament, and the release row at 0 for both.
        game.Save.AIDifficulty = game.Save.AIDifficultyTournament = 0;

        screen.IncreaseAI();
        screen.ResetMissions();

        Assert.Equal((ai, 0), (game.Save.AIDifficulty, game.Save.AIDifficultyTournament));
    }

    /// <summary>
    /// Joins the values into one string, so that a single comparison covers them and a failure
    /// prints them side by side. A command that writes to some other field is covered once that
    /// field is added here.
    /// </summary>
    private static string Snapshot(TestGame game) =>
        string.Join(
            " ",
            game.Save.coins,
            game.Save.tickets,
            game.Save.UnclaimedTickets,
            game.Save.energy,
            game.Save.gamePhase,
            game.Save.FirstTimeFlowDone,
            game.Save.openCarIds.Count,
            game.Save.openLevelIds.Count,
            game.Save.UnlockedParts.Count,
            game.Save.AIDifficultyTournament,
            game.Save.adNetworkId,
            game.Save.pendingTournamentMatchResult,
            game.Save.characterUpgradePoints.Values.Sum(),
            game.State.overrideMatchLength,
            game.State.FPSCounterOn,
            Prefs.Has(SettingKeys.MusicEnabled)
        );
}
