namespace Axleball.Game;

/// <summary>Lets a hinged part come loose when a car hits it hard enough.</summary>
public sealed class BreakableJoint : Component, IContactBegin
{
    /// <summary>The impact that the hinge bears for each unit of its car's mass.</summary>
    public float breakingForce = 25000;

    public void OnContactBegin(Contact contact)
    {
        if (contact.Other.Node.Parent?.Tag != Tags.Car || contact.OtherBody is not { } other)
            return;
        var impact = contact.RelativeVelocity.LengthSquared() * (other.Mass + Node.Get<RigidBody>().Mass);
        if (Node.FindInParents<CarBehavior>() is { } car && impact > breakingForce * car.totalMass)
            Node.Get<HingeJoint>().Enabled = false;
    }

    public override void Check(Findings findings) => findings.RequireSibling<HingeJoint>();
}
