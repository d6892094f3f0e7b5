/*
 * Checks what the mouse does to buttons, scroll panes and text fields. The tests drive the pointer
 * with the fixture's Point and Click, where each Point runs a frame, and then read Clicks or the
 * state of the control. A click needs a press and a release, so several tests change the scene
 * between the two. The last test uses no pointer and runs the content check on a tree of buttons.
 */
namespace Axleball.Tests;

public sealed class PointerTests : UiFixture
{
    [Theory]
    [InlineData("later sibling", "Second")]
    [InlineData("clear cover", null)]
    [InlineData("nested canvas in front", "First")]
    [InlineData("nested canvas at the same order", "Second")]
    [InlineData("group lets the pointer through", "First")]
    [InlineData("group disables", null)]
    [InlineData("clipped away", "First")]
    [InlineData("scaled to nothing", "First")]
    public void A_click_reaches_the_topmost_graphic(string situation, string? expected)
    {
        // Both buttons are centred on the same spot. Second is drawn later and wins unless the
        // situation changes that.
        var first = Root.AddChild(Button("First"));
        var holder = Root.AddChild(Kit.Box("Holder", 10, 10).With(Button("Second")));
        // The switch is used for its effects and its result is dropped. The tuple only lets one
        // arm give a canvas to both nodes.
        _ = situation switch
        {
            "clear cover" => Root.With(Kit.Cover("Cover")),
            "nested canvas in front" => first.With(new Canvas { SortingOrder = 1 }),
            "nested canvas at the same order" => (holder.With(new Canvas()), first.With(new Canvas())).Item1,
            "group lets the pointer through" => holder.With(new UiGroup { TakesPointer = false }),
            "group disables" => holder.With(new UiGroup { Interactable = false }),
            "clipped away" => holder.With(new RectClip()),
            "scaled to nothing" => holder.Scaled(0),
            _ => Root,
        };

        // 30 pixels right is inside both buttons, which reach 50, but outside the holder, which
        // reaches 5. That is why clipping to the holder removes Second here.
        Click(30, 0);

        // A disabled group still stops the pointer, so First gets no click through it.
        // SingleOrDefault throws on a second click, so at most one is allowed.
        Assert.Equal(expected, Clicks.SingleOrDefault());
    }

    [Theory]
    [InlineData(0, SelectionState.Highlighted, 1)]
    [InlineData(300, SelectionState.Normal, 0)]
    public void A_release_never_leaves_a_button_selected(float releaseX, SelectionState state, int clicks)
    {
        var button = Root.AddChild(Button("Button")).Get<Button>();
        Point(0, 0, down: true);
        Assert.Equal(SelectionState.Pressed, button.State);

        // The release at 300 is far outside the button: it gives no click and leaves no highlight.
        Point(releaseX, 0);

        Assert.Equal((state, clicks), (button.State, Clicks.Count));
    }

    /// <summary>What the press began on, and what then changes under the held pointer before it is let go.</summary>
    [Theory]
    [InlineData("cover over the button goes", null)]
    [InlineData("button comes under the pointer", null)]
    [InlineData("button goes and comes back", null)]
    [InlineData("nothing changes", "Button")]
    [InlineData("button slides from under the still pointer", "Button")]
    [InlineData("button slides under a cover", null)]
    public void A_click_counts_only_for_a_button_that_was_there_in_sight_from_the_press_to_the_release(
        string change,
        string? expected
    )
    {
        var button = Root.AddChild(Button("Button"));
        var cover = Root.AddChild(Kit.Cover("Cover"));
        cover.Active = change == "cover over the button goes";
        button.Active = change != "button comes under the pointer";
        Host.Frames();
        Point(0, 0, down: true);

        switch (change)
        {
            case "cover over the button goes":
                cover.Active = false;
                break;
            case "button comes under the pointer":
                button.Active = true;
                break;
            case "button goes and comes back":
                button.Active = false;
                // The frame in between lets the interface see that the button is gone. Without it
                // the two changes would cancel out unseen.
                Host.Frames();
                button.Active = true;
                break;
            case "button slides from under the still pointer":
                // The button is 40 high, so at 60 it spans 40 to 80 and no longer lies under the
                // pointer at 0.
                button.LocalPosition = new Vector2(0, 60);
                break;
            case "button slides under a cover":
                button.LocalPosition = new Vector2(0, 60);
                cover.Active = true;
                break;
        }
        // One more frame with the button held lets the change take effect before the release.
        Point(0, 0, down: true);
        Point(0, 0);

        Assert.Equal(expected, Clicks.SingleOrDefault());
    }

    [Fact]
    public void A_drag_on_a_button_scrolls_its_pane_which_coasts_and_stops_at_the_end()
    {
        var rows = Kit.Column("Rows", 0).With(Enumerable.Range(0, 10).Select(i => Button($"Row{i}")));
        var pane = Root.AddChild(Kit.Scroller("List", Axis.Vertical, rows).Sized(100, 200)).Get<ScrollPane>();
        Host.Frames();

        // Five frames move the pointer up by 60 in steps of 15, and the content must follow by the
        // same distance.
        for (var y = 0; y <= 60; y += 15)
            Point(0, y, down: true);
        Assert.Equal(60, rows.Rect.AnchoredPosition.Y, 0.01);
        Point(0, 60);
        Host.Seconds(2);

        Assert.Empty(Clicks);
        // Ten rows of 40 overflow the 200 high pane by 200, of which the drag covered 60. Coasting
        // does the rest and stops at 0, the bottom, while 1 is the top.
        Assert.Equal(0, pane.NormalizedPosition.Y, 0.001);
        Controls.Pointer.Scroll(100);
        Host.Frames();
        Assert.Equal(1, pane.NormalizedPosition.Y, 0.001);
    }

    [Fact]
    public void A_field_takes_typing_from_a_click_until_enter()
    {
        Root.With(Kit.Field("Name", 100, out var field), Button("Other", y: -100));
        string? entered = null;
        field.EditEnded += text => entered = text;

        Click();
        Controls.Type("a bc");
        // Text comes only from Type, so the Space key adds nothing. Backspace then cuts "a bc" to
        // "a b", and Enter ends the edit before "late" is typed.
        Tap(Key.Space, Key.Backspace, Key.Enter);
        Controls.Type("late");
        Host.Frames();

        Assert.Equal(("a b", "a b"), (entered, field.Label.Text));
        // Space and Enter belonged to the field and must not have pressed Other as well.
        Assert.Empty(Clicks);
    }

    [Fact]
    public void The_content_check_finds_a_button_that_is_bound_to_nothing()
    {
        var tree = Kit.Layer("Screen")
            .With(Kit.Button("Loose", null), Kit.OkButton(), Kit.Button("Held", null).Out(out Button held));
        // Held has no click handler either, but a component that refers to it is enough for the
        // check to pass it.
        tree.Add(new Holder { Held = held });
        List<string> problems = [];

        foreach (var button in tree.FindAllInChildren<Button>())
            button.Check(new Findings(button, problems.Add));

        Assert.Contains("Loose", Assert.Single(problems));
    }

    /// <summary>Binds the button that it holds when the game runs.</summary>
    private sealed class Holder : Component
    {
        public Button? Held { get; init; }
    }
}
