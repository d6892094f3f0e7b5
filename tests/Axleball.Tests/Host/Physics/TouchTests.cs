/*
 * Checks which contact and sensor messages reach the components on a node, and in what order. Most
 * tests put a Listener on one side, run some frames and compare its list of names with the exact
 * one expected, so a repeated or missing message fails as well as a wrong one. Begin and end must
 * come in pairs however a touch stops, and a message names the node of the other collider, not
 * that of its body.
 */
namespace Axleball.Tests;

public sealed class TouchTests : PhysicsFixture
{
    [Fact]
    public void Both_sides_and_their_bodies_hear_of_an_impact()
    {
        var wall = Block("Wall", 50, 0, 10, 100).Add(new Listener());
        Host.Spawn(
            new RigidBody { GravityScale = 0, Velocity = new(200, 0) },
            new Listener().As(out var body),
            new Node("Nose")
                .At(5, 0)
                .With(
                    new CircleCollider
                    {
                        Radius = 10,
                        Material = new() { Bounce = 1 },
                    },
                    new Listener().As(out var nose)
                )
        );
        // The nose's tip starts at 5 + 10 = 15 and meets the wall's face at 45. The full bounce
        // then carries it away again, which gives the end message.
        Host.Seconds(1);

        Assert.Equal(["hit Nose", "left Nose"], wall.Heard);
        Assert.Equal(["hit Wall", "left Wall"], nose.Heard);
        Assert.Equal(nose.Heard, body.Heard);
        // Both values are seen from the listener: the normal points from the other towards it, and
        // the velocity is the other's minus its own. The wall therefore gets the same values with
        // their signs turned.
        Assert.Equal((new Vector2(-1, 0), new Vector2(-200, 0)), (nose.Hit.Normal, nose.Hit.RelativeVelocity));
        Assert.Equal((new Vector2(1, 0), new Vector2(200, 0)), (wall.Hit.Normal, wall.Hit.RelativeVelocity));
        Assert.Equal(45, nose.Hit.Point.X, 0.5);
        // The wall has a collider but no RigidBody.
        Assert.Null(nose.Hit.OtherBody);
    }

    [Fact]
    public void Rolling_over_many_edges_is_one_contact_and_one_overlap()
    {
        Ground();
        var ball = Ball(
            0,
            10,
            new CircleCollider { Radius = 12, IsSensor = true },
            new Listener().As(out var listener)
        );
        ball.Velocity = new Vector2(300, 0);
        Host.Seconds(1);
        Assert.Equal(["hit Ground", "entered Ground"], listener.Heard);
        // Of the second's 50 steps the first brings the two begins, which leaves 49 stays for the
        // contact and 49 for the overlap.
        Assert.Equal(2 * 49, listener.Stays);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("disable")]
    [InlineData("teleport")]
    [InlineData("layer")]
    [InlineData("ignore")]
    public void Touches_end_however_the_other_goes(string way)
    {
        var floor = Block("Floor", 0, -5, 100, 10).OnLayer(1).Add(new Listener());
        var zone = Block("Zone", 0, 10, 50, 50, sensor: true).OnLayer(1).Add(new Listener());
        var ball = Ball(0, 10).Node.Get<Collider>();
        Host.Frames(10);
        Assert.True(ball.IsTouching(zone.Node.Get<Collider>()));

        Action leave = way switch
        {
            "destroy" => ball.Node.Destroy,
            "deactivate" => () => ball.Node.Active = false,
            "disable" => () => ball.Enabled = false,
            "teleport" => () => ball.Node.At(500, 0),
            "layer" => () => ball.Node.Layer = 2,
            _ => () => Stage.FindAll<BoxCollider>().ForEach(box => box.Ignore(ball)),
        };
        leave();
        Host.Frames(4);

        // The end message must still be able to name the ball, even when its node has been
        // destroyed.
        Assert.Equal(["hit Ball", "left Ball"], floor.Heard);
        Assert.Equal(["entered Ball", "exited Ball"], zone.Heard);
        Assert.False(ball.IsTouchingAnything);
    }

    [Theory]
    [InlineData(BodyKind.Kinematic, 1)]
    [InlineData(BodyKind.Static, 0)]
    public void A_sensor_on_a_movable_body_senses_scenery(BodyKind kind, int overlaps)
    {
        Ground();
        var zone = Block("Zone", 0, 0, 10, 10, sensor: true).With(new RigidBody { Kind = kind }).Add(new Listener());
        Host.Frames(3);
        // The ground has no body. A sensor fixed in place does not report such scenery, while a
        // kinematic one does.
        Assert.Equal(overlaps, zone.Heard.Count);
    }

    [Theory]
    [InlineData("node")]
    [InlineData("body")]
    [InlineData("size")]
    public void A_fixed_sensor_senses_what_it_is_put_over(string how)
    {
        Ground();
        Ball(300, 10);
        var zone = Block("Zone", 0, 10, 50, 50, sensor: true).Add(new Listener());
        if (how == "body")
            zone.Node.Add(new RigidBody { Kind = BodyKind.Static });
        Host.Frames(30);
        // The zone lies across the ground from the start, so an empty list also shows that fixed
        // scenery goes unreported.
        Assert.Empty(zone.Heard);

        Action put = how switch
        {
            "node" => () => zone.Node.At(300, 10),
            "body" => () => zone.Node.Get<RigidBody>().Position = new(300, 10),
            _ => () => zone.Node.Get<BoxCollider>().Size = new(650, 50),
        };
        put();
        Host.Frames(3);

        Assert.Equal(["entered Ball"], zone.Heard);
    }

    [Fact]
    public void A_polygon_rewritten_every_frame_carries_what_rests_on_it()
    {
        Host.Spawn(new PolygonCollider { Points = Lift(0) }.As(out var lift));
        var ball = Ball(0, 10, new Listener().As(out var listener));
        for (var i = 0; i < 100; i++)
        {
            lift.Points = Lift(i * 0.1f);
            Host.Frames();
        }
        // The last top is 99 * 0.1 = 9.9, and the radius adds 10. A single hit with no end shows
        // that the contact outlives each new outline.
        Assert.Equal(20, ball.Position.Y, 0.5);
        Assert.Equal(["hit Subject"], listener.Heard);

        static Vector2[] Lift(float top) => [new(-50, -20), new(-50, top), new(50, top), new(50, -20)];
    }

    [Fact]
    public void A_listener_may_remove_bodies_and_throw_without_stopping_the_others()
    {
        var zone = Block("Zone", 0, 0, 200, 50, sensor: true);
        // The trap is listed ahead of the listener, so its exception could keep the message from
        // it.
        zone.With(new Trap(), new Listener().As(out var listener));
        Ball(-50, 0);
        Ball(50, 0);
        Host.Frames(4);
        // The first message removes both balls, so the second ball is never announced. The first
        // still gets its end message.
        Assert.Equal(["entered Ball", "exited Ball"], listener.Heard);
        Assert.Contains("Trap on Zone", Assert.Single(Host.TakeErrors()));
    }

    private sealed class Trap : Component, ISensorBegin
    {
        public void OnSensorBegin(Collider other)
        {
            // This switches off bodies while their messages are being handed out, including the
            // one just reported.
            Stage.FindAll<RigidBody>().ForEach(body => body.Node.Active = false);
            throw new InvalidOperationException("Sprung.");
        }
    }
}
