namespace Axleball.Game;

/// <summary>Moves a node by a vector when it is enabled.</summary>
public sealed class MoveOnActivation : Component
{
    private Vector2 startPosition;
    private bool _movedAlready;

    public required Vector2 moveVector { get; init; }

    /// <summary>In game seconds.</summary>
    public required float moveTime { get; init; }

    public required Curve curve { get; init; }

    /// <summary>Later activations jump to where the first move ended.</summary>
    public bool moveOnlyOnce { get; init; } = true;

    protected override void OnEnable()
    {
        if (moveOnlyOnce && _movedAlready)
        {
            Node.LocalPosition = startPosition + moveVector;
            return;
        }
        (startPosition, _movedAlready) = (Node.LocalPosition, true);
        StartRoutine(GameTimeSteps.Over(moveTime, MoveTo));
    }

    private void MoveTo(float progress) => Node.LocalPosition = startPosition + curve.Evaluate(progress) * moveVector;
}
