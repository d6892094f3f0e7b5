/*
 * Drives the scrolling lists by touch or by command and checks where they come to rest, which
 * items they pass and which they show. Line and Ring are minimal lists over ready-made nodes that
 * record their selections; Started puts one into the game and Swipe feeds it a touch. The last
 * test covers ScrollView, which works on a laid-out row of children. Positions are compared
 * exactly in many places, so the expected numbers depend on the spacing of the items.
 */
namespace Axleball.Tests;

public sealed class ListTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, ScrollState.Sliding, 60)]
    [InlineData(6, ScrollState.CameraMoving, 0)]
    public void A_flick_slides_at_a_capped_speed_unless_the_finger_rested_first(
        int restFrames,
        ScrollState state,
        float speed
    )
    {
        var list = Started(new Line());
        Swipe(list, [-10, -20, -100]);
        // The finger is still down during these frames. With none, the flick leaves at the capped
        // speed of 60; after six, the movement counts as over and the list goes straight to
        // settling.
        _game.Frames(restFrames);
        list.TouchEnded(1, default);
        Assert.Equal((state, speed), (list.State, list.Speed));

        _game.Seconds(3);
        // Items rest 70 apart, starting at 30, so item 2 rests at 170 and item 4 at 310.
        Assert.Equal(30 + 70 * list.CurrentItem, list.Position);
        Assert.Equal(Vector2.Zero, list.Items[list.CurrentItem].LocalPosition);
    }

    [Fact]
    public void A_list_with_ends_gives_one_spring_length_and_springs_back()
    {
        var list = Started(new Line { repeating = false });
        list.CurrentItem = 4;
        Swipe(list, [-10, -410]);
        // The drag covers 400, but the last item rests at 310 and the list gives no more than 30
        // beyond it. Letting go brings it back to 310.
        Assert.Equal(340, list.Position);

        list.TouchEnded(1, default);
        _game.Seconds(2);
        Assert.Equal((310f, 4), (list.Position, list.CurrentItem));
    }

    [Fact]
    public void A_repeating_list_goes_the_shorter_way_and_shows_only_what_is_near()
    {
        var list = Started(new Line());
        list.GoToItem(4);
        _game.Seconds(0.3f);

        // From 0 to 4 in a ring of five is one step back against four forward, so nothing in
        // between is selected. Items 3 and 0 are the neighbours of 4 and stay visible beside it.
        Assert.Equal([0, 4], list.Selected);
        Assert.Equal([true, false, false, true, true], list.Items.Select(item => item.Active));
        Assert.Equal((70f, 0.8f), (list.Items[0].LocalPosition.X, list.Items[0].LocalScale.X));
    }

    [Theory]
    [InlineData(1, 9, "1 0 9")]
    [InlineData(0, 5, "0 1 2 3 4 5")]
    public void A_ring_turns_the_shorter_way_and_forward_on_a_tie(int from, int to, string passed)
    {
        var ring = Started(new Ring());
        ring.CurrentItem = from;
        // Drops what was selected before the starting item, so that the record begins with the
        // item the turn starts from.
        ring.Selected.RemoveRange(0, from);
        ring.TurnTo(to);
        _game.Seconds(1.5f);

        // From 1 to 9 is two steps back against eight forward. From 0 to 5 is five either way, and
        // the tie goes forward.
        Assert.Equal(passed, string.Join(' ', ring.Selected));
        // In a ring of ten the opposite item is five further on: for 9 it is 4.
        var (front, back) = (ring.Items[to], ring.Items[(to + 5) % 10]);
        Assert.True(Vector2.Distance(new Vector2(0, -40), front.LocalPosition) < 0.01f);
        Assert.True(ring.Items[(to + 1) % 10].LocalPosition.X > 0);
        Assert.Equal(0.5f, back.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_scroll_view_snaps_to_the_nearest_child_and_swaps_its_ends()
    {
        // Boxes 40 wide with gaps of 10 put the children 50 apart, with child 4 in the middle of
        // the row.
        Node[] items = [.. Enumerable.Range(0, 9).Select(i => Kit.Box($"{i}", 40, 40))];
        var row = Kit.Row("Content", 10).With(items);
        var view = new ScrollView
        {
            Content = row.Rect,
            Horizontal = true,
            Vertical = false,
            Bounded = false,
            children = items,
        };
        List<int> swaps = [];
        view.OnRearreange += swaps.Add;
        Stage.Add(Kit.Screen().With(Kit.Box("View", 200, 50).With(view, row)));
        _game.Frames(2);

        // At -40 child 5 is 10 from the centre and child 4 is 40 away, so the row snaps on to -50.
        row.At(-40, 0);
        _game.Frames();
        Assert.Equal((-50f, 3), (row.LocalPosition.X, view.GetCurrentlySelectedItem()));
        Assert.Equal(0.5f + 29f / 30 * 0.7f, items[5].LocalScale.X, 0.001f);
        Assert.Equal(0.5f, items[4].LocalScale.X);

        // Far enough to the right that the last child moves to the front. Its old node is gone
        // afterwards, and the row steps back by one spacing, from 100 to 50.
        row.At(100, 0);
        _game.Frames();
        Assert.Equal([-1], swaps);
        Assert.False(items[8].Exists());
        Assert.Equal(50, row.LocalPosition.X);
    }

    /// <summary>
    /// Leaves touch 1 down, so the caller can rest or check the position before ending it. No frame
    /// runs between the moves.
    /// </summary>
    private static void Swipe(ItemScroller list, float[] xs)
    {
        list.TouchBegan(1, default);
        foreach (var x in xs)
            list.TouchMoved(1, new Vector2(x, 0));
    }

    /// <summary>
    /// Created inactive, so a node that is active later was switched on by the list.
    /// </summary>
    private static Node[] Nodes(int count) => [.. Enumerable.Range(0, count).Select(i => new Node($"{i}").Inactive())];

    /// <summary>
    /// The frames let the list build itself before a test touches it.
    /// </summary>
    private T Started<T>(T list)
        where T : ItemScroller
    {
        _game.Spawn(list);
        _game.Frames(2);
        return list;
    }

    /// <summary>
    /// Five nodes held from the start, so ObjectAtIndex can ignore whether loading is allowed.
    /// </summary>
    private sealed class Line : ScrollViewBehavior
    {
        public Node[] Items { get; } = Nodes(5);

        public List<int> Selected { get; } = [];

        public override void CreateList() => ItemCount = Items.Length;

        public override Node ObjectAtIndex(int index, bool loadIfNotInCache) => Items[index];

        protected override void ItemSelected(Node item) => Selected.Add(Array.IndexOf(Items, item));
    }

    private sealed class Ring : RingViewBehavior
    {
        public Node[] Items { get; } = Nodes(10);

        public List<int> Selected { get; } = [];

        /// <summary>
        /// The wait and the move take 1.2 seconds together, within the 1.5 the test allows.
        /// </summary>
        public void TurnTo(int index) => GoToItemAfterTime(index, moveTime: 1, waitTime: 0.2f);

        public override void CreateList() => ItemCount = Items.Length;

        public override Node ObjectAtIndex(int index, bool loadIfNotInCache) => Items[index];

        protected override void ItemSelected(Node item) => Selected.Add(Array.IndexOf(Items, item));
    }
}
