namespace Axleball.Game;

// Where the items stand, and how large they are.
public abstract partial class ScrollViewBehavior
{
    /// <summary>The scale of the item in the middle.</summary>
    public float itemScaleFactor { get; init; } = 1;

    public float minObjectScale { get; init; } = 0.5f;

    /// <summary>Items further than this from the middle are hidden.</summary>
    public float distanceItemVisible { get; init; } = 100;

    // Between these distances from the middle an item shrinks from its full scale to its least.
    public float scalingMinDistance { get; init; } = 50;
    public float scalingMaxDistance { get; init; } = 100;

    /// <summary>Hides every item. Those in view come back with the next frame.</summary>
    public virtual void Refresh()
    {
        foreach (var child in Node.Children)
            child.Active = false;
    }

    /// <summary>An item has scrolled out of view.</summary>
    protected virtual void ObjectHidden(Node item) { }

    protected Node LoadItem(int index) =>
        ObjectAtIndex(index, loadIfNotInCache: true)
        ?? throw new InvalidOperationException($"{this} has no item {index}.");

    private void UpdateItemPositions()
    {
        if (!repeating)
            Position = Math.Clamp(Position, 0, FullScrollingLength + 2 * SpringLength);
        for (var i = 0; i < ItemCount; i++)
        {
            var offset = PositionOf(i) - Position;
            if (repeating)
                offset = Maths.Repeat(offset + Turn / 2, Turn) - Turn / 2;
            if (MathF.Abs(offset) <= distanceItemVisible)
            {
                ShowItem(i).Scaled(ScaleAt(MathF.Abs(offset))).At(vertical ? new(0, offset) : new Vector2(offset, 0));
            }
            else if (ObjectAtIndex(i, loadIfNotInCache: false) is { Active: true } item && item.Parent == Node)
            {
                item.Active = false;
                ObjectHidden(item);
            }
        }
    }

    /// <summary>An item's node, as an active child of the list.</summary>
    private Node ShowItem(int index)
    {
        var item = LoadItem(index);
        item.SetParent(Node, keepWorldPose: false);
        item.Active = true;
        return item;
    }

    private float ScaleAt(float distance) =>
        scalingMaxDistance <= scalingMinDistance
            ? itemScaleFactor
            : itemScaleFactor
                * Maths.Lerp(1, minObjectScale, Maths.InverseLerp(scalingMinDistance, scalingMaxDistance, distance));
}
