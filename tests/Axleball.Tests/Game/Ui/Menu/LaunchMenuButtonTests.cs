/*
 * Clicks two launch buttons set to the same menu, one under the current menu's node and one loose
 * on the stage, and reads the handler's current menu after each.
 */
namespace Axleball.Tests;

public sealed class LaunchMenuButtonTests
{
    [Fact]
    public void A_tap_moves_the_menus_of_its_screen_forward_and_outside_a_screen_does_nothing()
    {
        using var game = new TestGame();
        game.Seconds(1);
        var handler = Stage.Get<MenuHandler>();
        var onScreen = new Button();
        var loose = new Button();
        handler
            .GetCurrentMenu()
            .AddChild(new Node("Go").With(onScreen, new LaunchMenuButton { _menuToLaunch = Menus.Settings }));
        Stage.Add(new Node("Loose").With(loose, new LaunchMenuButton { _menuToLaunch = Menus.Settings }));
        game.Frames(1);

        // The loose button goes first, while the start menu is still current, so a wrong move to
        // Settings would show.
        loose.Click();
        game.Seconds(1);
        Assert.Equal(Menus.GameModesMenu, handler.CurrentMenu);

        onScreen.Click();
        game.Seconds(1);
        Assert.Equal(Menus.Settings, handler.CurrentMenu);
    }
}
