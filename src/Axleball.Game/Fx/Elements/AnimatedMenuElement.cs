namespace Axleball.Game;

/// <summary>A menu part that animates in and out, and announces it so that a scene change can wait for it.</summary>
public abstract class AnimatedMenuElement : Component
{
    public static readonly GameEvent<AnimatedMenuElement> OnAnimatedMenuElementAnimatingStart = new();
    public static readonly GameEvent<AnimatedMenuElement> OnAnimatedMenuElementAnimatingComplete = new();

    private Routine? _animationRoutine;

    /// <summary>Like the other times here, in game seconds.</summary>
    public float AnimationDelayIN { get; init; }

    public float AnimationLengthIN { get; init; }

    public float AnimationDelayOUT { get; init; }

    public float AnimationLengthOUT { get; init; }

    public abstract void AnimateMenuElementIN();

    public abstract void AnimateMenuElementOUT();

    protected override void OnEnable() => SceneLoadHelper.OnLoadingScene.Set(AnimateMenuElementOUT, true);

    protected override void OnDisable()
    {
        SceneLoadHelper.OnLoadingScene.Remove(AnimateMenuElementOUT);
        _animationRoutine?.Stop();
    }

    /// <summary>Replaces the running animation, whose completion is then never announced.</summary>
    protected void Animate(IEnumerator<Wait> steps)
    {
        _animationRoutine?.Stop();
        _animationRoutine = StartRoutine(Announced(steps));
    }

    private IEnumerator<Wait> Announced(IEnumerator<Wait> steps)
    {
        OnAnimatedMenuElementAnimatingStart.Raise(this);
        yield return Wait.For(steps);
        OnAnimatedMenuElementAnimatingComplete.Raise(this);
    }
}
