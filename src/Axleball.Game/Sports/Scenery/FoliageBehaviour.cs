namespace Axleball.Game;

/// <summary>A plant that is swept along by whatever has just passed through it.</summary>
public sealed class FoliageBehaviour : Beside<RigidBody>, ISensorEnd
{
    /// <summary>The force for each unit of the passer's speed.</summary>
    public float additionalForce { get; init; } = 10000;

    public void OnSensorEnd(Collider other)
    {
        if (other.Exists() && other.Node.Find<RigidBody>() is { } passer)
            Sibling.AddForce(passer.Velocity * additionalForce);
    }
}
