using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Axleball.Host;

/// <summary>Finds the colliders that a shape overlaps. Unlike the solver's own test, it allocates nothing.</summary>
internal sealed class OverlapFinder
{
    private readonly World _world;
    private readonly QueryReportFixtureDelegate _onCandidate;
    private readonly List<Collider> _found = [];
    private readonly Func<Collider, Collider, bool> _canSense;
    private Collider? _sensor;
    private Shape _shape = null!;
    private Transform _pose;

    /// <param name="canSense">Whether a sensor takes any notice of another collider.</param>
    public OverlapFinder(World world, Func<Collider, Collider, bool> canSense) =>
        (_world, _canSense, _onCandidate) = (world, canSense, OnCandidate);

    /// <summary>Each overlapping collider once, in a list that the next search reuses.</summary>
    /// <param name="sensor">If the shape is a sensor's, what that cannot sense is passed over untested.</param>
    public List<Collider> Find(Shape shape, Transform pose, Collider? sensor = null)
    {
        (_shape, _pose, _sensor) = (shape, pose, sensor);
        _found.Clear();
        shape.ComputeAABB(out var bounds, ref pose, 0);
        _world.QueryAABB(_onCandidate, ref bounds);
        return _found;
    }

    /// <summary>The same, among the given shapes only, for one that can sense nothing else.</summary>
    /// <param name="candidates">Shapes with their boxes at their present poses.</param>
    /// <param name="bounds">The box round the shape at that pose.</param>
    public List<Collider> FindAmong(
        ReadOnlySpan<(Fixture Fixture, AABB Bounds)> candidates,
        Shape shape,
        Transform pose,
        AABB bounds,
        Collider sensor
    )
    {
        (_shape, _pose, _sensor) = (shape, pose, sensor);
        _found.Clear();
        foreach (var (fixture, candidateBounds) in candidates)
        {
            var box = candidateBounds;
            if (AABB.TestOverlap(ref bounds, ref box))
                OnCandidate(fixture);
        }
        return _found;
    }

    private bool OnCandidate(Fixture fixture)
    {
        var collider = Collider.Of(fixture);
        if (_sensor is not null && !_canSense(_sensor, collider))
            return true;
        if (!_found.Contains(collider) && Overlap(_shape, _pose, fixture.Shape, fixture.Body.GetTransform()))
            _found.Add(collider);
        return true;
    }

    private static bool Overlap(Shape a, Transform poseA, Shape b, Transform poseB)
    {
        Manifold manifold = default;
        switch (a, b)
        {
            case (CircleShape circle, CircleShape other):
                Collision.CollideCircles(ref manifold, circle, ref poseA, other, ref poseB);
                break;
            case (PolygonShape polygon, CircleShape circle):
                Collision.CollidePolygonAndCircle(ref manifold, polygon, ref poseA, circle, ref poseB);
                break;
            case (PolygonShape polygon, PolygonShape other):
                Collision.CollidePolygons(ref manifold, polygon, ref poseA, other, ref poseB);
                break;
            case (EdgeShape edge, CircleShape circle):
                Collision.CollideEdgeAndCircle(ref manifold, edge, ref poseA, circle, ref poseB);
                break;
            case (EdgeShape edge, _):
                return Crosses(edge, poseA, b, poseB);
            default:
                return Overlap(b, poseB, a, poseA);
        }
        return manifold.PointCount > 0;
    }

    private static bool Crosses(EdgeShape edge, Transform edgePose, Shape shape, Transform shapePose)
    {
        var ray = new RayCastInput
        {
            Point1 = Transform.Multiply(edge.Vertex1, ref edgePose),
            Point2 = Transform.Multiply(edge.Vertex2, ref edgePose),
            MaxFraction = 1,
        };
        return shape.TestPoint(ref shapePose, ref ray.Point1) || shape.RayCast(out _, ref ray, ref shapePose, 0);
    }
}
