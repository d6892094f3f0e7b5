namespace Axleball.Game;

/// <summary>Sets a body spinning when it starts.</summary>
public sealed class InitialRotation : Beside<RigidBody>
{
    private const float WeakestShare = 0.25f;

    /// <summary>The angular impulse, or the strongest of a random one.</summary>
    public float torque { get; init; }

    public bool randomizeTorque { get; init; } = true;

    public bool randomizeRotationDirection { get; init; } = true;

    protected override void OnStart()
    {
        var impulse = randomizeTorque ? Rng.Range(torque * WeakestShare, torque) : torque;
        if (randomizeRotationDirection)
            impulse *= RandomDirection.Sign();
        // A torque acts for one step.
        Sibling.AddTorque(impulse / Time.PhysicsStep);
    }
}
