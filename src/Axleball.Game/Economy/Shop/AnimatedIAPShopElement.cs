/*
 * Runs an endless loop that starts the tween again each time it ends. Enabling activates the node
 * if needed and replaces a running loop, so two never move the node together; disabling stops the
 * loop but leaves the node active.
 */
namespace Axleball.Game;

/// <summary>Plays its tween over and over while the slot is spread.</summary>
public sealed class AnimatedIAPShopElement : IapShopElement
{
    private IEnumerator<Wait>? _animationRoutine;

    public required AnimationScriptable _animation { get; init; }

    public override void EnableIAPShopElement()
    {
        if (!Node.IsActiveOnStage)
            Node.Active = true;
        if (_animationRoutine is not null)
            StopRoutine(_animationRoutine);
        StartRoutine(_animationRoutine = Loop());
    }

    public override void DisableIAPShopElement()
    {
        if (_animationRoutine is not null)
            StopRoutine(_animationRoutine);
        _animationRoutine = null;
    }

    private IEnumerator<Wait> Loop()
    {
        // Has no exit of its own; only stopping the kept routine ends it.
        while (true)
            yield return Wait.For(_animation.AnimationRoutine(Node));
    }
}
