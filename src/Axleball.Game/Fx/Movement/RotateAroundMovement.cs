namespace Axleball.Game;

/// <summary>Carries a node round a point of the world, turning it as it goes.</summary>
public sealed class RotateAroundMovement : Component
{
    /// <summary>Degrees a game second.</summary>
    public float speed { get; set; } = 5;

    public bool randomizeDirection { get; init; }

    public Vector2 point { get; init; }

    public float startingRotation { get; init; }

    protected override void OnCreate()
    {
        speed *= randomizeDirection ? RandomDirection.Sign() : 1;
        Orbit(startingRotation);
    }

    protected override void OnFrame() => Orbit(speed * Time.Delta);

    private void Orbit(float degrees)
    {
        Node.Position = point + (Node.Position - point).Rotated(degrees);
        Node.Rotation += degrees;
    }
}
