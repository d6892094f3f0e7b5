/*
 * Relays the shared start and end events of menu elements to two optional callbacks, passing on
 * only those of the chosen element, and listens only while enabled.
 */
namespace Axleball.Game;

/// <summary>Calls methods when one chosen menu element starts and ends an animation.</summary>
public sealed class AnimationElementListener : Component
{
    public AnimatedMenuElement? ElementToListen { get; init; }

    public Action? EventToInvokeOnStart { get; init; }

    public Action? EventToInvokeOnEnd { get; init; }

    /// <summary>
    /// With no element chosen it does not subscribe at all.
    /// </summary>
    protected override void OnEnable() => Listen(ElementToListen is not null);

    protected override void OnDisable() => Listen(false);

    private void Listen(bool listening)
    {
        AnimatedMenuElement.OnAnimatedMenuElementAnimatingStart.Set(OnAnimatingStart, listening);
        AnimatedMenuElement.OnAnimatedMenuElementAnimatingComplete.Set(OnAnimatingComplete, listening);
    }

    private void OnAnimatingStart(AnimatedMenuElement element)
    {
        if (element == ElementToListen)
            EventToInvokeOnStart?.Invoke();
    }

    /// <summary>
    /// An animation that is replaced or stopped midway announces no completion, so a start may have
    /// no matching end.
    /// </summary>
    private void OnAnimatingComplete(AnimatedMenuElement element)
    {
        if (element == ElementToListen)
            EventToInvokeOnEnd?.Invoke();
    }
}
