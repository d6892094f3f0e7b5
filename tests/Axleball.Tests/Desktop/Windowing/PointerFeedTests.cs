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
            var at = Vector2.Lerp(from, to, frame / 12f);
            drag.Add(() => pointer.MoveTo(at));
        }
        drag.Add(pointer.Button.Release);
        var dragged = Travel(game, ring, drag);
        Assert.NotEqual(0, dragged);

        ring.CurrentItem = start;
        game.Seconds(1);
        var feed = new PointerFeed(pointer);
        List<Action> flick = [() => feed.Take(to, down: false, new QueuedPress(from, to))];
        for (var frame = 0; frame <= PointerFeed.MoveFrames; frame++)
            flick.Add(() => feed.Take(to, down: false, press: null));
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

        feed.Take(tap + new Vector2(0, 1), down: false, new QueuedPress(tap, tap));
        game.Frames();
        Assert.Equal((true, tap), (pointer.Button.WasPressed, pointer.Position));
        feed.Take(tap, down: false, press: null);
        game.Frames();
        Assert.True(pointer.Button.WasReleased);
    }

    /// <summary>
    /// How far the ring turns while the hand does one thing a frame, and until it comes to rest. It goes round and
    /// round, so a step larger than any that a hand or a slide makes is its position coming round, and not counted.
    /// </summary>
    private static float Travel(TestGame game, CardCarousel ring, List<Action> hand)
    {
        const float longestStep = 2 * RingViewBehavior.MAX_SCROLL_SWIPING_DELTA;
        const int framesToRest = 180;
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
