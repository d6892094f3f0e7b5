/*
 * Checks from outside that sleep changes nothing a game can notice, since the tests never ask a
 * body whether it sleeps. The usual path is to let a crate settle, prove it still with
 * AssertAsleep, disturb one thing, run a second and look at where the crate went. Without the
 * AssertAsleep step a case could pass with a crate that had never slept.
 */
namespace Axleball.Tests;

/// <summary>Bodies at rest sleep, and wake whenever something could set them moving.</summary>
public sealed class SleepTests : PhysicsFixture
{
    [Fact]
    public void A_sleeping_crate_still_rests_on_the_ground_and_in_a_zone()
    {
        var ground = Ground().Get<Collider>();
        Block("Zone", 0, 0, 100, 100, sensor: true);
        var crate = Crate(0, 8, new Listener().As(out var listener));
        Host.Seconds(2);
        var stays = listener.Stays;
        Host.Seconds(1);

        Assert.Equal(["hit Ground", "entered Zone"], listener.Heard);
        // A second has 50 steps, and each brings one contact stay and one sensor stay, asleep or
        // not.
        Assert.Equal(2 * 50, listener.Stays - stays);
        Assert.True(crate.Node.Get<Collider>().IsTouching(ground));
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("disable")]
    [InlineData("move")]
    [InlineData("reshape")]
    [InlineData("layer")]
    [InlineData("ignore")]
    [InlineData("let go")]
    [InlineData("free")]
    public void A_sleeping_crate_falls_when_what_held_it_goes(string way)
    {
        Ground();
        // The shelf's top is at 55 and the crate is 8 from centre to edge, so it rests at 63. Both
        // are on layer 1 until the layer case moves the shelf to 2.
        var shelf = Block("Shelf", 0, 50, 100, 10).OnLayer(1);
        var box = shelf.Get<BoxCollider>();
        var crate = Crate(0, 63);
        crate.Node.Layer = 1;
        // These two ways need a shelf that is held up by something other than being scenery. It is
        // set up before the crate settles, so that the removal is the only change.
        if (way == "let go")
            shelf.With(new RigidBody { FixedRotation = true }, new HingeJoint());
        if (way == "free")
            shelf.Add(new RigidBody { Kind = BodyKind.Kinematic });
        AssertAsleep(crate);

        Action remove = way switch
        {
            "destroy" => shelf.Destroy,
            "deactivate" => () => shelf.Active = false,
            "disable" => () => box.Enabled = false,
            "move" => () => shelf.At(500, 50),
            "reshape" => () => box.Offset = new Vector2(0, -40),
            "layer" => () => shelf.Layer = 2,
            "ignore" => () => box.Ignore(crate.Node.Get<Collider>()),
            "let go" => () => shelf.Get<HingeJoint>().Enabled = false,
            _ => () => shelf.Get<RigidBody>().Kind = BodyKind.Dynamic,
        };
        remove();
        Host.Seconds(1);

        // The reshaped shelf still catches the crate, but with its top at 50 - 40 + 5 = 15, so the
        // crate stops near 23. Staying asleep would leave it at 63.
        Assert.True(crate.Position.Y < 40, $"The crate is still at {crate.Position}.");
    }

    [Theory]
    [InlineData("teleport")]
    [InlineData("turn")]
    [InlineData("velocity")]
    [InlineData("impulse")]
    [InlineData("force")]
    [InlineData("gravity scale")]
    [InlineData("gravity")]
    [InlineData("joint")]
    public void A_sleeping_crate_wakes_when_the_game_moves_it(string way)
    {
        Ground();
        var crate = Crate(0, 8);
        AssertAsleep(crate);

        // The upward pushes all come to a speed of 100; the force, for one, gives 5000 * 0.02.
        // After a second the crate is at about 8 + 100 - 75 = 33, clear of the limit of 20.
        Action wake = way switch
        {
            "teleport" => () => crate.Node.Position = new Vector2(0, 200),
            "turn" => () => crate.Rotation = 30,
            "velocity" => () => crate.Velocity = new Vector2(0, 100),
            "impulse" => () => crate.AddImpulse(new Vector2(0, 100 * crate.Mass)),
            "force" => () => crate.AddForce(new Vector2(0, 5000 * crate.Mass)),
            "gravity scale" => () => crate.GravityScale = -1,
            "gravity" => () => Physics.Gravity = new Vector2(0, 150),
            _ => () =>
                crate.Node.Add(
                    new SpringJoint
                    {
                        ConnectedAnchor = new(0, 200),
                        Length = 10,
                        Frequency = 0,
                    }
                ),
        };
        wake();
        Host.Seconds(1);

        // An awake crate topples back flat, while a sleeping one would stay tilted at 30.
        if (way == "turn")
            Assert.Equal(0, crate.Rotation, 1.0);
        else
            Assert.True(crate.Position.Y > 20, $"The crate is still at {crate.Position}.");
    }

    [Theory]
    [InlineData(BodyKind.Static)]
    [InlineData(BodyKind.Kinematic)]
    public void What_the_game_moves_into_a_sleeping_crate_pushes_it(BodyKind kind)
    {
        Ground();
        var pusher = Block("Pusher", -40, 20, 10, 40);
        if (kind == BodyKind.Kinematic)
            pusher.Add(new RigidBody { Kind = kind });
        var crate = Crate(0, 8);
        AssertAsleep(crate);

        for (var i = 0; i < 60; i++)
        {
            // The pusher is moved by its position and has no velocity of its own, so the crate
            // must be woken by the change of place.
            pusher.Position += new Vector2(1, 0);
            Host.Frames();
        }

        // The pusher ends at x = 20 with its face at 25, which puts the crate's centre near 33.
        Assert.InRange(crate.Position.X, 25, 45);
    }

    [Fact]
    public void A_parked_car_drives_off()
    {
        Ground();
        var car = TestCar.Spawn(0);
        AssertAsleep(car.Chassis);
        car.Spin = 30;
        Host.Seconds(2);
        // As far as a car that had only just stopped.
        Assert.InRange(car.Chassis.Position.X, 190, 230);
    }

    /// <summary>
    /// The set mass replaces the 256 that the area would give at a density of 1.
    /// </summary>
    private static RigidBody Crate(float x, float y, params StageObject[] parts) =>
        Block("Crate", x, y, 16, 16).With(parts).Add(new RigidBody { Mass = 6 });

    /// <summary>Only a sleeping body is held exactly still.</summary>
    private void AssertAsleep(RigidBody body)
    {
        Host.Seconds(2);
        var pose = (body.Position, body.Rotation);
        Host.Seconds(0.5f);
        // The comparison has no tolerance on purpose, because a body that is merely settling still
        // drifts by tiny amounts.
        Assert.Equal(pose, (body.Position, body.Rotation));
        Assert.Equal(Vector2.Zero, body.Velocity);
    }
}
