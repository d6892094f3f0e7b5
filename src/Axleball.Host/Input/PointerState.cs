namespace Axleball.Host;

/// <summary>The mouse, which stands in for a finger.</summary>
public sealed class PointerState
{
    private Vector2 _nextPosition = new(-1, -1);
    private float _nextWheel;

    /// <summary>How far the pointer was put since the last frame without being moved.</summary>
    private Vector2 _nextPlaced;

    /// <summary>In pixels of <see cref="Application.ScreenSize"/>, from the bottom left.</summary>
    public Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>How far the player moved it since the last frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Notches that the wheel turned since the last frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public InputSwitch Button { get; } = new();

    public void MoveTo(Vector2 position) => _nextPosition = position;

    /// <summary>
    /// Puts the pointer where the mouse that stands still now lies on the screen, as the window or the screen takes a
    /// new shape under it. The player has not moved it, so it counts as no move.
    /// </summary>
    public void Place(Vector2 position)
    {
        _nextPlaced += position - _nextPosition;
        _nextPosition = position;
    }

    public void Scroll(float notches) => _nextWheel += notches;

    internal void BeginFrame()
    {
        Delta = _nextPosition - Position - _nextPlaced;
        Position = _nextPosition;
        _nextPlaced = Vector2.Zero;
        (Wheel, _nextWheel) = (_nextWheel, 0);
        Button.BeginFrame();
    }
}
