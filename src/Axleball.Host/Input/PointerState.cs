namespace Axleball.Host;

/// <summary>The mouse, which stands in for a finger.</summary>
public sealed class PointerState
{
    private Vector2 _nextPosition = new(-1, -1);
    private float _nextWheel;

    /// <summary>In pixels of <see cref="Application.ScreenSize"/>, from the bottom left.</summary>
    public Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>How far it moved since the last frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Notches that the wheel turned since the last frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public InputSwitch Button { get; } = new();

    public void MoveTo(Vector2 position) => _nextPosition = position;

    public void Scroll(float notches) => _nextWheel += notches;

    internal void BeginFrame()
    {
        Delta = _nextPosition - Position;
        Position = _nextPosition;
        (Wheel, _nextWheel) = (_nextWheel, 0);
        Button.BeginFrame();
    }
}
