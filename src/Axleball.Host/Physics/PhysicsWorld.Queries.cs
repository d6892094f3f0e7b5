using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Axleball.Host;

// Queries see the stage as it is now, teleports included. A mask has the bit 1 << layer set for each layer it takes.
public sealed partial class PhysicsWorld
{
    public const int AllLayers = ~0;

    /// <summary>What a ray callback answers to go on as if the shape were not there.</summary>
    private const float PassThrough = -1;

    private readonly OverlapFinder _overlaps;
    private readonly CircleShape _probe = new(1, 0);
    private readonly RayCastReportFixtureDelegate _onRayHit;
    private (int Mask, float Length, RayHit? Nearest) _ray;

    /// <summary>The first solid collider along a ray, leaving out any that it starts inside.</summary>
    public RayHit? RayCast(Vector2 origin, Vector2 direction, float length, int mask = AllLayers)
    {
        var (from, to) = (origin.ToSolver(), (origin + direction.Normalized() * length).ToSolver());
        if (from == to)
            return null;
        ReadStage();
        _ray = (mask, length, null);
        _world.RayCast(_onRayHit, from, to);
        return _ray.Nearest;
    }

    /// <summary>Every collider, solid or sensor, that reaches into a circle.</summary>
    public List<Collider> OverlapCircle(Vector2 center, float radius, int mask = AllLayers)
    {
        ReadStage();
        _probe.Radius = radius / Solver.Scale;
        return _overlaps.Find(_probe, new Transform(center.ToSolver(), 0)).FindAll(found => IsIn(mask, found));
    }

    private static bool IsIn(int mask, Collider collider) => (mask & 1 << collider.Node.Layer) != 0;

    private float OnRayHit(Fixture fixture, SolverVector point, SolverVector normal, float fraction)
    {
        var collider = Collider.Of(fixture);
        if (collider.IsSensor || !IsIn(_ray.Mask, collider))
            return PassThrough;
        _ray.Nearest = new RayHit(collider, point.ToGame(), normal.ToDirection(), fraction * _ray.Length);
        return fraction;
    }
}
