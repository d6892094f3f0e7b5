using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Axleball.Host;

/// <summary>
/// Checks the face along which the solver means to part two polygons. Its own search stops at the first face that
/// beats its neighbours, which between slim shapes can be on the far side: it would then drag one through the other.
/// </summary>
internal static class PolygonContacts
{
    /// <summary>In solver lengths. A face that is no worse than this against the best one is left alone.</summary>
    private const float Tolerance = 0.05f;

    /// <summary>Turns the contact to the shortest way out, and says whether the shapes touch at all.</summary>
    public static bool Confirm(SolverContact contact)
    {
        var (a, b) = (contact.FixtureA, contact.FixtureB);
        if (a.Shape is not PolygonShape || b.Shape is not PolygonShape)
            return true;

        ref var manifold = ref contact.Manifold;
        var (owner, other) = manifold.Type == ManifoldType.FaceA ? (a, b) : (b, a);
        var chosen = Measure(owner, manifold.LocalPoint, manifold.LocalNormal, other);
        if (chosen.Gap > -Tolerance)
            return true;

        var (ofA, ofB) = (BestFace(a, b), BestFace(b, a));
        var (best, type) = ofA.Gap >= ofB.Gap ? (ofA, ManifoldType.FaceA) : (ofB, ManifoldType.FaceB);
        if (best.Gap < chosen.Gap + Tolerance)
            return true;

        (manifold.Type, manifold.LocalPoint, manifold.LocalNormal) = (type, best.Point, best.Normal);
        manifold.Points[0] = new ManifoldPoint { LocalPoint = best.Corner };
        manifold.PointCount = 1;
        return best.Gap <= a.Shape.Radius + b.Shape.Radius;
    }

    private static Face BestFace(Fixture owner, Fixture other)
    {
        var shape = (PolygonShape)owner.Shape;
        var best = new Face { Gap = float.MinValue };
        for (var i = 0; i < shape.Vertices.Count; i++)
            if (Measure(owner, shape.Vertices[i], shape.Normals[i], other) is var face && face.Gap > best.Gap)
                best = face;
        return best;
    }

    private static Face Measure(Fixture owner, SolverVector point, SolverVector normal, Fixture other)
    {
        var origin = other.Body.GetLocalPoint(owner.Body.GetWorldPoint(point));
        var outwards = other.Body.GetLocalVector(owner.Body.GetWorldVector(normal));
        var face = new Face(point, normal, default, float.MaxValue);
        foreach (var corner in ((PolygonShape)other.Shape).Vertices)
        {
            var gap = (corner.X - origin.X) * outwards.X + (corner.Y - origin.Y) * outwards.Y;
            if (gap < face.Gap)
                face = face with { Corner = corner, Gap = gap };
        }
        return face;
    }

    /// <summary>A face of one polygon and the other's deepest corner, each in its own body's space.</summary>
    /// <param name="Gap">Negative when the corner lies behind the face.</param>
    private readonly record struct Face(SolverVector Point, SolverVector Normal, SolverVector Corner, float Gap);
}
