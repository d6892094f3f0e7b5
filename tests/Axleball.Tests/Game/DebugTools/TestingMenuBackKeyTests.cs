/*
 * Lays an exit prompt over the open testing menu over a talking mascot, then presses Escape and
 * checks that a press takes away the top layer alone. The mascot is hushed by hand before the last
 * press, so that the key gets through to the root screen, which answers with the exit prompt.
 */
namespace Axleball.Tests;

/// <summary>The back key closes the open testing menu when it lies on top, and nothing beneath it.</summary>
public sealed class TestingMenuBackKeyTests
{
    [Fact]
    public void The_back_key_closes_a_popup_then_the_open_menu_over_the_mascot_and_only_then_reaches_the_root_screen()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        var handler = Stage.Get<MenuHandler>();
        var bubble = handler.BobbleheadUI!;
        // The greeting must be complete before it is remembered, or the comparison further down
        // could meet a message still changing.
        game.RunUntil(() => bubble.currentMsg is not null && bubble.animationFinished);
        var greeting = bubble.currentMsg;
        var container = Stage.Get<TestingMenuButtons>().AllContainer;
        TestingMenuTour.Open(game, "store");
        handler.ShowExitPrompt();
        game.Seconds(1);

        Escape(game);
        Assert.False(ScreenView.Shows(ExitPrompt));
        Assert.True(container.Active);

        Escape(game);
        Assert.False(container.Active);
        // Closing folds the container, while the menu's own node stays active.
        Assert.True(handler.TestingMenu!.Active);
        Assert.False(ScreenView.Shows(ExitPrompt));
        Assert.Equal(Menus.GameModesMenu, handler.CurrentMenu);
        Assert.Same(greeting, bubble.currentMsg);

        game.HushMascot();
        Escape(game);
        Assert.True(ScreenView.Shows(ExitPrompt));
    }

    private static string ExitPrompt => LocalizationManager.Instance.GetString("prompt_exit");

    private static void Escape(TestGame game)
    {
        game.Press(Key.Escape);
        // Gives the prompt or menu a second to finish opening or closing before the asserts look.
        game.Seconds(1);
    }
}
