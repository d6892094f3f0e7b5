using SolverWheel = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Axleball.Host;

/// <summary>A sprung axle on a chassis. The connected body is the wheel; without one the axle is empty.</summary>
public sealed class WheelJoint : Joint
{
    public WheelJoint() => ConnectedAnchor = Vector2.Zero;

    /// <summary>The line that the wheel travels on, in degrees from the chassis's x axis. Mirroring does not turn it.</summary>
    public float SuspensionAngle
    {
        get;
        set => Rejoin(ref field, value);
    } = 90;

    /// <summary>The spring's oscillations a second: higher is stiffer.</summary>
    public float Frequency { get; set; } = 10;

    /// <summary>0 swings for ever, 1 just does not overshoot.</summary>
    public float Damping { get; set; } = 0.7f;

    private protected override bool HoldsWorld => false;

    private protected override SolverJoint Join(
        SolverBody own,
        SolverVector anchor,
        SolverBody other,
        SolverVector otherAnchor
    )
    {
        var axis = Maths.Direction(SuspensionAngle);
        return new SolverWheel(own, other, otherAnchor, own.GetWorldVector(new SolverVector(axis.X, axis.Y)))
        {
            LocalAnchorA = anchor,
        };
    }

    private protected override void Tune(SolverJoint joint)
    {
        var wheel = (SolverWheel)joint;
        if ((wheel.Frequency, wheel.DampingRatio) == (Frequency, Damping))
            return;
        (wheel.Frequency, wheel.DampingRatio) = (Frequency, Damping);
        WakeBodies(wheel);
    }
}
