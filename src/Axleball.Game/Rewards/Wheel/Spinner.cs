namespace Axleball.Game;

/// <summary>Sets a body turning whenever it comes on, for a prop that spins by itself.</summary>
public sealed class Spinner : Component
{
    private RigidBody? _body;

    /// <summary>Degrees a second; positive turns anticlockwise.</summary>
    public float angularVelocity { get; init; }

    protected override void OnCreate() => _body = Node.Find<RigidBody>();

    protected override void OnEnable() => _body?.AngularVelocity = angularVelocity;
}
