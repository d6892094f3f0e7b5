namespace Axleball.Game;

/// <summary>A straight line between two points of its parent: its picture is turned and stretched between them.</summary>
public sealed class TreeLine : Component
{
    public required float Thickness { get; init; }

    public void SetPoints(Vector2 from, Vector2 to)
    {
        var along = to - from;
        Node.LocalPosition = (from + to) / 2;
        Node.LocalRotation = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI;
        Node.Rect.ExtraSize = new Vector2(along.Length(), Thickness);
    }
}
