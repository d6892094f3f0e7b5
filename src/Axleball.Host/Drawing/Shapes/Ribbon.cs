/*
 * Joins each point to the one before it with a quad, reusing the previous pair of edge vertices so
 * that neighbouring segments meet without gaps; fewer than two points draw nothing.
 */
namespace Axleball.Host;

/// <summary>Draws a band through points, with mitred corners. The material's picture runs along it once.</summary>
internal static class Ribbon
{
    /// <summary>Keeps the mitre of a sharp corner within this many widths.</summary>
    private const float LongestMitre = 2;

    public static void Draw(DrawList list, ReadOnlySpan<RibbonPoint> points)
    {
        (Vertex Left, Vertex Right) previous = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, color, along) = points[i];
            var side = SideAt(points, i) * width / 2;
            var left = new Vertex(position + side, new Vector2(along, 1), color);
            var right = new Vertex(position - side, new Vector2(along, 0), color);
            if (i > 0)
                list.Quad(list.Material.Sprite, previous.Right, right, left, previous.Left);
            previous = (left, right);
        }
    }

    private static Vector2 SideAt(ReadOnlySpan<RibbonPoint> points, int index)
    {
        var here = points[index].Position;
        var arriving = index > 0 ? (here - points[index - 1].Position).Normalized() : Vector2.Zero;
        var leaving = index + 1 < points.Length ? (points[index + 1].Position - here).Normalized() : Vector2.Zero;
        var heading = (arriving + leaving).Normalized();
        var straightness = MathF.Max(Vector2.Dot(heading, arriving), Vector2.Dot(heading, leaving));
        // The heading halves the corner, so dividing by the cosine of half the turn keeps the
        // band's width: a right angle gives 1 / 0.707, about 1.41. At an end one direction is
        // zero, and the maximum picks the other's 1.
        return new Vector2(-heading.Y, heading.X) / MathF.Max(straightness, 1 / LongestMitre);
    }
}
