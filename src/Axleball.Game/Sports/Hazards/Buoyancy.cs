namespace Axleball.Game;

/// <summary>Lifts the bodies in a pool towards its surface, which is at this node's height.</summary>
public sealed class Buoyancy : Component, ISensorStay
{
    private const float FullLiftDepth = 12;

    /// <summary>The push on a sunken ball, as a multiple of its weight.</summary>
    public float BallLift { get; init; } = 3;

    /// <summary>The same for anything else.</summary>
    public float Lift { get; init; } = 0.4f;

    public void OnSensorStay(Collider other)
    {
        if (other.IsSensor || other.Node.Find<RigidBody>() is not { } body)
            return;
        var sunk = Maths.InverseLerp(FullLiftDepth / 2, -FullLiftDepth, body.Position.Y - Node.Position.Y);
        var lift = body.Node.Tag is Tags.Football or Tags.UntaggedBall ? BallLift : Lift;
        body.AddForce(-Physics.Gravity * body.GravityScale * body.Mass * lift * sunk);
    }
}
