namespace Axleball.Host;

/// <summary>Lines children up from left to right or from top to bottom, each at its own size.</summary>
public sealed class StackLayout : Layout
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    /// <summary>
    /// The children share the node's length equally instead, less the spacing: a row of buttons keeps its length when
    /// one of them is hidden.
    /// </summary>
    public bool SharesLength { get; set; }

    private protected override Vector2 Measure(List<UiRect> items, Vector2 room)
    {
        if (SharesLength)
        {
            var share = (room[(int)Axis] - Spacing * (items.Count - 1)) / items.Count;
            foreach (var item in items)
            {
                if (Axis == Axis.Horizontal)
                    item.Width = share;
                else
                    item.Height = share;
            }
        }
        var (sum, largest) = (new Vector2(-Spacing), Vector2.Zero);
        foreach (var item in items)
        {
            sum += item.Size + new Vector2(Spacing);
            largest = Vector2.Max(largest, item.Size);
        }
        return Axis == Axis.Horizontal ? largest.WithX(sum.X) : largest.WithY(sum.Y);
    }

    private protected override void Arrange(List<UiRect> items, Rect block)
    {
        var used = 0f;
        foreach (var item in items)
        {
            var aligned = block.Min + (block.Size - item.Size) * Alignment;
            Place(
                item,
                Axis == Axis.Horizontal
                    ? aligned.WithX(block.Min.X + used)
                    : aligned.WithY(block.Max.Y - used - item.Height)
            );
            used += item.Size[(int)Axis] + Spacing;
        }
    }
}
