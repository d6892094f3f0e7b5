namespace Axleball.Game;

/// <summary>
/// Moves the bottom edge of its rectangle, which stands on its parent's bottom, up or down by less than a row, so that
/// at any height of screen its top edge falls midway between two rows of what it shows, and no row lies across it.
/// What rests at a set height over the bottom edge moves with it, and keeps its place among the rows.
/// </summary>
public sealed class TopBetweenRows : Component
{
    /// <summary>How far apart the rows lie, in the units of the rectangle's canvas, as the others.</summary>
    public required float Pitch { get; init; }

    /// <summary>The height over the bottom edge of the middle of the gap above the lowest row.</summary>
    public required float FirstGap { get; init; }

    /// <summary>How far below the parent's bottom the edge may go, as far as the lowest row stays whole above it.</summary>
    public required float MostDrop { get; init; }

    /// <summary>How far the bottom edge stands over the parent's: below it where negative.</summary>
    public static float Lift(float top, float pitch, float firstGap, float mostDrop)
    {
        var over = (top - firstGap + mostDrop) % pitch;
        return (over < 0 ? over + pitch : over) - mostDrop;
    }

    protected override void OnEnable() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        var rect = Node.Rect;
        if (rect.Height <= 0)
            return;
        var lift = Lift(rect.OffsetMin.Y + rect.Height, Pitch, FirstGap, MostDrop);
        if (MathF.Abs(rect.OffsetMin.Y - lift) > 0.01f)
            rect.OffsetMin = rect.OffsetMin with { Y = lift };
    }
}
