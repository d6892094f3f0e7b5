using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Axleball.Host;

/// <summary>
/// The solver's index of shapes, with more room round each. The index leaves a tenth of a solver length, one pixel,
/// round a shape, and re-files the shape and pairs it up anew whenever it leaves that room: for a car or a turning
/// planet, nearly every time the solver runs. With more room, shapes are re-filed seldom, at the cost of a few more
/// pairs that are near each other but not touching, which the solver tests cheaply.
/// </summary>
// The index's own methods cannot be overridden, so the solver's interface to it is taken over here.
internal sealed class RoomyBroadPhase : DynamicTreeBroadPhase, IBroadPhase
{
    /// <summary>In solver lengths, round every side of a shape.</summary>
    private const float Room = 0.6f;

    /// <summary>In solver lengths a second: slower than this, a body keeps the index's own room.</summary>
    private const float Resting = 0.5f;

    /// <summary>How far ahead of a moving shape its room reaches, in its moves since the solver last ran.</summary>
    private const float Lead = 2;

    /// <summary>The room that each shape was last filed with, by its index's number for it.</summary>
    private AABB[] _rooms = new AABB[64];

    /// <summary>Most shapes never move, and what moves is given its room when it first leaves the index's own.</summary>
    public new int AddProxy(ref AABB aabb)
    {
        var id = base.AddProxy(ref aabb);
        if (id >= _rooms.Length)
            Array.Resize(ref _rooms, Math.Max(id + 1, 2 * _rooms.Length));
        _rooms[id] = aabb;
        return id;
    }

    public new void MoveProxy(int proxyId, ref AABB aabb, SolverVector displacement)
    {
        ref var room = ref _rooms[proxyId];
        if (room.Contains(ref aabb))
            return;
        var fixture = GetProxy(proxyId).Fixture;
        room = IsOnTheMove(fixture.Body) || IsSensor(fixture) ? Around(aabb, displacement) : aabb;
        base.MoveProxy(proxyId, ref room, displacement);
    }

    /// <summary>A body at rest, in a pile of crates, would only meet more of its neighbours with more room.</summary>
    private static bool IsOnTheMove(Body body) =>
        body.BodyType == BodyType.Kinematic || body.LinearVelocity.LengthSquared() > Resting * Resting;

    /// <summary>
    /// A sensor makes no contacts, so more room costs it only a few more shapes to test for overlaps, and it spares
    /// re-filing one that the game moves at every step, as it does a turning goal's.
    /// </summary>
    private static bool IsSensor(Fixture fixture) => Collider.Of(fixture).IsSensor;

    private static AABB Around(AABB bounds, SolverVector displacement)
    {
        var (lower, upper) = (bounds.LowerBound, bounds.UpperBound);
        lower -= new SolverVector(Room);
        upper += new SolverVector(Room);
        var ahead = Lead * displacement;
        (lower.X, upper.X) = ahead.X < 0 ? (lower.X + ahead.X, upper.X) : (lower.X, upper.X + ahead.X);
        (lower.Y, upper.Y) = ahead.Y < 0 ? (lower.Y + ahead.Y, upper.Y) : (lower.Y, upper.Y + ahead.Y);
        return new AABB(lower, upper);
    }
}
