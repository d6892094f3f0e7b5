namespace Axleball.Game;

/// <summary>A tween that activates its target and can read its curves from 1 down to 0.</summary>
public abstract class ReversibleAnimationScriptable : AnimationScriptable
{
    /// <summary>Applies to runs only, not to a state that is set directly.</summary>
    public bool PlayBackward { get; init; }

    public sealed override void SetAnimationState(Node target, float progress) => SetterFor(target)(progress);

    /// <summary>Finds what the tween changes on the target, and returns what applies a progress to it.</summary>
    protected abstract Action<float> SetterFor(Node target);

    protected sealed override Run Begin(Node target, Action? onStart)
    {
        var set = SetterFor(target);
        target.Active = true;
        onStart?.Invoke();
        return new Run(progress => set(PlayBackward ? 1 - progress : progress));
    }
}
