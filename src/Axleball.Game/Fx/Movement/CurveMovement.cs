namespace Axleball.Game;

/// <summary>Drifts a node, such as a backdrop's cloud. The curves give each frame's step, not a position.</summary>
public sealed class CurveMovement : Component
{
    private float timePassed;

    public bool useUnscaledTime { get; init; }

    public required Curve horizontalMovement { get; init; }

    public required Curve verticalMovement { get; init; }

    public float horizontalSpeed { get; init; } = 1;

    public float verticalSpeed { get; init; } = 1;

    public float horizontalOffset { get; init; }

    public float verticalOffset { get; init; }

    protected override void OnFrame()
    {
        timePassed += useUnscaledTime ? Time.RealDelta : Time.Delta;
        Node.Position += new Vector2(
            horizontalMovement.Evaluate(timePassed * horizontalSpeed) * horizontalOffset,
            verticalMovement.Evaluate(timePassed * verticalSpeed) * verticalOffset
        );
    }
}
