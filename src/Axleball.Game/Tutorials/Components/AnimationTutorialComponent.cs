namespace Axleball.Game;

/// <summary>Plays a tween on an object when the tutorial starts, and is completed when it has played.</summary>
public sealed class AnimationTutorialComponent : TutorialComponent
{
    public required Node ObjectToAnimate { get; init; }

    /// <summary>With none, it is completed at once.</summary>
    public AnimationScriptable? Animation { get; init; }

    /// <summary>Real seconds before the tween begins.</summary>
    public float Delay { get; init; }

    public override void StartTutorialComponent() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        if (Animation is not null)
            yield return Wait.For(Animation.AnimationRoutine(ObjectToAnimate, Delay));
        IsCompleted = true;
    }
}
