namespace Axleball.Game;

/// <summary>
/// One arrow of the guided first run: it sits on one side of its target, points at it and bobs towards it. Its graphic
/// points left unturned, so that an arrow on the target's right points at it.
/// </summary>
public sealed class ArrowHighlight : Component
{
    private const float DegreesPerRadian = 57.29578f;
    private const double SmallestLengths = 1e-15;

    /// <summary>The graphic, a child of the arrow; it is turned and bobbed.</summary>
    public required Node ArrowTransform { get; init; }

    /// <summary>The bob, sampled over 0 to 1 each second or so.</summary>
    public required Curve ArrowAnimation { get; init; }

    /// <summary>How far the arrow bobs.</summary>
    public float AnimationAplifier { get; init; } = 2;

    public Node? Target { get; private set; }

    public float Angle { get; private set; }

    public Vector2 Direction { get; private set; }

    public float Offset { get; private set; } = 1;

    /// <summary>The unsigned angle from the right: a direction below the horizontal turns as its mirror image above it.</summary>
    public static float AngleOf(Vector2 direction)
    {
        var lengths = (double)direction.Length();
        if (lengths < SmallestLengths)
            return 0;
        var cosine = Math.Clamp(direction.X / lengths, -1, 1);
        return (float)(Math.Acos(cosine) * DegreesPerRadian);
    }

    public void InitArrow(Vector2 direction, Node target, float offset)
    {
        Angle = AngleOf(direction);
        ArrowTransform.LocalRotation += Angle;
        (Target, Direction, Offset) = (target, direction, offset);
        // Its first step runs at once, so the arrow is on its target in this very frame.
        StartRoutine(AnimateArrow());
    }

    /// <summary>The middle of what the target shows, which for a card that grows from its foot lies above its pivot.</summary>
    public static Vector2 MiddleOf(Node target) => target.Rect.WorldArea.Center;

    /// <summary>
    /// A dialog lies over the menus and so over the arrows, which it would cut across or hide, and the player must close
    /// it before he can press the target anyway: the arrow waits for it, unless it points into that dialog.
    /// </summary>
    private bool WaitsForDialog() =>
        DialogManager.InstanceOrNull is { IsShowingDialog: true } dialogs
        && (dialogs.ActiveDialog is not { } open || !Target!.IsWithin(open.Node));

    private IEnumerator<Wait> AnimateArrow()
    {
        var t = 0f;
        var baseOffset = Offset * Direction;
        while (true)
        {
            if (!Target.Exists() || Target.IsDoomed || !Target.IsActiveOnStage)
            {
                FirstTimeFlowHighlighter.InstanceOrNull?.ResetHighlight(Node);
                yield break;
            }
            ArrowTransform.Active = !WaitsForDialog();
            Node.Position = MiddleOf(Target);
            ArrowTransform.LocalPosition = baseOffset + ArrowAnimation.Evaluate(t) * AnimationAplifier * Direction;
            t += Time.Delta;
            if (t > 1)
                t = 0;
            yield return Wait.Frame;
        }
    }
}
