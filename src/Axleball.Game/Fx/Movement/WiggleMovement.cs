/*
 * Moves the node along x and y separately, easing each from its last random point to the next,
 * while the angle swings between two limits. Reset records the place and angle that these are
 * measured from, so it has to run before the first frame, as OnStart sees to. A subclass supplies
 * the clock through FrameTime.
 */
namespace Axleball.Game;

/// <summary>Lets a node wander and tilt a little around its place.</summary>
public abstract class WiggleMovement : Component
{
    private const int XAxis = 1;
    private const int YAxis = 2;

    /// <summary>
    /// One timer per axis; y starts half a movementTime ahead, so the two change target at
    /// different moments.
    /// </summary>
    private Vector2 _timers;
    private float _rotationTimer;
    private float _startRotation;
    private Vector2 _startPosition;
    private Vector2 _previous = Vector2.Zero;
    private Vector2 _target;

    /// <summary>The side of the square that it stays in.</summary>
    public float rectSize { get; init; } = 10;

    public float maxRotation { get; init; } = 3;

    public float movementTime { get; init; } = 3;

    public float rotationTime { get; init; } = 3.5f;

    public Curve curve { get; init; } = Curve.EaseInOut();

    protected abstract float FrameTime { get; }

    /// <summary>Starts over from the node's present place and angle.</summary>
    public void Reset()
    {
        (_timers, _rotationTimer) = (new Vector2(0, movementTime / 2), rotationTime / 2);
        _startRotation = Node.LocalRotation;
        // Must precede the two calls below, which copy the target into _previous as the point to
        // leave from.
        _target = _startPosition = Node.LocalPosition;
        NewMovementTarget(XAxis);
        NewMovementTarget(YAxis);
    }

    /// <param name="direction">1 for x, 2 for y.</param>
    public void NewMovementTarget(int direction)
    {
        if (direction is not (XAxis or YAxis))
            return;
        var axis = direction - XAxis;
        _previous[axis] = _target[axis];
        _target[axis] = _startPosition[axis] + rectSize * (Rng.Value - 0.5f);
    }

    protected override void OnStart() => Reset();

    protected override void OnFrame()
    {
        Node.LocalPosition = new Vector2(Wander(XAxis), Wander(YAxis));
        _rotationTimer += FrameTime;
        // Reset starts this at 0.5, the middle of the swing; there and back takes twice
        // rotationTime, so 7 by default.
        var across = curve.Evaluate(Maths.PingPong(_rotationTimer / rotationTime, 1));
        Node.LocalRotation = _startRotation + float.Lerp(-maxRotation, maxRotation, across);
    }

    private float Wander(int direction)
    {
        var axis = direction - XAxis;
        _timers[axis] += FrameTime;
        if (_timers[axis] > movementTime)
        {
            // Subtracting keeps the overshoot: with a movementTime of 3, 3.02 carries on from
            // 0.02.
            _timers[axis] -= movementTime;
            NewMovementTarget(direction);
        }
        return float.Lerp(_previous[axis], _target[axis], curve.Evaluate(_timers[axis] / movementTime));
    }
}
