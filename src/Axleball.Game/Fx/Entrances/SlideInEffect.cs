/*
 * Takes the rectangle's position on enabling as the target, moves it 600 units outward and brings
 * it back at a steady speed. Disabling puts it on the target, whether or not the slide had ended.
 */
namespace Axleball.Game;

/// <summary>Slides a rectangle to its place from off the screen whenever it is enabled.</summary>
public sealed class SlideInEffect : Beside<UiRect>
{
    private const float Distance = 600;

    private Vector2 targetPos;
    private bool targetPosReached;

    public enum FromDirection
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }

    public FromDirection from { get; init; }

    /// <summary>Units a game second.</summary>
    public required float slideSpeed { get; init; }

    private Vector2 Outward =>
        from switch
        {
            FromDirection.Left => -Vector2.UnitX,
            FromDirection.Right => Vector2.UnitX,
            FromDirection.Top => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };

    protected override void OnEnable()
    {
        (targetPos, targetPosReached) = (Sibling.AnchoredPosition, false);
        Sibling.AnchoredPosition += Outward * Distance;
    }

    protected override void OnFrame()
    {
        if (targetPosReached)
            return;
        // MoveTowards stops at the target instead of passing it, so the equality test can end the
        // slide.
        var next = Maths.MoveTowards(Sibling.AnchoredPosition, targetPos, slideSpeed * Time.Delta);
        (Sibling.AnchoredPosition, targetPosReached) = (next, next == targetPos);
    }

    /// <summary>
    /// The next OnEnable reads this position as its target, so a half-finished slide must not be
    /// left in it.
    /// </summary>
    protected override void OnDisable() => Sibling.AnchoredPosition = targetPos;
}
