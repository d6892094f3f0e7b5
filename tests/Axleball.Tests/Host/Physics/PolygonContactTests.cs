/*
 * Drives a slim convex hull into a slim wall from 36 angles and 5 heights at once, 180 separate
 * pairs on one stage. Gravity is off, so a hull's speed changes through contact alone. Positions
 * are sampled every tenth of a second to catch a sudden jump that the end position might hide.
 */
namespace Axleball.Tests;

public sealed class PolygonContactTests : PhysicsFixture
{
    [Fact]
    public void A_slim_hull_that_meets_a_slim_wall_is_never_dragged_through_it()
    {
        const float speed = 40;
        Vector2[] wall = [new(24, 0), new(26, 3), new(31, -2), new(22, -28), new(16, -28)];
        Vector2[] hull =
        [
            new(22, -7),
            new(-27, -8.5f),
            new(-31, -7.4f),
            new(-26, -1),
            new(-7, 6),
            new(16, 10),
            new(23.5f, 10),
            new(27.5f, -1),
        ];
        Physics.Gravity = Vector2.Zero;
        List<RigidBody> bodies = [];
        for (var degrees = 0; degrees < 360; degrees += 10)
        for (var y = -30; y <= 30; y += 15)
        {
            // Pairs stand 200 apart across and 300 up, too far to meet in the one second
            // simulated.
            var place = new Vector2(degrees * 20, y * 20);
            Stage.Add(new Node("Wall").With(new PolygonCollider { Points = wall }), place);
            var body = new RigidBody();
            Stage.Add(new Node("Hull").With(body, new PolygonCollider { Points = hull }), place + new Vector2(-18, y));
            (body.Rotation, body.Velocity) = (degrees, new Vector2(speed, 0));
            bodies.Add(body);
        }

        for (var tenth = 0; tenth < 10; tenth++)
        {
            var before = bodies.ConvertAll(body => body.Position);
            Host.Seconds(0.1f);
            // Free flight covers 40 * 0.1 = 4 in a tenth. More than 6 means that the contact
            // itself threw the hull along.
            Assert.All(
                bodies,
                (body, i) => Assert.InRange(Vector2.Distance(before[i], body.Position), 0, speed * 0.15f)
            );
        }
    }
}
