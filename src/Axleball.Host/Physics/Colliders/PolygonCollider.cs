using nkast.Aether.Physics2D.Collision.Shapes;

namespace Axleball.Host;

/// <summary>
/// Any outline that does not cross itself, in either winding. Concave scenery collides along its outline and is hollow,
/// because whatever rolled over the seams between convex pieces would catch on them.
/// </summary>
public sealed class PolygonCollider : OutlineCollider
{
    public override void Check(Findings findings) => findings.Require(Area(Vector2.One) > 0, "it has no area");

    internal override float Area(Vector2 scale)
    {
        var points = Outline;
        var doubled = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            doubled += from.X * to.Y - from.Y * to.X;
        }
        return MathF.Abs(doubled / 2 * scale.X * scale.Y);
    }

    private protected override IEnumerable<Shape> MakeShapes(Matrix3x2 placement, bool dynamic)
    {
        var outline = Outlines.Place(Outline, placement);
        return dynamic || IsSensor || Outlines.IsOnePiece(outline)
            ? Outlines.ConvexPieces(outline)
            : Outlines.Edges(outline, loop: true);
    }
}
