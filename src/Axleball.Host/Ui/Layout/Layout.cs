namespace Axleball.Host;

/// <summary>Places the active children of its node, after every frame.</summary>
public abstract class Layout : Component
{
    private readonly List<UiRect> _items = [];

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The node becomes as wide as its children need.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The node becomes as high as its children need.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Lays the children out now.</summary>
    public void Apply()
    {
        _items.Clear();
        foreach (var child in Node.Children)
            if (child is { Active: true, IsDoomed: false, OwnRect: { } item } && Prepare(item))
                _items.Add(item);

        var rect = Node.Rect;
        var needed = _items.Count == 0 ? Vector2.Zero : Measure(_items, Padding.Inset(rect.Area).Size);
        if (FitsWidth)
            rect.Width = needed.X + Padding.Total.X;
        if (FitsHeight)
            rect.Height = needed.Y + Padding.Total.Y;
        var room = Padding.Inset(rect.Area);
        var corner = room.Min + (room.Size - needed) * Alignment;
        Arrange(_items, new Rect(corner, corner + needed));
    }

    protected internal override void OnEnable() => UiSystem.Current.Layouts.Add(this);

    protected internal override void OnDisable() => UiSystem.Current.Layouts.Remove(this);

    /// <summary>The size of the block that one or more items make.</summary>
    private protected abstract Vector2 Measure(List<UiRect> items, Vector2 room);

    private protected abstract void Arrange(List<UiRect> items, Rect block);

    private protected static void Place(UiRect item, Vector2 lowerLeft) =>
        item.Node.LocalPosition = lowerLeft - item.Area.Min;

    /// <summary>Settles an item's size, and says whether it takes part.</summary>
    private static bool Prepare(UiRect item)
    {
        var wishes = item.Node.Find<LayoutItem>();
        if (wishes is { Ignored: true })
            return false;
        if (wishes?.PreferredWidth is { } width)
            item.Width = width;
        if (wishes?.PreferredHeight is { } height)
            item.Height = height;
        if (item.Node.Find<Layout>() is { Enabled: true } inner && (inner.FitsWidth || inner.FitsHeight))
            inner.Apply();
        return true;
    }
}
