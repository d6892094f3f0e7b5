namespace Axleball.Host;

/// <summary>The pointer as its targets see it, in screen pixels from the bottom left.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="PressPosition">Where its button last went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
