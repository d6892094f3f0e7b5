namespace Axleball.Game;

/// <summary>Runs tweens: each frame it hands a curve's value to a setter, in game time.</summary>
public sealed class HVAnimator : SingletonBase<HVAnimator>
{
    private readonly HashSet<long> animations = [];
    private long animationId;

    /// <summary>How a tween ended.</summary>
    public enum AnimationEventType
    {
        AnimationFinished,
        AnimationCancelled,
    }

    /// <summary>Starts a tween, whose first value is set at once, and returns the id to stop it by.</summary>
    public long Animate<TTarget>(
        TTarget target,
        float seconds,
        Curve curve,
        Action<TTarget, float> setter,
        Action<AnimationEventType>? onEnd = null
    )
    {
        var id = ++animationId;
        animations.Add(id);
        StartRoutine(Run());
        return id;

        IEnumerator<Wait> Run()
        {
            for (var elapsed = 0f; elapsed < seconds && animations.Contains(id); )
            {
                setter(target, curve.Evaluate(elapsed / seconds));
                elapsed += Time.Delta;
                yield return Wait.Frame;
            }
            if (animations.Contains(id))
                setter(target, curve.Evaluate(1));
            var finished = animations.Remove(id);
            onEnd?.Invoke(finished ? AnimationEventType.AnimationFinished : AnimationEventType.AnimationCancelled);
        }
    }

    /// <summary>The tween sets no further value, and reports its cancellation in the next frame.</summary>
    public void StopAnimation(long id) => animations.Remove(id);
}
