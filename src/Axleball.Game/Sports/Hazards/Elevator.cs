namespace Axleball.Game;

/// <summary>A self-propelled platform that leaves one end of its shaft and comes back in at the other.</summary>
public sealed class Elevator : Beside<RigidBody>
{
    private const float Inset = 0.1f;

    public float ascensionForce { get; init; } = 10000;

    /// <summary>The squared speed below which it drives itself.</summary>
    public float speed { get; init; } = 10;

    public required Vector2 forceDirection { get; init; }

    /// <summary>The shaft reaches this far above and below y = 0; x is unused.</summary>
    public required Vector2 limits { get; init; }

    public void TeleportToPosition(Vector2 position)
    {
        Sibling.Kind = BodyKind.Kinematic;
        Node.Position = position;
        Sibling.Kind = BodyKind.Dynamic;
    }

    protected override void OnPhysicsStep()
    {
        if (Sibling.Velocity.LengthSquared() < speed)
            Sibling.AddForce(forceDirection * ascensionForce);
    }

    protected override void OnFrame()
    {
        var position = Node.Position;
        if (MathF.Abs(position.Y) > limits.Y)
            TeleportToPosition(position.WithY(MathF.CopySign(limits.Y - Inset, -position.Y)));
    }
}
