/*
 * Checks how a single body answers to impulses, forces, mass, materials, teleports and changes of
 * kind, mostly against textbook formulas. The expected numbers rest on a default gravity of 150
 * downwards, 60 frames a second and physics steps of 0.02 seconds. Frames and steps therefore do
 * not line up, and several tests look at what a node shows between steps. Properties are often set
 * and read back with no step between, because they must act at once.
 */
namespace Axleball.Tests;

public sealed class RigidBodyTests : PhysicsFixture
{
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.002f)]
    public void A_thrown_body_rises_as_far_as_gravity_allows(float step)
    {
        Time.PhysicsStep = step;
        var ball = Ball(0, 0);
        // An impulse of 250 times the mass gives a speed of 250 whatever the mass is.
        ball.AddImpulse(new Vector2(0, 250 * ball.Mass));
        var peak = 0f;
        for (var i = 0; i < 150; i++)
        {
            Host.Frames();
            peak = MathF.Max(peak, ball.Position.Y);
        }
        // The height is v² / 2g = 250² / 300, about 208. It is reached after 1.67 seconds, well
        // within the 150 frames.
        Assert.Equal(208, peak, 208 * 0.03);
    }

    [Fact]
    public void Forces_and_torques_are_in_game_units_and_last_one_step()
    {
        var ball = Ball(0, 0);
        (ball.GravityScale, ball.AngularDrag) = (0, 0);
        ball.AddForce(new Vector2(0, 5000));
        ball.AddTorque(5000 * 10);
        Host.Frames(10);

        const float inertia = 50 * 10 * 10 / 2f;
        Assert.Equal(5000 / 50 * 0.02, ball.Velocity.Y, 1e-3);
        // Ten frames span several steps, so a force that lasted longer than one would overshoot.
        // One step gives 5000 / 50 * 0.02 = 2 units a second, and 50000 / 2500 * 0.02 = 0.4
        // radians a second.
        Assert.Equal(5000 * 10 / inertia * 0.02 * Maths.RadiansToDegrees, ball.AngularVelocity, 1e-2);
    }

    [Fact]
    public void Gravity_does_not_spin_a_body_whose_weight_is_off_its_origin()
    {
        var body = new RigidBody();
        // The offset puts the centre of mass 20 from the origin, so gravity applied at the origin
        // would turn the body.
        Host.Spawn(body, new CircleCollider { Radius = 5, Offset = new(20, 0) });

        Host.Seconds(1);

        Assert.Equal(0, body.AngularVelocity, 0.01f);
    }

    [Fact]
    public void Spin_is_neither_capped_nor_wrapped()
    {
        var wheel = Ball(0, 0);
        (wheel.AngularDrag, wheel.AngularVelocity) = (0, 240 * Maths.RadiansToDegrees);
        Host.Seconds(1);
        // 240 radians are about 38 turns, so a rotation wrapped to one turn would fail, as would a
        // limit on the speed.
        Assert.Equal(240, wheel.Rotation * Maths.DegreesToRadians, 0.1);
    }

    [Fact]
    public void Mass_follows_density_and_scale_at_once()
    {
        var node = new Node("Crate").With(
            new RigidBody().As(out var body),
            new BoxCollider { Size = new(10, 20) }.As(out var box),
            new CircleCollider { Radius = 50, IsSensor = true },
            new Node("Lid").Scaled(-2, 1).With(new BoxCollider { Size = new(5, 2) }),
            new Node("Cargo").With(new RigidBody(), new CircleCollider { Radius = 3 })
        );
        // The box weighs 10 * 20 = 200 and the lid 2 * 5 * 2 = 20, its mirroring ignored. The
        // sensor adds nothing, and the cargo belongs to its own body.
        Assert.Equal(220, body.Mass);
        Stage.Add(node);
        box.Density *= 3;
        // Tripling the box's density gives 600 + 20, with no step needed before the impulse uses
        // it.
        Assert.Equal(620, body.Mass);
        body.AddImpulse(new Vector2(620, 0));
        Assert.Equal(1, body.Velocity.X, 1e-4);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(13)]
    public void A_fast_ball_passes_through_neither_a_thin_wall_nor_a_moving_car(float headStart)
    {
        Ground();
        Block("Wall", 600, 100, 4, 200);
        var car = TestCar.Spawn(-600);
        car.Spin = 40;
        Host.Seconds(1);
        // At 900 units a second a ball covers 18 in a step, more than the wall's thickness of 4.
        // The head starts shift where the steps fall relative to the wall.
        var atWall = Ball(400 + headStart, 100);
        var atCar = Ball(car.Chassis.Position.X + 200 + headStart, car.Chassis.Position.Y);
        (atWall.Velocity, atCar.Velocity) = (new Vector2(900, 0), new Vector2(-900, 0));
        (atCar.Continuous, atCar.GravityScale) = (true, 0);

        Host.Seconds(0.3f);

        // The wall's near face is at 598 and the radius is 10, so a stopped ball stays below 588.
        // Unhindered it would reach about 670.
        Assert.InRange(atWall.Position.X, 400, 590);
        // A ball knocked up over the car has not passed through it, so being 20 above the chassis
        // also counts. The speed check then proves that they met.
        Assert.True(atCar.Position.X > car.Chassis.Position.X || atCar.Position.Y > car.Chassis.Position.Y + 20);
        Assert.True(atCar.Velocity.X > -800);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_catches_on_the_seams_of_the_ground(bool polygon)
    {
        if (polygon)
            Host.Spawn(
                new PolygonCollider { Points = [.. Row(-1500, 1500, 0), new(1500, -90), new(0, -20), new(-1500, -90)] }
            );
        else
            Ground();
        // Without friction on either body, a change of velocity can come only from the ground's
        // shape.
        var ice = new SurfaceMaterial { Friction = 0 };
        var ball = Ball(-1000, 10);
        var crate = Block("Crate", -1100, 5.2f, 20, 10).Add(new RigidBody());
        ball.Node.Get<Collider>().Material = crate.Node.Get<Collider>().Material = ice;
        Host.Seconds(0.5f);
        ball.Velocity = crate.Velocity = new Vector2(600, 0);

        // Three seconds at 600 cover 1800 units, which is 72 seams at 25 apart.
        for (var i = 0; i < 180; i++)
        {
            Host.Frames();
            Assert.All([ball, crate], body => Assert.InRange(Vector2.Distance(body.Velocity, new(600, 0)), 0, 2));
        }
    }

    [Fact]
    public void Nodes_move_evenly_between_steps_without_slowing_the_body()
    {
        var ball = Ball(0, 0);
        (ball.GravityScale, ball.Velocity) = (0, new Vector2(60, 0));
        Host.Frames(3);
        for (var i = 0; i < 57; i++)
        {
            var before = ball.Node.Position.X;
            // Writing the scale on each frame must neither snap the blended position to the last
            // step nor hold the body back.
            ball.Node.Scaled(1 + i % 2);
            Host.Frames();
            // A step moves the body 60 * 0.02 = 1.2, yet the node must advance an even 60 / 60 = 1
            // a frame.
            Assert.Equal(1, ball.Node.Position.X - before, 1e-2);
        }
        Assert.Equal(60, ball.Position.X, 1e-2);
    }

    [Fact]
    public void A_teleport_keeps_the_velocity_and_is_not_blended()
    {
        var ball = Ball(0, 0);
        (ball.GravityScale, ball.Velocity) = (0, new Vector2(60, 0));
        Host.Frames(4);
        ball.Node.Position = new Vector2(500, 500);
        Host.Frames();
        // A blended node would show somewhere between the old place near x = 4 and 500.
        Assert.InRange(ball.Node.Position.X, 500, 502);
        Assert.Equal(new Vector2(60, 0), ball.Velocity);
    }

    [Fact]
    public void A_kinematic_body_rides_its_parent_and_a_dynamic_one_does_not()
    {
        var ball = Ball(0, 0);
        var carrier = Host.Spawn(new RigidBody { Kind = BodyKind.Kinematic, Velocity = new(100, 0) });
        Host.Frames(10);
        ball.Kind = BodyKind.Kinematic;
        ball.Node.SetParent(carrier);
        ball.Node.At(0, -25);
        Host.Seconds(1);
        Assert.InRange(Vector2.Distance(ball.Node.LocalPosition, new(0, -25)), 0, 1e-3);

        ball.Kind = BodyKind.Dynamic;
        var released = ball.Position;
        Host.Seconds(1);
        // The carrier goes on at 100 units a second, so an unchanged x shows that the ball no
        // longer follows its parent. In y it falls freely by 150 / 2 = 75.
        Assert.Equal(released.X, ball.Node.Position.X, 1e-2);
        Assert.Equal(released.Y - 75, ball.Position.Y, 4.0);
    }

    [Fact]
    public void A_kinematic_body_left_still_long_enough_to_sleep_still_catches_moves_and_thaws()
    {
        var deck = Block("Deck", 0, 0, 200, 10).With(new RigidBody { Kind = BodyKind.Kinematic }).Get<RigidBody>();
        var ball = Ball(300, 0);
        // Frozen and far off to the side, the ball leaves the deck undisturbed for the two seconds
        // it needs to fall asleep.
        ball.Frozen = true;
        Host.Seconds(2);

        ball.Frozen = false;
        ball.Position = new Vector2(0, 40);
        Host.Seconds(1);
        // The deck's top is at 5 and the radius is 10, so a caught ball rests at 15.
        Assert.InRange(ball.Position.Y, 14, 16);

        deck.Velocity = new Vector2(50, 0);
        Host.Seconds(1);
        Assert.Equal(50, deck.Position.X, 1.0);
        Assert.InRange(ball.Position.Y, 14, 16);
    }

    [Fact]
    public void A_frozen_body_stays_put_and_keeps_its_mass()
    {
        var ball = Ball(0, 0);
        ball.Frozen = true;
        ball.AddImpulse(new Vector2(5000, 0));
        Host.Seconds(0.5f);
        Assert.Equal(Vector2.Zero, ball.Position);

        ball.Frozen = false;
        ball.AddImpulse(new Vector2(5000, 0));
        // The impulse given while frozen is lost, not saved up: 5000 / 50 = 100, where both
        // together would give 200.
        Assert.Equal(100, ball.Velocity.X, 1e-3);
    }

    [Fact]
    public void Driving_allocates_nothing()
    {
        Ground();
        Block("Zone", 0, 0, 2000, 200, sensor: true);
        TestCar.Spawn(-500).Spin = 30;
        // The first three seconds let buffers and caches grow to size, so that the measured second
        // shows the steady state.
        Host.Frames(180);
        Allocations.AssertNone(() => Host.Frames(60));
    }

    [Fact]
    public void A_shared_material_acts_at_once()
    {
        var material = new SurfaceMaterial { Friction = 0 };
        Ground().Get<Collider>().Material = material;
        var crate = Block("Crate", 0, 5.2f, 20, 10).Add(new RigidBody { Velocity = new(50, 0) });
        Host.Seconds(1);
        Assert.Equal(50, crate.Velocity.X, 0.1);

        (material.Friction, material.Bounce) = (1, 0.5f);
        var ball = Ball(-200, 20);
        (ball.GravityScale, ball.Velocity) = (0, new Vector2(0, -100));
        Host.Seconds(1);
        // The collider was not given its material again, so the changes must be read from the
        // shared object. The ball comes back at half its speed of 100.
        Assert.Equal(0, crate.Velocity.X, 0.1);
        Assert.Equal(50, ball.Velocity.Y, 0.5);
    }
}
