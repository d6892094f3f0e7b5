namespace Axleball.Game;

/// <summary>Fades a node's group. Alone among the tweens, its delay counts game time and so stands still in a pause.</summary>
public sealed class CanvasGroupAlphaFadeAnimationScriptable : ReversibleAnimationScriptable
{
    public required Curve FadeEasing { get; init; }

    protected override Wait Delay(float seconds) => Wait.Seconds(seconds);

    protected override Action<float> SetterFor(Node target)
    {
        var group = target.Get<UiGroup>();
        return progress => group.Alpha = FadeEasing.Evaluate(progress);
    }
}
