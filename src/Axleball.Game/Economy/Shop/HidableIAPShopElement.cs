/*
 * Hands out the in, out and idle tweens as routines for the caller to start, and plays the idle
 * one in a loop itself. They share one field for the current tween, so asking for one stops the
 * one before.
 */
namespace Axleball.Game;

/// <summary>A decoration of the folded slot, which goes out as the slot spreads and comes back as it folds.</summary>
public sealed class HidableIAPShopElement : Component
{
    private IEnumerator<Wait>? _animationRoutine;

    public AnimationScriptable? _inAnimation { get; init; }

    public AnimationScriptable? _outAnimation { get; init; }

    public AnimationScriptable? _idleAnimation { get; init; }

    public IEnumerator<Wait>? GetInAnimation(Action? onStart, Action? onStep, Action? onComplete) =>
        Tween(_inAnimation, onStart, onStep, onComplete);

    public IEnumerator<Wait>? GetOutAnimation(Action? onStart, Action? onStep, Action? onComplete) =>
        Tween(_outAnimation, onStart, onStep, onComplete);

    public IEnumerator<Wait>? GetIdleAnimation(Action? onStart, Action? onStep, Action? onComplete) =>
        Tween(_idleAnimation, onStart, onStep, onComplete);

    /// <summary>Repeats the idle tween until another is asked for.</summary>
    public void PlayIdleAnimation() => StartRoutine(Idle());

    private IEnumerator<Wait> Idle()
    {
        while (GetIdleAnimation(null, null, null) is { } run)
        {
            yield return StartRoutine(run);
            // Another tween asked for in the meantime has replaced the field, so the idle loop
            // gives way instead of stopping it.
            if (_animationRoutine != run)
                yield break;
        }
    }

    private IEnumerator<Wait>? Tween(AnimationScriptable? tween, Action? start, Action? step, Action? end)
    {
        // The old tween stops as soon as a new one is requested, even if that one is missing; the
        // field and the result are then null.
        if (_animationRoutine is not null)
            StopRoutine(_animationRoutine);
        return _animationRoutine = tween?.AnimationRoutine(Node, 0, start, step, end);
    }
}
