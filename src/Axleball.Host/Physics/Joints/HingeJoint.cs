using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Axleball.Host;

/// <summary>A pin that its body swings about, on the connected body or on the world.</summary>
public sealed class HingeJoint : Joint
{
    public bool UseLimits
    {
        get;
        set => Rejoin(ref field, value);
    }

    /// <summary>One end of the range of <see cref="Angle"/>. The two ends may come in either order.</summary>
    public float LowerLimit { get; set; }

    /// <inheritdoc cref="LowerLimit"/>
    public float UpperLimit { get; set; }

    /// <summary>How far the connected body is turned against this one when <see cref="Angle"/> is 0.</summary>
    public float ReferenceAngle
    {
        get;
        set => Rejoin(ref field, value);
    }

    /// <summary>Degrees that this body has swung clockwise, within half a turn of the middle of the limits.</summary>
    public float Angle
    {
        get
        {
            var middle = (LowerLimit + UpperLimit) / 2;
            var turn = (ConnectedBody?.Rotation ?? 0) - Node.Get<RigidBody>().Rotation;
            return middle + Maths.SignedAngle(turn - ReferenceAngle - middle);
        }
    }

    private protected override SolverJoint Join(
        SolverBody own,
        SolverVector anchor,
        SolverBody other,
        SolverVector otherAnchor
    ) =>
        new RevoluteJoint(own, other, anchor, otherAnchor)
        {
            ReferenceAngle = other.Rotation - own.Rotation - Angle * Maths.DegreesToRadians,
            LimitEnabled = UseLimits,
        };

    private protected override void Tune(SolverJoint joint) =>
        ((RevoluteJoint)joint).SetLimits(
            MathF.Min(LowerLimit, UpperLimit) * Maths.DegreesToRadians,
            MathF.Max(LowerLimit, UpperLimit) * Maths.DegreesToRadians
        );
}
