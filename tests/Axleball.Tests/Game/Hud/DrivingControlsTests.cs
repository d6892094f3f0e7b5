/*
 * Checks how keys, gamepad buttons and on-screen controls turn into the steering and jump axes of
 * the two players. The tests press through Controls, let the game run some frames so the input is
 * taken in, and then read the raw virtual axes. They also cover the moments when input must not
 * pass, such as the start splash, the pause menu and the time between rounds. Opening and starting
 * the match comes from HudTestBase.
 */
namespace Axleball.Tests;

public sealed class DrivingControlsTests : HudTestBase
{
    private static float Steering => Controls.Axis(GameUI.P1HorizontalVirtualAxisName).Raw;

    /// <summary>
    /// Read as one tuple, so that a comparison also proves the other axes stayed at rest.
    /// </summary>
    private static (float Steer1, float Jump1, float Steer2, float Jump2) Axes =>
        (
            Steering,
            Controls.Axis(GameUI.P1VerticalVirtualAxisName).Raw,
            Controls.Axis(GameUI.P2HorizontalVirtualAxisName).Raw,
            Controls.Axis(GameUI.P2VerticalVirtualAxisName).Raw
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_second_set_of_keys_drives_red_or_else_the_lone_player(bool twoPlayers)
    {
        (Key First, Key Second, float Steer, float Jump)[] keys =
        [
            (Key.A, Key.Left, -1, 0),
            (Key.D, Key.Right, 1, 0),
            (Key.W, Key.Up, 0, 1),
            (Key.Space, Key.RightShift, 0, 1),
            (Key.Pad1Left, Key.Pad2Left, -1, 0),
            (Key.Pad1Right, Key.Pad2Right, 1, 0),
            (Key.Pad1South, Key.Pad2South, 0, 1),
        ];
        Play(twoPlayers);

        foreach (var (first, second, steer, jump) in keys)
        {
            Assert.Equal((steer, jump, 0, 0), AxesWhileHolding(first));
            // Left, for example, gives (0, 0, -1, 0) with two players, but (-1, 0, 0, 0) when the
            // first player is alone.
            Assert.Equal(twoPlayers ? (0, 0, steer, jump) : (steer, jump, 0, 0), AxesWhileHolding(second));
        }
        Assert.Equal((0, 0, 0, 0), Axes);
        Assert.False(Hud.panelPauseMenu.Active);
    }

    [Fact]
    public void The_latest_direction_wins_and_the_other_takes_over_after_it()
    {
        Play();
        Controls.Pointer.MoveTo(ScreenView.CenterOf(Hud.panel1PControls.GetChild("Right")));
        Game.Frames();
        Controls.Pointer.Button.Press();
        Game.Frames();

        // The pointer still holds the on-screen Right while A is pressed, so steering goes to -1
        // and returns to 1 once A is let go.
        Assert.Equal(-1, AxesWhileHolding(Key.A).Steer1);
        Assert.Equal(1, Steering);
        Controls.ReleaseAll();
        Game.Frames();
        Assert.Equal(0, Steering);
    }

    [Fact]
    public void The_key_that_starts_the_match_does_not_jump()
    {
        Open();
        // Space stays down through all three frames: the press that closes the splash must not be
        // read as a jump while it is still held.
        Controls[Key.Space].Press();
        Game.Frames(3);

        Assert.False(Hud.tutorialSplash.Active);
        Assert.Equal(0, Axes.Jump1);
    }

    [Fact]
    public void The_pause_button_over_the_start_splash_pauses_and_leaves_the_start_to_its_tap()
    {
        Open();
        Game.WaitFor("Click or press");
        var pause = Hud.panel1PControls.GetChild("Pause");

        // At its very spot, as a player aims at it: the splash lies over the whole screen.
        Game.ClickAt(ScreenView.CenterOf(pause));
        Game.Seconds(0.5f);

        Assert.True(Hud.panelPauseMenu.IsActiveOnStage, "The pause button did not pause.");
        Assert.True(Hud.tutorialSplash.Active, "The pause button started the match.");
        Game.Click("Resume");
        Game.Seconds(0.5f);
        Assert.True(Hud.tutorialSplash.IsActiveOnStage);
        // Resuming leads back to the splash, and time must stay stopped until the splash itself is
        // tapped.
        Assert.Equal(0, Time.Scale);
        Game.Click("Click or press");
        Game.Frames(3);
        Assert.False(Hud.tutorialSplash.Active);
    }

    [Fact]
    public void A_held_direction_carries_into_the_next_round_but_not_through_a_pause()
    {
        Play();
        Controls[Key.A].Press();
        Match.AwardGoals(1);
        // Steering drops to 0 at the goal although A is still down, and comes back in the next
        // round without a new press.
        Assert.Equal(0, Steering);
        Match.WaitForRound();
        Game.Frames(2);
        Assert.Equal(-1, Steering);

        // The first Escape pauses and the second resumes. A has been held throughout, yet it no
        // longer steers.
        Game.Press(Key.Escape);
        Game.Press(Key.Escape);
        Assert.Equal(0, Steering);
    }

    [Fact]
    public void The_alternative_layout_puts_jump_on_the_left_and_steering_on_the_right()
    {
        // Saved before the match opens, so that the controls are laid out with it.
        Game.Save.useAlternativeControlsFor1P = true;
        Play();

        string[] controls = ["Left", "Right", "P1Jump"];
        var fromLeft = controls.OrderBy(name => ScreenView.CenterOf(Hud.panel1PControls.GetChild(name)).X);
        Assert.Equal(["P1Jump", "Left", "Right"], fromLeft);
    }

    private (float Steer1, float Jump1, float Steer2, float Jump2) AxesWhileHolding(Key key)
    {
        Controls[key].Press();
        Game.Frames();
        var axes = Axes;
        Controls[key].Release();
        // This last frame lets the release take effect, so the next key starts from axes at rest.
        Game.Frames();
        return axes;
    }
}
