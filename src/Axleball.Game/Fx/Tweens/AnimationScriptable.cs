namespace Axleball.Game;

/// <summary>
/// One short animation of a node, in real time. It holds only settings, so any number of runs may share it.
/// </summary>
public abstract class AnimationScriptable
{
    /// <summary>In real seconds.</summary>
    public required float AnimationLength { get; init; }

    /// <summary>What the target lacks for this tween to play on it, for the content check; null when it has all.</summary>
    public virtual string? MissingOn(Node target) => null;

    /// <summary>Puts the target straight into the state of that progress, without activating it.</summary>
    public abstract void SetAnimationState(Node target, float progress);

    /// <summary>One run, for the caller to start. The step callback follows every step but the last.</summary>
    public IEnumerator<Wait> AnimationRoutine(
        Node target,
        float delay = 0,
        Action? onAnimationStart = null,
        Action? onAnimationStep = null,
        Action? onAnimationComplete = null
    )
    {
        if (delay > 0)
            yield return Delay(delay);
        var run = Begin(target, onAnimationStart);
        for (var elapsed = Time.RealDelta; elapsed < AnimationLength; elapsed += Time.RealDelta)
        {
            run.Apply(elapsed / AnimationLength);
            onAnimationStep?.Invoke();
            yield return Wait.Frame;
        }
        run.Apply(1);
        run.Finish?.Invoke();
        onAnimationComplete?.Invoke();
    }

    protected virtual Wait Delay(float seconds) => Wait.RealSeconds(seconds);

    /// <summary>Sets a run up, calling <paramref name="onStart"/> at the moment that suits the kind.</summary>
    protected abstract Run Begin(Node target, Action? onStart);

    /// <summary>What one run does at each progress from 0 to 1, and after the last.</summary>
    protected readonly record struct Run(Action<float> Apply, Action? Finish = null);
}
