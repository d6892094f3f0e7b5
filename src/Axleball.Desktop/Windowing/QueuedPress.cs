namespace Axleball.Desktop;

/// <summary>A press of the mouse's button that came since the last frame, in the window's pixels from the top left.</summary>
/// <param name="At">Where the button went down.</param>
/// <param name="ReleasedAt">Where it came up again before the frame, if it did.</param>
public readonly record struct QueuedPress(Vector2 At, Vector2? ReleasedAt);
