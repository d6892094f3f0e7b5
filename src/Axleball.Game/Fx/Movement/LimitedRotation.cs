namespace Axleball.Game;

/// <summary>Swings a node to either side of the angle it started at.</summary>
public sealed class LimitedRotation : Component
{
    private float _currentRot;
    private float _startRot;
    private float _dir = 1;

    public bool randomDirection { get; init; }

    public float limit { get; init; } = 20;

    /// <summary>Degrees a game second.</summary>
    public float speed { get; init; } = 25;

    /// <summary>From one side (0) to the other (1).</summary>
    public required Curve curve { get; init; }

    protected override void OnStart()
    {
        _startRot = Node.Rotation;
        _dir = randomDirection ? RandomDirection.Sign() : 1;
    }

    protected override void OnFrame()
    {
        _currentRot += Time.Delta * speed;
        var across = curve.Evaluate(Maths.PingPong(_currentRot / (2 * limit), 1));
        Node.Rotation = _startRot + _dir * float.Lerp(-limit, limit, across);
    }
}
