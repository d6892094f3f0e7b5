namespace Axleball.Game;

/// <summary>A drone: it glides between its spot and the edge of the screen along its curve, in real time.</summary>
public sealed class DroneMenuItem : Component
{
    /// <summary>Where a drone leaves to.</summary>
    public enum Direction
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    /// <summary>A stalled frame moves a drone no further than this.</summary>
    private const float LongestStep = 0.05f;

    private float _moveTimePosition;
    private Vector2 _moveStartPosition;
    private Vector2 _moveEndPosition;

    /// <summary>0 still, -1 flying.</summary>
    private int _movingDirection;

    public int positionIndex { get; private set; } = -1;

    public DroneMenuHandler? Handler { get; private set; }

    /// <summary>Seconds of a flight, before the handler's speed.</summary>
    public float _moveTime { get; init; } = 1;

    public Direction hideDirection { get; set; }

    public required Curve moveCurve { get; init; }

    public bool IsFlying => _movingDirection != 0;

    public void SetHandler(DroneMenuHandler handler) => Handler = handler;

    public float MoveToPosition(int index)
    {
        positionIndex = index;
        return Fly(Handler!.PositionVector(index));
    }

    public float MoveToHide() => MoveToHide(hideDirection);

    public float MoveToHide(Direction direction) => Fly(Node.Position + Handler!.OffsetVector(direction));

    /// <summary>Puts it at the new place of the spot that it stands at, or ends its flight there.</summary>
    public void Follow(Vector2 spot)
    {
        if (IsFlying)
            _moveEndPosition = spot;
        else
            Node.Position = spot;
    }

    public void UpdateFlight(float step)
    {
        step = Math.Min(step, LongestStep);
        _moveTimePosition = Math.Min(_moveTimePosition + step, _moveTime);
        var eased = moveCurve.Evaluate(_moveTimePosition / _moveTime);
        Node.Position = _moveStartPosition + (_moveEndPosition - _moveStartPosition) * eased;
        if (_moveTimePosition >= _moveTime)
            _movingDirection = 0;
    }

    protected override void OnFrame()
    {
        if (_movingDirection != 0)
            UpdateFlight(Time.RealDelta * (Handler?.MoveSpeedMultiplier ?? 1));
    }

    private float Fly(Vector2 to)
    {
        (_moveStartPosition, _moveEndPosition) = (Node.Position, to);
        (_movingDirection, _moveTimePosition) = (-1, 0);
        return _moveTime * (Handler?.MoveSpeedMultiplier ?? 1);
    }
}
