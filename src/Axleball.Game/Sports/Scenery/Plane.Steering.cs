namespace Axleball.Game;

// The forces that float, steer and right the flyer. They are chosen each frame and applied at each physics step.
public sealed partial class Plane
{
    private const float DeadZone = 5;
    private const float BrakeFactor = 2;
    private const float SlowSpin = 10;
    private const float FarTilt = 10;

    // Torque per degree of tilt.
    private const float FarTorque = 100_000;
    private const float NearTorque = 20_000;
    private const float CounterTorque = 80_000;

    private List<RigidBody> allBodies = [];
    private float currentSpeed;
    private float _gravity;
    private Vector2 push;
    private float slowRotation;

    /// <summary>The steering force per unit of mass.</summary>
    public float Speed { get; init; } = 30;

    public float VerticalForceMultiplier { get; init; } = 1;

    public float HorizontalForceMultiplier { get; init; } = 1;

    public bool AutoRotateToZero { get; init; } = true;

    public float targetRot { get; init; }

    public float AutoRotationForceMultiplier { get; init; } = 1;

    public float AutoTorqueFactor { get; init; } = 1;

    protected override void OnFrame()
    {
        if (!moveTowardsTarget || FlightPointContainer is not { Children: var points })
            return;
        var way = points[currentFlightPoint].Position - Node.Position;
        var (direction, velocity) = (way.Normalized(), PlaneBody.Velocity);
        var steering = new Vector2(
            Steer(velocity.X, direction.X) * HorizontalForceMultiplier,
            Steer(velocity.Y, direction.Y) * VerticalForceMultiplier
        );
        push = way.Length() < DeadZone ? Vector2.Zero : steering * currentSpeed;
        if (AutoRotateToZero)
            slowRotation = Right() * AutoRotationForceMultiplier;
    }

    protected override void OnPhysicsStep()
    {
        var mass = 0f;

        // A parked ball weighs nothing, and is no longer cargo once it has been fired.
        foreach (var body in allBodies)
            if (body.Exists() && body.Kind == BodyKind.Dynamic && body.Node.IsWithin(Node))
                mass += body.Mass;
        PlaneBody.AddForce(push + new Vector2(0, mass * _gravity));
        PlaneBody.AddTorque(slowRotation * AutoTorqueFactor);
    }

    /// <summary>Along one axis: on towards the point, or a brake while it moves the wrong way.</summary>
    private static float Steer(float velocity, float direction) =>
        velocity > 0 == direction > 0 ? direction
        : velocity < 0 ? BrakeFactor
        : -BrakeFactor;

    /// <summary>The torque that levels the flyer. One that is all but level and still is snapped straight.</summary>
    private float Right()
    {
        if (Math.Abs(PlaneBody.Rotation) >= 360)
            PlaneBody.Rotation %= 360;
        var (tilt, spin) = (PlaneBody.Rotation, PlaneBody.AngularVelocity);
        if (tilt == targetRot)
            return 0;
        var lever = tilt > targetRot ? -Math.Abs(tilt) : Math.Abs(tilt);
        if (tilt > targetRot == spin > 0)
            return CounterTorque * lever;

        var error = Math.Abs(Math.Abs(tilt) - targetRot);
        if (error < 1 && Math.Abs(spin) < 0.1f)
            return PlaneBody.Rotation = PlaneBody.AngularVelocity = 0;
        return Math.Abs(spin) < SlowSpin ? (error > FarTilt ? FarTorque : NearTorque) * lever : 0;
    }
}
