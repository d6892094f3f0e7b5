/*
 * Holds a rectangle as two corners and derives size, centre and set operations from them. Corners
 * are not put in order, so a rectangle can be inverted; IsEmpty detects that, and Overlaps relies
 * on it.
 */
namespace Axleball.Host;

/// <summary>An upright rectangle, with y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that merely share an edge don't overlap, since their intersection has zero width
    /// or height, though Contains counts edge points as inside.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    /// <summary>
    /// Spans of 0 to 1 and 2 to 3 give Min 2 and Max 1, a negative width.
    /// </summary>
    public Rect Intersection(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Absolute values keep turned or mirrored extents positive: a quarter turn makes 4 by 2
        // into 2 by 4.
        var width = MathF.Abs(matrix.M11) * Width + MathF.Abs(matrix.M21) * Height;
        var height = MathF.Abs(matrix.M12) * Width + MathF.Abs(matrix.M22) * Height;
        return Around(Vector2.Transform(Center, matrix), new Vector2(width, height));
    }
}
