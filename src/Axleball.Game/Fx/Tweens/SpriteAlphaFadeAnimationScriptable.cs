namespace Axleball.Game;

/// <summary>Fades a node's sprite renderer.</summary>
public sealed class SpriteAlphaFadeAnimationScriptable : ReversibleAnimationScriptable
{
    public required Curve FadeEasing { get; init; }

    protected override Action<float> SetterFor(Node target)
    {
        var renderer = target.Get<SpriteRenderer>();
        var color = renderer.Color;
        return progress => renderer.Color = color.WithAlpha(FadeEasing.Evaluate(progress));
    }
}
