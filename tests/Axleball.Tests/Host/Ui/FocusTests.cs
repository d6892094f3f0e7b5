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
        Root.With(Kit.Cover("Cover").Sized(120, 60), Button("Far", 150), Button("Below", 170, -100));
        off.Interactable = false;

        Tap(submit);
        Assert.Empty(Clicks);
        Tap(right, submit, down, down, submit);

        Assert.Equal(["Far", "Below"], Clicks);
    }

    [Fact]
    public void The_focus_moves_into_an_overlay_and_back_to_where_it_was()
    {
        Root.With(Button("First", -150), Button("Second", 150));
        Tap(Key.Down, Key.Right);

        var overlay = Root.AddChild(
            Kit.Cover("Overlay").With(Button("No", -60), Button("Yes", 60).Out(out Button yes))
        );
        yes.FocusPriority = 1;
        Host.Frames();
        Assert.Equal("Yes", Focused);

        overlay.Destroy();
        Host.Frames(2);
        Assert.Equal("Second", Focused);
    }

    [Fact]
    public void Keys_pressed_during_play_do_not_carry_over_to_the_panel_that_follows()
    {
        Root.With(Button("Jump").PointerOnly());
        Tap(Key.Space, Key.Space);
        Root.With(Button("Retry", 150));
        Host.Frames();
        Tap(Key.Space);

        UiSystem.Current.Focus.Enabled = false;
        Tap(Key.Space, Key.Space);

        Assert.Empty(Clicks);
    }

    [Fact]
    public void A_list_keeps_left_and_right_and_a_pane_scrolls_to_the_focus()
    {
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
}
