namespace Axleball.Game;

/// <summary>Widens a car's trail as the car moves across its own length.</summary>
public sealed class TrailWidthBehaviour : TrailWidthRule
{
    protected override float SlowestSpeed => 70;

    protected override Between Widths => (12, 32);

    protected override Vector2 DirectionFor(RigidBody body) => body.Node.Right;
}
