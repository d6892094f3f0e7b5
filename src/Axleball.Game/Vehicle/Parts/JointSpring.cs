namespace Axleball.Game;

/// <summary>Pushes a hinged part back when it swings beyond its hinge's limits.</summary>
public sealed class JointSpring : Component
{
    private const float Stiffness = 2500;
    private const float StrongestTorque = 400_000;
    private const float LoggedTorque = 1000;

    private HingeJoint? _joint;
    private RigidBody? _body;
    private CarBehavior? _car;

    public override void Check(Findings findings) => findings.RequireSibling<HingeJoint>();

    protected override void OnStart() =>
        (_joint, _body, _car) = (Node.Get<HingeJoint>(), Node.Get<RigidBody>(), Node.FindInParents<CarBehavior>());

    protected override void OnPhysicsStep()
    {
        if (_joint is not { Angle: var angle, LowerLimit: var lower, UpperLimit: var upper })
            return;

        // Mirroring turns round only the limits that a hinge enforces. Others still hold as the car sees them.
        var facing = _car is { IsMirrored: true } && !_joint.UseLimits ? -1 : 1;
        angle *= facing;
        var overshoot = facing * (angle - Math.Clamp(angle, MathF.Min(lower, upper), MathF.Max(lower, upper)));
        var torque = MathF.Sign(overshoot) * MathF.Min(overshoot * overshoot * Stiffness, StrongestTorque);
        _body?.AddTorque(torque);
        if (Debug.isDebugBuild && torque > LoggedTorque)
            Debug.Log($"Distance: {overshoot} Force: {torque}");
    }
}
