/*
 * Checks ray casts and circle overlaps against distances worked out by hand or from a shape's own
 * corners. No simulated time passes in these tests, so a shape that has just been added, moved or
 * deactivated must show in the very next query.
 */
namespace Axleball.Tests;

public sealed class PhysicsQueryTests : PhysicsFixture
{
    [Fact]
    public void A_ray_finds_the_nearest_solid_on_its_layers_and_sees_teleports()
    {
        Block("Zone", 20, 0, 10, 10, sensor: true);
        var wall = Block("Wall", 105, 0, 10, 100).OnLayer(3);
        var ball = Ball(50, 0);

        // The length of the direction must not scale the distance. The ray ignores the sensor and
        // meets the ball at 50 - 10 = 40.
        Assert.Equal(40, Physics.RayCast(Vector2.Zero, new(7, 0), 300)!.Value.Distance, 1e-2);
        var hit = Physics.RayCast(Vector2.Zero, Vector2.UnitX, 300, 1 << 3)!.Value;
        Assert.Equal((wall, -Vector2.UnitX), (hit.Collider.Node, hit.Normal));
        Assert.Equal(100, hit.Point.X, 1e-2);

        ball.Node.At(50, 50);
        Assert.Null(Physics.RayCast(Vector2.Zero, Vector2.UnitX, 99));
        wall.At(80, 0);
        Assert.NotNull(Physics.RayCast(Vector2.Zero, Vector2.UnitX, 99));
        Assert.Null(Physics.RayCast(Vector2.Zero, Vector2.Zero, 99));
    }

    [Fact]
    public void An_overlap_lists_each_collider_once()
    {
        Ground().OnLayer(3);
        Ball(55, 10);
        // The bounding boxes of this ball and the query circle overlap, but the centres are about
        // 68 apart and the radii add up to 60, so it must not be listed.
        Ball(48, 58);
        Assert.Equal(
            ["Ball", "Ground"],
            Physics.OverlapCircle(new(0, 10), 50).Select(found => found.Node.Name).Order()
        );
        Assert.Single(Physics.OverlapCircle(new(0, 10), 50, 1 << 3));
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(-1, 1, 30)]
    [InlineData(2, -0.5f, 200)]
    public void A_concave_shape_covers_just_its_outline_under_any_pose(float scaleX, float scaleY, float rotation)
    {
        for (var corners = 5; corners < 40; corners++)
        {
            Vector2[] star =
            [
                .. Enumerable.Range(0, corners).Select(i => Maths.Direction(360f * i / corners) * Rng.Range(30f, 100)),
            ];
            var shape = new Node("Star").At(40, 10).Turned(20).With(new PolygonCollider { Points = star });
            var body = Host.Spawn(new RigidBody(), shape).Scaled(scaleX, scaleY).Turned(rotation);
            for (var i = 0; i < corners; i++)
            {
                // The corners go round the origin in order of angle, so a line from the origin
                // crosses the outline once. 0.9 of the way to an edge's midpoint is therefore
                // inside, and 1.2 is outside.
                var onEdge = (star[i] + star[(i + 1) % corners]) / 2;
                Assert.Single(Physics.OverlapCircle(shape.ToWorld(onEdge * 0.9f), 0.01f));
                Assert.Empty(Physics.OverlapCircle(shape.ToWorld(onEdge * 1.2f), 0.01f));
            }
            // The next star takes the same place, and would be counted together with this one if
            // it stayed active.
            body.Active = false;
        }
    }
}
