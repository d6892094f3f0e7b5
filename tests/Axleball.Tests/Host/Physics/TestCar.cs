/*
 * Builds the car that the physics tests drive, and turns its wheels on each physics step. Spawn
 * puts the parts from Build on the stage, joins the wheels to the chassis with AddAxle, and last
 * of all may flip the whole car with Mirror. Mirror has to come last because it also rewrites the
 * wheel joints. From then on a test only sets Spin, which OnPhysicsStep passes to the wheels.
 */
namespace Axleball.Tests;

/// <summary>A lopsided two-wheeled car of sibling bodies, with a hinged head, that writes its wheels' spin directly.</summary>
public sealed class TestCar : Component
{
    /// <summary>
    /// Filled by AddAxle, so a wheel without an axle is not driven.
    /// </summary>
    private readonly List<RigidBody> _wheels = [];

    public required RigidBody Chassis { get; init; }

    public required HingeJoint Neck { get; init; }

    /// <summary>Radians a second; positive drives to the right.</summary>
    public float Spin { get; set; }

    public static TestCar Spawn(float x, bool mirrored = false)
    {
        var root = Stage.Add(Build(), new Vector2(x, 20));
        var car = root.Get<TestCar>();
        car.AddAxle(root.GetChild("Rear"), 80);
        car.AddAxle(root.GetChild("Front"), 90);
        if (mirrored)
            car.Mirror();
        return car;
    }

    /// <summary>
    /// Positive rotation is anticlockwise, so rolling to the right needs a negative one: a Spin of
    /// 30 becomes about -1719 degrees a second. At 0 nothing is written, which lets the wheels roll
    /// freely and a parked car fall asleep.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        foreach (var wheel in _wheels)
            if (Spin != 0)
                wheel.AngularVelocity = -Spin * Maths.RadiansToDegrees;
    }

    private static Node Build() =>
        new Node("Car").With(
            new Node("Chassis").With(
                new RigidBody().As(out var chassis),
                new PolygonCollider
                {
                    Points = [new(-28, -5), new(32, -5), new(32, 2), new(0, 4), new(-10, 12), new(-28, 12)],
                }
            ),
            new Node("Head")
                .At(-8, 20)
                .With(
                    new RigidBody { Mass = 20 },
                    new CircleCollider { Radius = 6 },
                    new HingeJoint
                    {
                        ConnectedBody = chassis,
                        Anchor = new(2, -8),
                        UseLimits = true,
                        LowerLimit = -10,
                        UpperLimit = 30,
                    }.As(out var neck)
                ),
            Wheel("Rear", -20),
            Wheel("Front", 22),
            new TestCar { Chassis = chassis, Neck = neck }
        );

    /// <summary>
    /// The wheel rolls on the solid circle of radius 9. The sensor reaches 1 further, so a driving
    /// car has overlaps as well as contacts.
    /// </summary>
    private static Node Wheel(string name, float x) =>
        new Node(name)
            .At(x, -10)
            .With(
                new RigidBody(),
                new CircleCollider
                {
                    Radius = 9,
                    Density = 0.6f,
                    Material = new() { Friction = 1.2f },
                },
                new CircleCollider { Radius = 10, IsSensor = true }
            );

    private void AddAxle(Node wheel, float angle)
    {
        _wheels.Add(wheel.Get<RigidBody>());
        // The chassis sits at the car's origin, so the wheel's local position also serves as the
        // anchor on the chassis.
        Chassis.Node.Add(
            new WheelJoint
            {
                ConnectedBody = _wheels[^1],
                Anchor = wheel.LocalPosition,
                SuspensionAngle = angle,
            }
        );
    }

    private void Mirror()
    {
        // Flipping each piece in place is not enough: its position must change sides too.
        foreach (var piece in Node.Children)
            piece.Scaled(-1, 1).At(-piece.LocalPosition.X, piece.LocalPosition.Y);
        // The suspension angle is turned over by hand: 80 becomes 100, and 90 stays as it is.
        foreach (var axle in Chassis.Node.FindAll<WheelJoint>())
            axle.SuspensionAngle = 180 - axle.SuspensionAngle;
        (Neck.LowerLimit, Neck.UpperLimit) = (-Neck.LowerLimit, -Neck.UpperLimit);
    }
}
