/*
 * Holds margins that Layout takes off its node's rectangle, and adds back through Total when the
 * node fits its children.
 */
namespace Axleball.Host;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static implicit operator Edges(float all) => new(all, all);

    /// <summary>
    /// Corners are not clamped here: Left 6 and Right 6 on a width of 10 put the left edge 2 past
    /// the right.
    /// </summary>
    public Rect Inset(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
