namespace Axleball.Game;

/// <summary>Fades a node's sprite renderer, for an animated element that is drawn in the scene rather than on a screen.</summary>
public sealed class SpriteAlphaFadeAnimationScriptable : ReversibleAnimationScriptable
{
    public required Curve FadeEasing { get; init; }

    public override string? MissingOn(Node target) => target.Find<SpriteRenderer>() is null ? "a SpriteRenderer" : null;

    protected override Action<float> SetterFor(Node target)
    {
        var renderer = target.Get<SpriteRenderer>();
        var color = renderer.Color;
        return progress => renderer.Color = color.WithAlpha(FadeEasing.Evaluate(progress));
    }
}
