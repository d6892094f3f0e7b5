namespace Axleball.Content;

/// <summary>The shades, banners and entrances that the HUD's panels share. They move in real time, so also in a pause.</summary>
internal static class HudStyle
{
    public static readonly Color LightShade = Palette.Ink.WithAlpha(0.22f);
    public static readonly Color DeepShade = Palette.Ink.WithAlpha(0.62f);

    private const float EntranceSeconds = 0.32f;

    /// <summary>
    /// Glints along the two gold rims of a band as wide as its text, where they catch the light and leave the letters
    /// between them clear. The emitters are drawn as the caller sorts them.
    /// </summary>
    public static Node RimGlints(float y, float bandHeight, float width, float rate, Action<ParticleEmitter> sorted)
    {
        Node Rim(string name, float side) =>
            new Node(name)
                .At(0, side * (bandHeight / 2 + 1))
                .With(Emitters.Twinkles(Palette.Gold.Light, width, 2, rate / 2).Tuned(sorted));
        return new Node("Sparkle").At(0, y).With(Rim("Top", 1), Rim("Foot", -1));
    }

    /// <summary>A strip across the whole screen that unfolds behind an announcement.</summary>
    public static Node Band(float y, float height)
    {
        var band = Kit.Picture("Band", "Hud/Band").Span(Anchor.Left, Anchor.Right);
        (band.Rect.ExtraSize, band.Rect.AnchoredPosition) = (new Vector2(4, height), new Vector2(0, y));
        return band.Plays(new AnimatedState("In", EntranceSeconds).Scale(band, Curve.Constant(1), Tweens.Overshoot));
    }

    /// <summary>From nothing to full size after a wait, as one curve over the wait and the entrance.</summary>
    private static Curve OvershootAfter(float delay)
    {
        var start = delay / (delay + EntranceSeconds);
        return delay > 0
            ? Curve.Eased((0, 0), (start, 0), (float.Lerp(start, 1, 0.6f), 1.12f), (1, 1))
            : Tweens.Overshoot;
    }

    extension(Node node)
    {
        /// <summary>Runs the first state whenever the node is shown.</summary>
        public Node Plays(params AnimatedState[] states) =>
            node.With(new Animator { RealTime = true, States = states });

        public Node PopsIn(float delay = 0) => node.Plays(node.Pop(delay));

        /// <summary>Pops in, and then swells and shrinks for as long as it is shown.</summary>
        public Node PopsInAndBreathes(float delay = 0) => node.Plays(node.Pop(delay).Then("Breathe"), node.Breath());

        public AnimatedState Pop(float delay = 0) =>
            new AnimatedState("In", delay + EntranceSeconds).Scale(node, OvershootAfter(delay));

        public AnimatedState Breath() =>
            new AnimatedState("Breathe", 1.1f).Looping().Scale(node, Curve.Eased((0, 1), (0.5f, 1.05f), (1, 1)));

        /// <summary>Comes from an offset to where it has been pinned.</summary>
        public Node SlidesIn(float fromX, float fromY)
        {
            var (home, away) = (node.Rect.AnchoredPosition, new Vector2(fromX, fromY));
            return node.Plays(
                new AnimatedState("In", EntranceSeconds).Track(
                    Tweens.Overshoot,
                    share => node.Rect.AnchoredPosition = home + away * (1 - share)
                )
            );
        }

        /// <summary>Fades its own picture in, but not its children.</summary>
        public Node FadesIn()
        {
            var picture = node.Get<Graphic>();
            return node.Plays(
                new AnimatedState("In", EntranceSeconds).Track(
                    Curve.EaseOut(0, picture.Alpha),
                    alpha => picture.Alpha = alpha
                )
            );
        }
    }
}
