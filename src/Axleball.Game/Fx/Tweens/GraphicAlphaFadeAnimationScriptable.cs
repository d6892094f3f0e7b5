/*
 * Drives the alpha of the target's Graphic from the easing curve, for runs and directly set states
 * alike.
 */
namespace Axleball.Game;

/// <summary>Fades a node's image or label.</summary>
public sealed class GraphicAlphaFadeAnimationScriptable : ReversibleAnimationScriptable
{
    public required Curve FadeEasing { get; init; }

    public override string? MissingOn(Node target) => target.Find<Graphic>() is null ? "a Graphic" : null;

    protected override Action<float> SetterFor(Node target)
    {
        var graphic = target.Get<Graphic>();
        // Captured once, so each step replaces only the alpha of this colour.
        var color = graphic.Color;
        return progress => graphic.Color = color.WithAlpha(FadeEasing.Evaluate(progress));
    }
}
