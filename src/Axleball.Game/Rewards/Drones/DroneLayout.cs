namespace Axleball.Game;

/// <summary>The spots of one drone layout, and the drone that was last sent to each.</summary>
public sealed class DroneLayout(Vector2[] positions)
{
    public int positionAmount => positions.Length;

    public Vector2[] positions { get; } = positions;

    public DroneMenuItem?[] items { get; } = new DroneMenuItem?[positions.Length];
}
