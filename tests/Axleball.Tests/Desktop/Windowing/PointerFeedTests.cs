/*
 * Feeds PointerFeed the window's mouse readings, frame by frame, and checks what reaches the
 * game's pointer. Window points count down from the top and screen points up from the bottom, so
 * InWindow turns one into the other. Each Take comes before the game frame that is to see it. The
 * flick test runs two lists of actions through Travel, one moving the pointer by hand and one
 * going through the feed, and compares how far the ring turned.
 */
namespace Axleball.Tests;

public sealed class PointerFeedTests
{
    [Fact]
    public void A_flick_over_within_one_frame_sends_the_cards_the_way_of_the_same_drag_and_as_far_at_least()
    {
        using var game = new TestGame();
        game.OpenMissions();
        game.Seconds(1);
        var ring = Stage.Get<CardCarousel>();
        var start = ring.CurrentItem;
        var from = ScreenView.CenterOf(ring.Cards[start].Node);
        var to = from - new Vector2(App.ScreenSize.X / 5, 0);

        var pointer = Controls.Pointer;
        List<Action> drag = [() => pointer.MoveTo(from), pointer.Button.Press];
        for (var frame = 1; frame <= 12; frame++)
        {
            // Declared inside the loop, so that each action keeps a point of its own; the twelfth
            // is the end of the drag itself.
            var at = Vector2.Lerp(from, to, frame / 12f);
            drag.Add(() => pointer.MoveTo(at));
        }
        drag.Add(pointer.Button.Release);
        var dragged = Travel(game, ring, drag);
        Assert.NotEqual(0, dragged);

        // Both gestures must start from the same card at rest, or their travels could not be
        // compared.
        ring.CurrentItem = start;
        game.Seconds(1);
        var feed = new PointerFeed(pointer);
        List<Action> flick =
        [
            () => feed.Take(InWindow(to), App.ScreenSize, down: false, new QueuedPress(InWindow(from), InWindow(to))),
        ];
        // One call more than MoveFrames, with nothing new from the mouse, gives the feed the
        // frames to play the flick out and let go.
        for (var frame = 0; frame <= PointerFeed.MoveFrames; frame++)
            flick.Add(() => feed.Take(InWindow(to), App.ScreenSize, down: false, press: null));
        var flicked = Travel(game, ring, flick);
        Assert.Equal(MathF.Sign(dragged), MathF.Sign(flicked));
        Assert.True(MathF.Abs(flicked) >= MathF.Abs(dragged), $"The flick went {flicked}, the drag {dragged}");
    }

    [Fact]
    public void A_tap_over_within_one_frame_is_down_for_one_frame_where_it_went_down()
    {
        using var game = new TestGame();
        var pointer = Controls.Pointer;
        var feed = new PointerFeed(pointer);
        var tap = new Vector2(200, 300);

        var at = InWindow(tap);
        // The mouse now stands one pixel away from the tap, so a pointer placed by the present
        // reading instead of the press would fail the next check.
        feed.Take(at + new Vector2(0, 1), App.ScreenSize, down: false, new QueuedPress(at, at));
        game.Frames();
        Assert.Equal((true, tap), (pointer.Button.WasPressed, pointer.Position));
        feed.Take(at, App.ScreenSize, down: false, press: null);
        game.Frames();
        Assert.True(pointer.Button.WasReleased);
    }

    [Fact]
    public void A_mouse_that_stands_still_as_a_paused_match_takes_a_new_shape_leaves_the_highlight_up_and_a_move_puts_it_away()
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game);
        match.WaitForBall();
        var mouse = new StillMouse(game, new Vector2(300, 500));
        game.Press(Key.Escape);
        var hud = Stage.Get<GameUI>();
        game.RunUntil(() => hud.panelPauseMenu.IsActiveOnStage, awaited: "the pause");
        mouse.Frames(game, 0.5f);
        var focus = UiSystem.Current.Focus;
        var highlighted = focus.Focused;
        Assert.True(focus.IsShowing && highlighted!.Node.IsWithin(hud.panelPauseMenu), highlighted?.Node.Path);

        mouse.Resize(new Vector2(1024, 768));
        mouse.Frames(game, 1);
        Assert.Equal(new Vector2(1024, 768), App.ScreenSize);
        // The pointer's screen position changes with the window's height although the mouse has
        // not moved, and that must not pass for a move.
        Assert.Equal((true, highlighted), (focus.IsShowing, focus.Focused));
        // Where the same spot of the window, 500 pixels down it, now lies on the screen.
        Assert.Equal(new Vector2(300, 768 - 500), Controls.Pointer.Position);

        // Twenty pixels to the right of where the mouse stood, in the window's new size: a real
        // move.
        new PointerFeed(Controls.Pointer).Take(new(320, 500), App.WindowSize, down: false, press: null);
        game.Frames();
        Assert.False(focus.IsShowing);
    }

    /// <summary>A point of the screen in a window of the screen's own size, from its top left.</summary>
    private static Vector2 InWindow(Vector2 screenPoint) => screenPoint.WithY(App.ScreenSize.Y - screenPoint.Y);

    /// <summary>
    /// How far the ring turns while the hand does one thing a frame, and until it comes to rest. It goes round and
    /// round, so a step larger than any that a hand or a slide makes is its position coming round, and not counted.
    /// </summary>
    private static float Travel(TestGame game, CardCarousel ring, List<Action> hand)
    {
        const float longestStep = 2 * RingViewBehavior.MAX_SCROLL_SWIPING_DELTA;
        const int framesToRest = 180;
        // Steps are added with their signs, so the sum tells the direction too. A step of
        // longestStep or more either way adds nothing, but last still follows the ring, and the
        // next step is measured from its new place.
        var (travel, last) = (0f, ring.Position);
        for (var frame = 0; frame < hand.Count + framesToRest; frame++)
        {
            if (frame < hand.Count)
                hand[frame]();
            game.Frames();
            var step = ring.Position - last;
            travel += MathF.Abs(step) < longestStep ? step : 0;
            last = ring.Position;
        }
        return travel;
    }
}
