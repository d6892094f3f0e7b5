namespace Axleball.Game;

/// <summary>Swings a node to either side of the angle it started at.</summary>
public sealed class LimitedRotation : Component
{
    private float currentRot;
    private float startRot;
    private float dir = 1;

    public bool randomDirection { get; init; }

    public float limit { get; init; } = 20;

    /// <summary>Degrees a game second.</summary>
    public float speed { get; init; } = 25;

    /// <summary>From one side (0) to the other (1).</summary>
    public required Curve curve { get; init; }

    protected override void OnStart()
    {
        startRot = Node.Rotation;
        dir = randomDirection ? RandomDirection.Sign() : 1;
    }

    protected override void OnFrame()
    {
        currentRot += Time.Delta * speed;
        var across = curve.Evaluate(Maths.PingPong(currentRot / (2 * limit), 1));
        Node.Rotation = startRot + dir * float.Lerp(-limit, limit, across);
    }
}
