/*
 * Hands the solver a polygon made from four placed corners, so uneven scale or a turn between node
 * and body reshapes it.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Axleball.Host;

/// <summary>A rectangle around its offset.</summary>
public sealed class BoxCollider : Collider
{
    public required Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    }

    public override void Check(Findings findings) => findings.Require(Size is { X: > 0, Y: > 0 }, "it has no area");

    internal override float Area(Vector2 scale) => MathF.Abs(Size.X * scale.X * Size.Y * scale.Y);

    private protected override IEnumerable<Shape> MakeShapes(Matrix3x2 placement, bool dynamic)
    {
        // The placement already holds the offset, so a 4 by 2 box starts as ±2, ±1.
        var (x, y) = (Size.X / 2, Size.Y / 2);
        return Outlines.ConvexPieces(Outlines.Place([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], placement));
    }
}
