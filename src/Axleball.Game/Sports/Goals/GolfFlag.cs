namespace Axleball.Game;

/// <summary>A golf hole's pole. On a turning green it is drawn in, and comes out as the hole nears the top.</summary>
public sealed class GolfFlag : Beside<SimpleFrameAnimation>
{
    private const float SettledShare = 0.1f;
    private const float CloseEnough = 1;

    private Vector2 _raised;
    private float _min = 25;
    private float _max = 320;
    private bool moveABitDown;
    private bool moveABitUp = true;

    /// <summary>With <see cref="moveAmountY"/>, the way from the raised position to the lowered one.</summary>
    public float moveAmountX { get; init; }

    public float moveAmountY { get; init; }

    /// <summary>What turns the green, if anything does.</summary>
    public RotateAroundSelfMovement? rasm { get; set; }

    public required SpriteRenderer flag { get; init; }

    /// <summary>Units a frame.</summary>
    public float origMoveSpeed { get; init; } = 2;

    private Vector2 Travel => new(moveAmountX, moveAmountY);

    private bool IsAtTop => Vector2.Distance(Node.LocalPosition, _raised) < CloseEnough;

    public void PlayPoleAnimation() => Sibling.PlayOnce();

    protected override void OnCreate()
    {
        _raised = Node.LocalPosition;
        if (rasm?.speed < 0)
            (_min, _max) = (40, 340);
        Sibling.Pause();
        flag.FlipX = rasm is not { speed: > 0 };
    }

    protected override void OnFrame()
    {
        if (rasm is null)
            return;
        if (Node.Rotation > _min && Node.Rotation < _max)
            GoDown();
        else
            GoUp();
    }

    /// <summary>Bobs up to the top first.</summary>
    private void GoDown()
    {
        if (moveABitUp)
            MoveTowards(_raised, origMoveSpeed / 2);
        if (IsAtTop)
            moveABitUp = false;
        if (!moveABitUp)
            MoveTowards(_raised + Travel, origMoveSpeed);
        moveABitDown = false;
    }

    /// <summary>Overshoots to the top, and settles a little below it.</summary>
    private void GoUp()
    {
        if (!moveABitDown)
            MoveTowards(_raised, origMoveSpeed);
        if (IsAtTop)
            moveABitDown = true;
        if (moveABitDown)
            MoveTowards(_raised + Travel * SettledShare, origMoveSpeed / 2);
        moveABitUp = true;
    }

    private void MoveTowards(Vector2 place, float step) =>
        Node.LocalPosition = Maths.MoveTowards(Node.LocalPosition, place, step);
}
