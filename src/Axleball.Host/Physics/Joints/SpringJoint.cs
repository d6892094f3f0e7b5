using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Axleball.Host;

/// <summary>A spring between its two anchors.</summary>
public sealed class SpringJoint : Joint
{
    /// <summary>The length at rest. Unset, it is the distance between the anchors when the joint takes hold.</summary>
    public float? Length
    {
        get;
        set => Rejoin(ref field, value);
    }

    /// <summary>Oscillations a second: higher is stiffer, and 0 makes a rigid rod.</summary>
    public float Frequency { get; set; } = 1;

    /// <summary>0 swings for ever, 1 just does not overshoot.</summary>
    public float Damping { get; set; }

    private protected override SolverJoint Join(
        SolverBody own,
        SolverVector anchor,
        SolverBody other,
        SolverVector otherAnchor
    ) =>
        new DistanceJoint(own, other, anchor, otherAnchor)
        {
            Length = Length / Solver.Scale ?? (own.GetWorldPoint(anchor) - other.GetWorldPoint(otherAnchor)).Length(),
        };

    private protected override void Tune(SolverJoint joint)
    {
        var spring = (DistanceJoint)joint;
        if ((spring.Frequency, spring.DampingRatio) == (Frequency, Damping))
            return;
        (spring.Frequency, spring.DampingRatio) = (Frequency, Damping);
        WakeBodies(spring);
    }
}
