namespace Axleball.Tests;

/// <summary>The menus played with keys alone, as on any desktop.</summary>
public sealed class KeyboardTests
{
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Enter_and_space_both_press_the_highlighted_button(Key submit)
    {
        using var game = new TestGame();
        var focus = UiSystem.Current.Focus;
        game.Seconds(1);
        game.Press(Key.Down);
        game.Seconds(0.5f);
        Assert.True(focus.IsShowing);
        var pressed = focus.Focused!.Node.Name;
        var before = Stage.Get<MenuHandler>().CurrentMenu;

        game.Press(submit);
        game.Seconds(1);

        Assert.NotEqual(before, Stage.Get<MenuHandler>().CurrentMenu);
        Assert.True(pressed.Length > 0);
    }
}
