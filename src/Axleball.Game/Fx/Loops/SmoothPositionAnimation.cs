/*
 * Places the node each frame at its starting point plus the curve's value times the magnitude, so
 * errors never add up, but other changes to its local position along the way are overwritten.
 */
namespace Axleball.Game;

/// <summary>Bobs a node along one axis.</summary>
public sealed class SmoothPositionAnimation : Component
{
    private float _timer;
    private Vector2 _startPosition;

    public required Curve movementCurve { get; init; }

    public float movementMagnitude { get; init; } = 10;

    /// <summary>Rounds of the curve in a game second.</summary>
    public float movementSpeed { get; init; } = 0.3f;

    public bool vertical { get; init; } = true;

    protected override void OnStart() => _startPosition = Node.LocalPosition;

    protected override void OnFrame()
    {
        _timer += Time.Delta * movementSpeed;
        // Keeps the remainder, so 1.02 becomes 0.02 and the rhythm holds.
        if (_timer > 1)
            _timer--;
        var axis = vertical ? Vector2.UnitY : Vector2.UnitX;
        Node.LocalPosition = _startPosition + axis * movementCurve.Evaluate(_timer) * movementMagnitude;
    }
}
