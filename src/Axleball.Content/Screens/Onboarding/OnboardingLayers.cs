namespace Axleball.Content;

/// <summary>
/// The guided first run's overlays, which the first scene brings and every menu shares: the dark layer that what the
/// player should touch is lifted above, and the bobbing arrows that point at it.
/// </summary>
internal static class OnboardingLayers
{
    /// <summary>Over the menus and what they lift, under the dialogs' dim.</summary>
    public const int BlackLayerOrder = 4;

    /// <summary>Over the dark layer and whatever is lifted above it, and the mascot's bubble.</summary>
    public const int ArrowOrder = 8;

    /// <summary>How far the tip keeps from the arrow's own origin where the target has no area; else it stands at the edge.</summary>
    private const float LeastTipGap = 6;

    /// <summary>The bob's reach and pace: two units there and back, once a second.</summary>
    private const float BobAmplitude = 2;

    private const float BlackLayerAlpha = 0.72f;

    public static Template Arrow { get; } = new("Onboarding/Arrow", BuildArrow);

    public static Node BlackLayer() =>
        Kit.Screen(nameof(OnboardingBlackLayerV2), BlackLayerOrder)
            .With(
                new Image { Color = Palette.Ink.WithAlpha(BlackLayerAlpha), Enabled = false },
                new OnboardingBlackLayerV2()
            );

    /// <summary>Its own canvas holds the arrows of scenes without the menus' layer for them.</summary>
    public static Node Highlighter() =>
        Kit.Screen(nameof(FirstTimeFlowHighlighter), ArrowOrder)
            .With(new FirstTimeFlowHighlighter { Highlighter = Arrow });

    /// <summary>The layer of the menus that holds the arrows: the handler's second child, drawn above the screens.</summary>
    public static Node MenuArrowLayer() => Kit.Layer("Arrows").With(new Canvas { SortingOrder = ArrowOrder });

    private static Node BuildArrow()
    {
        var sprite = ArtCatalogue.Sprites.Get("Onboarding/TutorialArrow");
        var picture = Kit.Picture("Graphic", sprite).At(LeastTipGap + sprite.Size.X / 2, 0);
        var graphic = Kit.Box("ArrowTransform").With(picture);
        var arrow = new ArrowHighlight
        {
            ArrowTransform = graphic,
            ArrowAnimation = Curve.Eased((0, 0), (0.5f, 1), (1, 0)),
            AnimationAplifier = BobAmplitude,
        };
        picture.Add(new ArrowClearance { Arrow = arrow, LeastGap = LeastTipGap });
        return Kit.Box("ArrowHighlight").With(arrow, graphic);
    }
}
