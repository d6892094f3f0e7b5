namespace Axleball.Game;

/// <summary>Jostles a body with a new torque in every frame, for a loose prop of an arena.</summary>
public sealed class RandomTorque : Beside<RigidBody>
{
    public required Between forceRange { get; init; }

    protected override void OnFrame()
    {
        // Torque adds up until the next step, so a pause would store up one violent kick.
        if (Time.Delta > 0)
            Sibling.AddTorque(forceRange.Draw(Rng));
    }
}
