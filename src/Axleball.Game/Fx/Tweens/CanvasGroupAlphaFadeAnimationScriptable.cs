namespace Axleball.Game;

/// <summary>Fades a node's group. Alone among the tweens, its delay counts game time and so stands still in a pause.</summary>
public sealed class CanvasGroupAlphaFadeAnimationScriptable : ReversibleAnimationScriptable
{
    public required Curve FadeEasing { get; init; }

    protected override Wait Delay(float seconds) => Wait.Seconds(seconds);

    public override string? MissingOn(Node target) => target.Find<UiGroup>() is null ? "a UiGroup" : null;

    protected override Action<float> SetterFor(Node target)
    {
        var group = target.Get<UiGroup>();
        return progress => group.Alpha = FadeEasing.Evaluate(progress);
    }
}
