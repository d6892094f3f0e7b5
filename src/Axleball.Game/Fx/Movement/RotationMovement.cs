namespace Axleball.Game;

/// <summary>Turns a node steadily.</summary>
public sealed class RotationMovement : Component
{
    /// <summary>Degrees a game second.</summary>
    public float speed { get; set; }

    public float multiplier { get; set; } = 1;

    public bool randomizeDirection { get; init; }

    /// <summary>An orbit whose pace it takes over.</summary>
    public RotateAroundMovement? parentMovement { get; init; }

    protected override void OnCreate() => speed *= randomizeDirection ? RandomDirection.Sign() : 1;

    protected override void OnStart() => speed = parentMovement?.speed ?? speed;

    protected override void OnFrame() => Node.LocalRotation += speed * multiplier * Time.Delta;
}
