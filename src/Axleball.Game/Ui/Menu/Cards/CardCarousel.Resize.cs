/*
 * Moves the ring between MaxSize and MinSize. Minimize and Maximize set isMinimized, restyle the
 * cards and start Resize, which eases the height frame by frame until it reaches the target. The
 * latest target is kept in targetSize, by which an older Resize knows that it must stop.
 */
namespace Axleball.Game;

// Flattening the ring while the mascot talks, and raising it again.
public sealed partial class CardCarousel
{
    private const float ResizeCardSeconds = 0.8f;
    private const float MinimizedOpacity = 0.1f;
    private const float MaximizedOpacity = 0.8f;

    private int targetSize = -1;
    private int currentSize = -1;

    public void Minimize()
    {
        if (!Node.IsActiveOnStage || isMinimized)
            return;
        // Set before UpdateCardStates, which reads it to deselect the middle card's neighbours
        // too.
        isMinimized = true;
        UpdateCardStates();
        _currentObject?.Get<CardCarouselItem>().Shorten(ResizeCardSeconds, oversizeBeforeEnd: false);
        StartRoutine(Resize(MinSize, MinimizedOpacity));
    }

    public void Maximize()
    {
        if (!Node.IsActiveOnStage || !isMinimized)
            return;
        isMinimized = false;
        UpdateCardStates();
        StartRoutine(Resize(MaxSize, MaximizedOpacity));
        _currentObject?.Get<CardCarouselItem>().Heighten(ResizeCardSeconds, undersizeBeforeEnd: false);
    }

    /// <summary>Eases the ring's height, its parent's height on the screen and the faintest card's opacity together.</summary>
    private IEnumerator<Wait> Resize(int target, float targetOpacity)
    {
        (targetSize, currentSize) = (target, (int)MathF.Round(ringHeight));
        var (startOpacity, startHeight) = (minObjectOpacity, ringHeight);
        var parent = Node.Parent;
        var startY = parent?.LocalPosition.Y ?? 0;
        // With a MaxSize of 80 the parent sinks to -40. OnEnable restores the same offset, so
        // change both together.
        var targetY = target > currentSize ? 0 : -(MaxSize / 2);
        var elapsed = 0f;
        while (true)
        {
            yield return Wait.EndOfFrame;
            // A resize the other way has taken over, starting from the height and opacity reached
            // so far.
            if (targetSize != target)
                yield break;
            // The height ends the loop, not the time, so MinimizingCurve must reach 1.
            if ((int)MathF.Round(ringHeight) == target)
                break;
            var share = MinimizingCurve.Evaluate(elapsed);
            ringHeight = startHeight + (target - startHeight) * share;
            parent?.LocalPosition = parent.LocalPosition.WithY(startY + (targetY - startY) * share);
            minObjectOpacity = startOpacity + (targetOpacity - startOpacity) * share;
            elapsed += Time.Delta;
        }
        ringHeight = target;
        parent?.LocalPosition = parent.LocalPosition.WithY(targetY);
    }
}
