namespace Axleball.Content;

/// <summary>The tweens that screens, dialogs and cards share. All run in real time, also in a pause.</summary>
public static class Tweens
{
    private const float FadeSeconds = 0.2f;
    private const float SlideSeconds = 0.35f;

    /// <summary>Enough to clear the screen from its middle.</summary>
    private const float SlideDistance = 480;

    /// <summary>From nothing to full size, a little too far and back.</summary>
    public static Curve Overshoot { get; } =
        new(new CurveKey(0, 0, OutTangent: 3.5f), new CurveKey(0.6f, 1.1f), new CurveKey(1, 1));

    /// <summary>From full size to a swell and back, ending flat.</summary>
    public static Curve Bump { get; } = Curve.Eased((0, 1), (0.2f, 1.22f), (0.5f, 0.95f), (0.75f, 1), (1, 1));

    /// <summary>From 0 up to 1 and back, over and over.</summary>
    public static Curve Wave { get; } = Curve.Eased((0, 0), (0.5f, 1), (1, 0)).Looping();

    /// <summary>A panel springs open, its height a beat behind its width.</summary>
    public static AnimationScriptable DialogIn { get; } =
        new ScaleAnimationScriptable
        {
            AnimationLength = 0.3f,
            XEasing = new(new CurveKey(0, 0, OutTangent: 4.5f), new(0.45f, 1.08f), new(0.75f, 0.98f), new(1, 1)),
            YEasing = new(new CurveKey(0, 0, OutTangent: 2.5f), new(0.65f, 1.07f), new(1, 1)),
        };

    public static AnimationScriptable DialogOut { get; } = Scale(0.16f, Overshoot, backward: true);

    /// <summary>For buttons, cards, bubbles and badges.</summary>
    public static AnimationScriptable PopIn { get; } = Scale(0.28f, Overshoot);

    public static AnimationScriptable PopOut { get; } = Scale(0.14f, Curve.EaseOut(), backward: true);

    /// <summary>One breath, for an idle tween or a play icon.</summary>
    public static AnimationScriptable Pulse { get; } = Scale(0.8f, Curve.Eased((0, 1), (0.5f, 1.12f), (1, 1)));

    /// <summary>A quick shake of the head, for an idle tween or a play icon.</summary>
    public static AnimationScriptable Rock { get; } =
        new RotateAnimationScriptable
        {
            AnimationLength = 0.6f,
            maxRotation = 8,
            Easing = Curve.Eased((0, 0), (0.2f, 1), (0.5f, -0.8f), (0.75f, 0.4f), (1, 0)),
        };

    /// <summary>The node needs a <see cref="UiGroup"/>.</summary>
    public static AnimationScriptable FadeIn { get; } = FadeGroup(backward: false);

    /// <inheritdoc cref="FadeIn"/>
    public static AnimationScriptable FadeOut { get; } = FadeGroup(backward: true);

    /// <summary>The node needs an image or a label.</summary>
    public static AnimationScriptable GraphicIn { get; } = FadeGraphic(1, backward: false);

    /// <inheritdoc cref="GraphicIn"/>
    public static AnimationScriptable GraphicOut { get; } = FadeGraphic(1, backward: true);

    public static AnimationScriptable Scale(float seconds, Curve scale, bool backward = false) =>
        new ScaleAnimationScriptable
        {
            AnimationLength = seconds,
            XEasing = scale,
            YEasing = scale,
            PlayBackward = backward,
        };

    /// <summary>Fades an image or a label between nothing and an opacity, as for the shade behind a dialog.</summary>
    public static AnimationScriptable FadeGraphic(float opacity, bool backward) =>
        new GraphicAlphaFadeAnimationScriptable
        {
            AnimationLength = FadeSeconds,
            FadeEasing = Curve.EaseOut(0, opacity),
            PlayBackward = backward,
        };

    /// <summary>Slides to its place from that side. Play it with no delay, and never set its state directly.</summary>
    public static AnimationScriptable SlideIn(Vector2 from) =>
        Slide(from, new CurveKey(0, 1, OutTangent: -3.6f), new CurveKey(0.7f, -0.015f), new CurveKey(1, 0));

    /// <summary>Slides off to that side and then jumps back, so whoever plays it must deactivate the node.</summary>
    public static AnimationScriptable SlideOut(Vector2 to) =>
        Slide(to, new CurveKey(0, 0), new CurveKey(0.2f, -0.02f), new CurveKey(0.7f, 1, InTangent: 4));

    /// <summary>An element that pops in and out.</summary>
    public static AnimatedElement Popping() => new() { InAnimation = PopIn, OutAnimation = PopOut };

    /// <summary>An element that comes from one side and leaves by it.</summary>
    public static AnimatedElement Sliding(Vector2 side) =>
        new() { InAnimation = SlideIn(side), OutAnimation = SlideOut(side) };

    /// <summary>A group and the element that fades it.</summary>
    public static StageObject[] Fading() =>
        [new UiGroup(), new AnimatedElement { InAnimation = FadeIn, OutAnimation = FadeOut }];

    private static CanvasGroupAlphaFadeAnimationScriptable FadeGroup(bool backward) =>
        new()
        {
            AnimationLength = FadeSeconds,
            FadeEasing = Curve.EaseOut(),
            PlayBackward = backward,
        };

    /// <param name="keys">Values are shares of the slide's distance.</param>
    private static MoveAnimationScriptable Slide(Vector2 side, params CurveKey[] keys)
    {
        // A move heads for a point of the world. With a distant one, nodes slide the same way wherever they stand.
        const float Far = 1000;
        return new MoveAnimationScriptable
        {
            AnimationLength = SlideSeconds,
            EndPoint = side * SlideDistance * Far,
            Easing = new Curve(
                keys.Select(key => new CurveKey(
                    key.Time,
                    -key.Value / Far,
                    -key.InTangent / Far,
                    -key.OutTangent / Far
                ))
            ),
        };
    }
}
