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
        _game.Frames(restFrames);
        list.TouchEnded(1, default);
        Assert.Equal((state, speed), (list.State, list.Speed));

        _game.Seconds(3);
        Assert.Equal(30 + 70 * list.CurrentItem, list.Position);
        Assert.Equal(Vector2.Zero, list.Items[list.CurrentItem].LocalPosition);
    }

    [Fact]
    public void A_list_with_ends_gives_one_spring_length_and_springs_back()
    {
        var list = Started(new Line { repeating = false });
        list.CurrentItem = 4;
        Swipe(list, [-10, -410]);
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

        Assert.Equal([0, 4], list.Selected);
        Assert.Equal([true, false, false, true, true], list.Items.Select(item => item.Active));
        Assert.Equal((70f, 0.8f), (list.Items[0].LocalPosition.X, list.Items[0].LocalScale.X));
    }

    private static void Swipe(ScrollViewBehavior list, float[] xs)
    {
        list.TouchBegan(1, default);
        foreach (var x in xs)
            list.TouchMoved(1, new Vector2(x, 0));
    }

    private static Node[] Nodes(int count) => [.. Enumerable.Range(0, count).Select(i => new Node($"{i}").Inactive())];

    private T Started<T>(T list)
        where T : ScrollViewBehavior
    {
        _game.Spawn(list);
        _game.Frames(2);
        return list;
    }

    private sealed class Line : ScrollViewBehavior
    {
        public Node[] Items { get; } = Nodes(5);

        public List<int> Selected { get; } = [];

        public override void CreateList() => ItemCount = Items.Length;

        public override Node ObjectAtIndex(int index, bool loadIfNotInCache) => Items[index];

        protected override void ItemSelected(Node item) => Selected.Add(Array.IndexOf(Items, item));
    }
}
