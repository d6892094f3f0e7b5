using nkast.Aether.Physics2D.Collision.Shapes;

namespace Axleball.Host;

/// <summary>A line without thickness or mass, solid from both sides. It is a loop if it ends where it starts.</summary>
public sealed class EdgeCollider : OutlineCollider
{
    public override void Check(Findings findings) => findings.Require(Points.Count >= 2, "it needs two points");

    internal override float Area(Vector2 scale) => 0;

    private protected override IEnumerable<Shape> MakeShapes(Matrix3x2 placement, bool dynamic) =>
        Outlines.Edges(Outlines.Place(Outline, placement), loop: Outline.Length > 3 && Outline[0] == Outline[^1]);
}
