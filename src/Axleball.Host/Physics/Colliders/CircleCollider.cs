/*
 * Hands the solver a single circle, whose radius and centre are read out of the placement matrix.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Axleball.Host;

/// <summary>A disc. On an unevenly scaled node it stays round and takes the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    public required float Radius
    {
        get;
        set => Reshape(ref field, value);
    }

    public override void Check(Findings findings) => findings.Require(Radius > 0, "its radius is not positive");

    internal override float Area(Vector2 scale) =>
        MathF.PI * Radius * Radius * MathF.Max(scale.X * scale.X, scale.Y * scale.Y);

    private protected override IEnumerable<Shape> MakeShapes(Matrix3x2 placement, bool dynamic)
    {
        // Each row's length is one axis's scale, whatever the rotation or mirroring: rows (0, 2)
        // and (-3, 0) give 3.
        var scale = MathF.Max(float.Hypot(placement.M11, placement.M12), float.Hypot(placement.M21, placement.M22));
        // A node scaled to zero gets no shape, so the collider has no fixtures.
        if (Radius * scale > 0)
            yield return new CircleShape(Radius * scale / Solver.Scale, 0)
            {
                Position = placement.Translation.ToSolver(),
            };
    }
}
