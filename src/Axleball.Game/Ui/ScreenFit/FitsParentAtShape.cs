namespace Axleball.Game;

/// <summary>
/// Holds its node at one shape, as large as fits in its parent's rectangle, about its anchors: pictures laid over one
/// another inside it keep their sizes and places against one another whatever room the parent is left, where each
/// fitting the room alone would part them.
/// </summary>
public sealed class FitsParentAtShape : Component
{
    /// <summary>Its width over its height.</summary>
    public required float Aspect { get; init; }

    protected override void OnLateFrame()
    {
        if (Node.Parent?.Rect.Size is not { X: > 0, Y: > 0 } room)
            return;
        var size =
            room.X / room.Y > Aspect ? new Vector2(room.Y * Aspect, room.Y) : new Vector2(room.X, room.X / Aspect);
        if (Node.Rect.Size != size)
            Node.Rect.Size = size;
    }
}
