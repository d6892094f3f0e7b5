/*
 * Checks how keys and gamepads move the focus and press controls. The tests lay out buttons on the
 * fixture's canvas, send keys with Tap or Hold, and compare the names in Clicks or the focused
 * node. Time matters in many of them: a control that has just come in ignores a press until
 * UiFocus.ArrivalSeconds have passed, unless the player steered to it. Keys that were down before
 * a panel opened count there only after they are released and pressed again.
 */
namespace Axleball.Tests;

public sealed class FocusTests : UiFixture
{
    private static string? Focused => UiSystem.Current.Focus.Focused?.Node.Name;

    [Theory]
    [InlineData(Key.Right, Key.Down, Key.Enter)]
    [InlineData(Key.Pad1Right, Key.Pad1Down, Key.Pad1South)]
    public void Keys_pass_by_what_cannot_be_used_and_press_the_rest(Key right, Key down, Key submit)
    {
        Root.With(Button("Start", -300), Button("Off", -150).Out(out Button off), Button("Covered"));
        // The cover is 120 by 60 and hides the 100 by 40 button in the middle, so the way right
        // from Start leads past Off and Covered to Far.
        Root.With(Kit.Cover("Cover").Sized(120, 60), Button("Far", 150), Button("Below", 170, -100));
        off.Interactable = false;
        Host.Seconds(UiFocus.ArrivalSeconds);

        Tap(submit);
        Assert.Equal(["Start"], Clicks);
        // The second Down finds nothing lower and must leave the focus on Below.
        Tap(right, submit, down, down, submit);

        Assert.Equal(["Start", "Far", "Below"], Clicks);
    }

    [Fact]
    public void The_focus_moves_into_an_overlay_and_back_to_where_it_was()
    {
        Root.With(Button("First", -150), Button("Second", 150));
        // The first key brings the focus up on First, and the second moves it to Second, the place
        // to come back to.
        Tap(Key.Down, Key.Right);

        var overlay = Root.AddChild(
            Kit.Cover("Overlay").With(Button("No", -60), Button("Yes", 60).Out(out Button yes))
        );
        // No comes first in the overlay, so without the priority the test could not tell a choice
        // from plain order.
        yes.FocusPriority = 1;
        Host.Frames();
        Assert.Equal("Yes", Focused);

        overlay.Destroy();
        Host.Frames(2);
        Assert.Equal("Second", Focused);
    }

    [Theory]
    [InlineData(Key.Space, Key.D, Key.Enter)]
    [InlineData(Key.Pad1South, Key.Pad1Right, Key.Pad2South)]
    public void Keys_held_as_a_panel_opens_do_nothing_there_until_pressed_anew(Key jump, Key drive, Key other)
    {
        var play = Controls.Button("Jump");
        play.Bind(jump);
        // A button for the pointer only cannot take the focus, so the keys have no control to act
        // on until the panel opens.
        Root.With(Button("Jump").PointerOnly());
        Hold(jump, drive);
        Host.Frames();
        Root.With(Button("Retry"), Button("Menu", 150));
        Host.Seconds(2);

        Assert.Empty(Clicks);
        // The held drive key points right, towards Menu, so the focus would have left Retry if
        // that key counted.
        Assert.Equal("Retry", Focused);
        Assert.True(play.IsHeld, "The match still has its keys.");
        // A key that was not held works at once, even while the other two are still down.
        Tap(other);
        Assert.Equal(["Retry"], Clicks);
        // The highlight is in use by now, and the old held key must still not start to move it.
        Host.Frames(30);
        Assert.Equal("Retry", Focused);

        Controls[jump].Release();
        Controls[drive].Release();
        Host.Frames();
        Tap(drive, jump);
        Assert.Equal(["Retry", "Menu"], Clicks);
    }

    [Theory]
    [InlineData(Key.Space, false)]
    [InlineData(Key.Pad1South, false)]
    [InlineData(Key.Enter, true)]
    public void A_press_as_a_control_comes_in_only_brings_the_highlight_up_and_the_next_after_a_moment_presses(
        Key submit,
        bool madeInteractable
    )
    {
        Root.With(Button("Jump").PointerOnly());
        var watch = Root.AddChild(Button("Watch")).Get<Button>();
        if (madeInteractable)
            watch.Interactable = false;
        else
            watch.Node.Active = false;
        Host.Seconds(1);
        if (madeInteractable)
            watch.Interactable = true;
        else
            watch.Node.Active = true;

        Tap(submit);
        Assert.Equal("Watch", Focused);
        // Tap runs 3 frames, or 0.05 seconds. The second press therefore comes 0.1 seconds before
        // the arrival time is over, and the third, after 0.05 + 0.1 more, comes 0.05 seconds past
        // it.
        Host.Seconds(UiFocus.ArrivalSeconds - 0.15f);
        Tap(submit);
        Assert.Empty(Clicks);
        Host.Seconds(0.1f);
        Tap(submit);
        Assert.Equal(["Watch"], Clicks);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void A_key_after_a_click_presses_what_the_screen_offers_and_not_the_clicked_button_again(Key submit)
    {
        Root.With(Button("Continue", -150).Out(out Button way), Button("Spin", 150));
        way.FocusPriority = 1;
        Host.Seconds(1);
        Click(150);
        Host.Seconds(1);

        // Spin was clicked last, but the key goes to Continue, which has the higher priority. Spin
        // is pressed by key only after the focus is moved there.
        Tap(submit);
        Assert.Equal(["Spin", "Continue"], Clicks);
        Tap(Key.Right, submit);
        Assert.Equal(["Spin", "Continue", "Spin"], Clicks);
    }

    [Fact]
    public void A_control_that_the_player_steers_to_takes_a_press_however_new()
    {
        Root.With(Button("Old", -150));
        Host.Seconds(1);
        Tap(Key.Down);
        Root.With(Button("New", 150));
        // Enter comes about 0.05 seconds after New was made, which would be too early for a
        // control that the player had not chosen.
        Tap(Key.Right, Key.Enter);

        Assert.Equal(["New"], Clicks);
    }

    [Fact]
    public void Held_keys_do_not_run_a_list_and_keys_do_not_reach_a_panel_while_they_belong_to_the_game()
    {
        var focus = UiSystem.Current.Focus;
        var shoulder = Controls.Button("Shoulder");
        shoulder.Bind(Key.Pad1RightShoulder);
        Hold(Key.Right, Key.Pad1RightShoulder);
        Host.Frames();
        Root.With(Button("Retry"));
        Host.Frames(30);
        // Both keys went down before Retry came in, so neither the direction nor the bound
        // shoulder button may count as held.
        Assert.False(focus.IsHeld(Vector2.UnitX) || focus.IsHeld(shoulder));

        Controls[Key.Right].Release();
        Controls[Key.Pad1RightShoulder].Release();
        Host.Frames();
        Hold(Key.Right, Key.Pad1RightShoulder);
        Host.Frames(30);
        Assert.True(focus.IsHeld(Vector2.UnitX) && focus.IsHeld(shoulder));

        focus.Enabled = false;
        // Two taps, because a first press may do no more than bring the highlight up.
        Tap(Key.Space, Key.Space);
        Assert.Empty(Clicks);
    }

    [Fact]
    public void A_list_keeps_left_and_right_and_a_pane_scrolls_to_the_focus()
    {
        // Four rows of 40 make 160 in a pane 60 high, so Row3 is reachable only if the pane has
        // scrolled to it.
        var rows = Kit.Column("Rows", 0).With(Enumerable.Range(0, 4).Select(i => Button($"Row{i}")));
        Root.With(Button("List", y: 100).Out(out Button list), Button("Beside", 200, 100));
        Root.With(Kit.Scroller("Pane", Axis.Vertical, rows).Sized(100, 60));
        list.KeepsHorizontalKeys = true;

        Tap(Key.Down, Key.Right);
        Assert.Equal("List", Focused);
        Tap(Key.Down, Key.Down, Key.Down, Key.Down);

        Assert.Equal("Row3", Focused);
        Assert.True(UiSystem.Current.Focus.Focused!.IsReachable);
    }

    [Fact]
    public void A_list_reached_from_beside_it_keeps_the_key_back_that_way_to_itself()
    {
        Root.With(Button("List", -150).Out(out Button list), Button("Beside", 150).Out(out Button beside));
        list.KeepsHorizontalKeys = true;
        beside.FocusPriority = 1;

        // The priority puts the focus on Beside first, so List is entered by a Left key from
        // outside.
        Tap(Key.Down, Key.Left);
        Assert.Equal("List", Focused);
        Tap(Key.Right);
        Assert.Equal("List", Focused);
    }

    /// <summary>
    /// Presses keys without releasing them or running a frame. The caller runs the frames and does
    /// the releasing.
    /// </summary>
    private static void Hold(params Key[] keys)
    {
        foreach (var key in keys)
            Controls[key].Press();
    }
}
