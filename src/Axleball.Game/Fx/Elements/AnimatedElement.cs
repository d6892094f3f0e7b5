namespace Axleball.Game;

/// <summary>A part of a screen, dialog or card with an in, an out and an idle tween.</summary>
public sealed class AnimatedElement : Component
{
    /// <summary>The run that was last handed out.</summary>
    [NotCopied]
    private IEnumerator<Wait>? _animationRoutine;

    public AnimationScriptable? InAnimation { get; init; }

    public AnimationScriptable? OutAnimation { get; init; }

    public AnimationScriptable? IdleAnimation { get; init; }

    public float GetAnimationLengthIN => InAnimation?.AnimationLength ?? 0;

    public float GetAnimationLengthOUT => OutAnimation?.AnimationLength ?? 0;

    public void SetInAnimationState(float progress) => InAnimation?.SetAnimationState(Node, progress);

    public void SetIdleAnimationState(float progress) => IdleAnimation?.SetAnimationState(Node, progress);

    public void SetOutAnimationState(float progress) => OutAnimation?.SetAnimationState(Node, progress);

    /// <summary>Activates the node, stops a run of its own and returns a new one to start; null with no such tween.</summary>
    public IEnumerator<Wait>? GetInAnimation(
        float delay = 0,
        Action? onAnimationStart = null,
        Action? onAnimationStep = null,
        Action? onAnimationComplete = null
    ) => Get(InAnimation, delay, onAnimationStart, onAnimationStep, onAnimationComplete);

    /// <inheritdoc cref="GetInAnimation"/>
    public IEnumerator<Wait>? GetOutAnimation(
        float delay = 0,
        Action? onAnimationStart = null,
        Action? onAnimationStep = null,
        Action? onAnimationComplete = null
    ) => Get(OutAnimation, delay, onAnimationStart, onAnimationStep, onAnimationComplete);

    /// <inheritdoc cref="GetInAnimation"/>
    public IEnumerator<Wait>? GetIdleAnimation(
        float delay = 0,
        Action? onAnimationStart = null,
        Action? onAnimationStep = null,
        Action? onAnimationComplete = null
    ) => Get(IdleAnimation, delay, onAnimationStart, onAnimationStep, onAnimationComplete);

    /// <summary>Activates the node and plays the tween. With none, the callbacks come at once.</summary>
    public void PlayInAnimation(
        float delay = 0,
        Action? onAnimationStart = null,
        Action? onAnimationStep = null,
        Action? onAnimationComplete = null
    ) => Play(InAnimation, delay, onAnimationStart, onAnimationStep, onAnimationComplete);

    /// <inheritdoc cref="PlayInAnimation"/>
    public void PlayOutAnimation(
        float delay = 0,
        Action? onAnimationStart = null,
        Action? onAnimationStep = null,
        Action? onAnimationComplete = null
    ) => Play(OutAnimation, delay, onAnimationStart, onAnimationStep, onAnimationComplete);

    /// <summary>
    /// Plays the in tweens of all the elements together, the i-th after i times <paramref name="stagger"/> seconds, and
    /// ends when every run has ended: completed, or cut off with its element. With no runs it ends at once.
    /// </summary>
    public static IEnumerator<Wait> PlayAllIn(IEnumerable<AnimatedElement> elements, float stagger = 0) =>
        PlayAll(elements, stagger, static (element, delay) => element.GetInAnimation(delay));

    /// <inheritdoc cref="PlayAllIn"/>
    public static IEnumerator<Wait> PlayAllOut(IEnumerable<AnimatedElement> elements, float stagger = 0) =>
        PlayAll(elements, stagger, static (element, delay) => element.GetOutAnimation(delay));

    /// <summary>Repeats the idle tween until another is asked for.</summary>
    public void PlayIdleAnimation()
    {
        Node.Active = true;
        StartRoutine(Idle());
    }

    public override void Check(Findings findings)
    {
        foreach (var (name, tween) in new[] { ("in", InAnimation), ("out", OutAnimation), ("idle", IdleAnimation) })
            if (tween?.MissingOn(Node) is { } missing)
                findings.Add($"its {name} tween needs {missing} on the node");
    }

    private static IEnumerator<Wait> PlayAll(
        IEnumerable<AnimatedElement> elements,
        float stagger,
        Func<AnimatedElement, float, IEnumerator<Wait>?> run
    )
    {
        var running = new List<Routine>();
        foreach (var (i, element) in elements.Index())
            if (run(element, stagger * i) is { } steps)
                running.Add(element.StartRoutine(steps));
        foreach (var routine in running)
            if (routine.IsRunning)
                yield return routine;
    }

    private IEnumerator<Wait> Idle()
    {
        while (GetIdleAnimation() is { } run)
        {
            yield return StartRoutine(run);
            if (_animationRoutine != run)
                yield break;
        }
    }

    private IEnumerator<Wait>? Get(AnimationScriptable? tween, float delay, Action? start, Action? step, Action? end)
    {
        Node.Active = true;
        if (_animationRoutine is not null)
            StopRoutine(_animationRoutine);
        return _animationRoutine = tween?.AnimationRoutine(Node, delay, start, step, end);
    }

    private void Play(AnimationScriptable? tween, float delay, Action? start, Action? step, Action? end)
    {
        Node.Active = true;
        if (tween is not null)
        {
            StartRoutine(Get(tween, delay, start, step, end)!);
            return;
        }
        start?.Invoke();
        step?.Invoke();
        end?.Invoke();
    }
}
