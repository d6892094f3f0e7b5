/*
 * Checks wheel, hinge and spring joints by building small scenes, running simulated time and
 * comparing where the bodies end up. The car tests lean on TestCar, while the hinge and spring
 * tests build one body with the fixture's helpers. Those two joints name no ConnectedBody, so they
 * tie their body to a fixed point of the world.
 */
namespace Axleball.Tests;

public sealed class JointTests : PhysicsFixture
{
    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void A_mirrored_car_drives_as_the_unmirrored_one_does(float spin)
    {
        Ground();
        var (car, twin) = (TestCar.Spawn(100), TestCar.Spawn(-100, mirrored: true));
        Host.Seconds(0.5f);
        (car.Spin, twin.Spin) = (spin, -spin);
        Host.Seconds(2);

        Assert.InRange(car.Chassis.Position.X, 250, 800);
        Assert.Equal(car.Chassis.Position.X, -twin.Chassis.Position.X, 1.0);
        Assert.Equal(car.Chassis.Position.Y, twin.Chassis.Position.Y, 0.2);
        Assert.Equal(car.Chassis.Rotation, -twin.Chassis.Rotation, 0.5);
        Assert.Equal(car.Neck.Angle, -twin.Neck.Angle, 0.5);
    }

    [Fact]
    public void A_copy_of_a_live_car_has_joints_of_its_own()
    {
        Ground();
        var car = TestCar.Spawn(0);
        Host.Seconds(0.5f);
        var copy = Stage.Add(car.Node.Copy(), new Vector2(200, 20)).Get<TestCar>();
        copy.Spin = 30;
        Host.Seconds(1);
        // The first car's Spin stays 0, so it would be dragged along if the copy's joints or wheel
        // list still held its bodies.
        Assert.Equal(0, car.Chassis.Position.X, 5.0);
        Assert.InRange(copy.Chassis.Position.X, 230, 400);
    }

    [Fact]
    public void Wheels_come_off_when_released_or_destroyed()
    {
        Ground();
        var car = TestCar.Spawn(0);
        Host.Seconds(0.5f);
        var axles = car.Chassis.Node.FindAll<WheelJoint>();
        var wheel = axles[0].ConnectedBody!;
        axles[0].ConnectedBody = null;
        axles[1].ConnectedBody!.Node.Destroy();
        wheel.Velocity = new Vector2(-200, 0);
        Host.Seconds(1);
        Assert.InRange(car.Chassis.Position.X - wheel.Position.X, 60, 250);
        // The chassis outline reaches 5 below its origin, so with both wheels gone it lies on the
        // ground at y = 5.
        Assert.Equal(5, car.Chassis.Position.Y, 0.5);
    }

    [Fact]
    public void A_hinge_stops_at_its_limit_until_it_is_switched_off()
    {
        var arm = Block("Arm", 0, 0, 40, 4).Add(new RigidBody());
        var hinge = arm.Node.Add(
            new HingeJoint
            {
                Anchor = new(-20, 0),
                UseLimits = true,
                UpperLimit = 30,
            }
        );
        Host.Seconds(1);
        arm.Rotation += 720;
        Host.Seconds(1);
        Assert.Equal(30, hinge.Angle, 2.5);
        // Two whole turns leave the hinge angle alone but stay in the rotation: -30 + 720 = 690.
        // The centre is 20 from the pivot, so it hangs at -20 * sin(30°) = -10.
        Assert.Equal(690, arm.Rotation, 2.5);
        Assert.Equal(-10, arm.Position.Y, 1.0);

        hinge.Enabled = false;
        Host.Seconds(1);
        Assert.True(arm.Position.Y < -70);
    }

    [Fact]
    public void A_spring_stretches_as_its_frequency_says()
    {
        var ball = Ball(
            0,
            -30,
            new SpringJoint
            {
                ConnectedAnchor = Vector2.Zero,
                Frequency = 1,
                Damping = 1,
            }
        );
        Host.Seconds(3);
        // At rest the spring stretches by g / ω² = 150 / (2π)², about 3.8, beyond the 30 it had at
        // the start.
        Assert.Equal(-30 - 150 / (MathF.Tau * MathF.Tau), ball.Position.Y, 0.1);
    }
}
