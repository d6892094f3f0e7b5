/*
 * Checks which sidebar buttons can be pressed at each phase of the guided run, and how a button
 * shows that it is selected. Show switches the bar on by hand and gives it two frames to apply the
 * saved phase. OpenButtons then turns the interactable buttons into one string that the tests
 * compare.
 */
namespace Axleball.Tests;

public sealed class SidebarTests : IDisposable
{
    private readonly TestGame _game = new();

    private static SidebarScript Bar => Stage.Get<MenuHandler>().Sidebar!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Buttons are added as the phase rises: Upgrade is open at 4, and Shop has joined it at 6.
    /// Phase -1 opens the same five as phase 6.
    /// </summary>
    [Theory]
    [InlineData(0, "1P")]
    [InlineData(1, "1P Settings Missions")]
    [InlineData(4, "1P Settings Upgrade Missions")]
    [InlineData(6, "1P Settings Upgrade Shop Missions")]
    [InlineData(-1, "1P Settings Upgrade Shop Missions")]
    public void The_buttons_open_step_by_step_with_the_guided_run_and_a_locked_bar_opens_none(int phase, string open)
    {
        _game.Save.gamePhase = phase;
        Show();
        Assert.Equal(open, OpenButtons());

        Bar.ToggleSidebarInteractiveState(false);
        Assert.Equal("", OpenButtons());
        // Unlocking must bring back the set that belongs to the phase, not open the whole bar.
        Bar.ToggleSidebarInteractiveState(true);
        Assert.Equal(open, OpenButtons());
    }

    [Fact]
    public void A_phase_that_changes_while_the_bar_is_up_is_applied_on_the_next_frame()
    {
        _game.Save.gamePhase = 0;
        Show();
        _game.Save.gamePhase = 2;
        // Nothing tells the bar of the change; it has to see the new phase by itself while frames
        // run.
        _game.Frames(2);
        Assert.Equal("1P Settings Upgrade Missions", OpenButtons());
    }

    [Fact]
    public void A_button_moves_to_its_screen_and_marks_itself_selected_while_a_refused_move_changes_nothing()
    {
        _game.Save.gamePhase = 40;
        Show();
        Bar.OnClick(Menus.Settings);
        _game.Seconds(1);
        Assert.Equal(Menus.Settings, Stage.Get<MenuHandler>().CurrentMenu);
        // Selection shows in three places that must agree: the selected object, the button's
        // sprite and its animator state.
        Assert.Same(Bar.SettingsButton, Bar.SelectedObject);
        Assert.Same(Bar.ButtonSelectedSprites[Menus.Settings], Bar.SettingsButton.TargetGraphic!.Sprite);
        Assert.Equal(SidebarScript.SelectedState, Bar.SettingsButton.Node.Get<Animator>().GetInteger("State"));

        // The handler refuses this move, so both the current menu and the mark must stay on
        // Settings.
        Bar.OnClick(Menus.ModeSelection);
        _game.Seconds(1);
        Assert.Equal(Menus.Settings, Stage.Get<MenuHandler>().CurrentMenu);
        Assert.Same(Bar.SettingsButton, Bar.SelectedObject);

        Bar.ResetSelected();
        Assert.Null(Bar.SelectedObject);
        Assert.Same(Bar.ButtonUnselectedSprites[Menus.Settings], Bar.SettingsButton.TargetGraphic!.Sprite);
    }

    private void Show()
    {
        _game.Seconds(1);
        Bar.Node.Active = true;
        _game.Frames(2);
    }

    /// <summary>
    /// The names come in the fixed order of this list, whatever order the buttons were opened in,
    /// so the expected strings must follow it.
    /// </summary>
    private static string OpenButtons() =>
        string.Join(
            ' ',
            new[]
            {
                ("1P", Bar.Button1PSide),
                ("Settings", Bar.SettingsButton),
                ("Upgrade", Bar.UpgradeButton),
                ("Shop", Bar.CasinoButton),
                ("Missions", Bar.MissionButton),
            }
                .Where(each => each.Item2.Interactable)
                .Select(each => each.Item1)
        );
}
