namespace Axleball.Content;

/// <summary>Builds a screen of the menu scene. Its parts slide in from the sides they belong to, and out again.</summary>
public static class MenuScreen
{
    private const float ShowSeconds = 0.42f;
    private const float HideSeconds = 0.22f;

    /// <summary>Far enough to take a part in the middle of the screen right off it.</summary>
    private static readonly Vector2 Travel = new(460, 310);

    // The share of the way out. The old screen has all but gone before the new one arrives.
    private static readonly Curve Arriving = new(
        new CurveKey(0, 1),
        new CurveKey(0.2f, 1, OutTangent: -4.5f),
        new CurveKey(0.76f, -0.015f),
        new CurveKey(1, 0)
    );
    private static readonly Curve Leaving = Curve.EaseIn();

    /// <param name="parts">Back to front, each with the <see cref="Anchor"/> of the side that it comes from.</param>
    public static Node Build(string name, MenuScreenBase screen, params (Vector2 Side, Node Part)[] parts)
    {
        var show = new AnimatedState("Show", ShowSeconds).On(MenuScreenBase.ShowTrigger);
        var hide = new AnimatedState("Hide", HideSeconds).On(MenuScreenBase.HideTrigger);
        var node = Kit.Layer(name).Inactive();
        foreach (var group in parts.GroupBy(each => each.Side, each => each.Part))
        {
            var slider = node.AddChild(Kit.Layer("Slide").With(group));
            var away = 2 * (group.Key - Anchor.Center) * Travel;
            show.Track(Arriving, share => slider.LocalPosition = away * share);
            hide.Track(Leaving, share => slider.LocalPosition = away * share);
        }
        return node.With(
            new UiGroup(),
            new Animator
            {
                RealTime = true,
                States =
                [
                    new("Idle"),
                    show.CallAtEnd(screen.InTransitionFinished),
                    hide.CallAtEnd(screen.OutTransitionFinished),
                ],
            },
            screen
        );
    }

    /// <summary>The top bar of a screen without tabs: its back button, still without an action, and its title.</summary>
    public static Node Header(string titleKey, out Node back) =>
        Kit.TopBar()
            .With(
                back = Kit.IconButton("Back", Icon.Back, Hue.Red, 30, 23).Pin(Anchor.Left, 20, 0.5f),
                Kit.Title(titleKey, 13).Aligned(TextAlign.Left).Fill(new Edges(42, 3, 170, 1))
            );
}
