namespace Axleball.Content;

/// <summary>
/// The bonus wheel: a disc of seven wedges, one over each place where the wheel can stop, white wedges for the
/// rarities to tint, the spokes and the lamps of a rim that stays still, the pointer and the hub.
/// </summary>
internal static class WheelArt
{
    public const string Disc = "Wheel/Disc";
    public const string Spokes = "Wheel/Spokes";
    public const string RimLit = "Wheel/RimLit";
    public const string RimDim = "Wheel/RimDim";
    public const string Pointer = "Wheel/Pointer";
    public const string Hub = "Wheel/Hub";
    public const string Lock = "Wheel/Lock";

    /// <summary>The disc's radius, to the rim's inner edge.</summary>
    public const float Radius = 82;

    /// <summary>The rim's width outside the disc.</summary>
    public const float RimWidth = 10;

    public const float HubRadius = 17;

    private const float PointerWidth = 36;
    private const float PointerHeight = 46;

    /// <summary>How far above the pointer's middle its pin is, which it turns about.</summary>
    private const float PinHeight = 9;

    /// <summary>The pointer's pin, as a share of its height from the bottom.</summary>
    public const float PointerPin = (PointerHeight / 2 + PinHeight) / PointerHeight;

    private const int Lamps = 14;
    private const float ArcStep = 3;

    /// <summary>The two blues of the plain wedges, which alternate.</summary>
    private static readonly Shade[] Plain = [new(0x4aa6f0, 0x1d4fb8), new(0x3a70d0, 0x1b2f86)];

    private static readonly Color LampOff = Color.Hex(0x8a5a1c);

    /// <summary>The whole disc, whose middle a radial brush then starts from.</summary>
    private static Figure Whole => Figure.Circle(0, 0, Radius);

    /// <summary>The wedge sprite of a place.</summary>
    public static string Wedge(int place) => $"Wheel/Wedge{place}";

    /// <summary>The direction, in degrees anticlockwise from the wheel's right, in which a place stands at rest.</summary>
    public static float PlaceAngle(int place) => 90 + RewardSpinnerBehaviour.StopAngle(place);

    public static void Register(SpriteLibrary sprites)
    {
        var size = 2 * Radius + 2;
        sprites.Paint(Disc, size, size, PaintDisc).Paint(Spokes, size, size, PaintSpokes);
        for (var place = 0; place < RewardSpinnerBehaviour.Places; place++)
        {
            var each = place;
            sprites.Paint(Wedge(each), size, size, p => PaintWedge(p, each));
        }
        var rim = 2 * (Radius + RimWidth) + 4;
        sprites
            .Paint(RimLit, rim, rim, p => PaintRim(p, litOdd: true))
            .Paint(RimDim, rim, rim, p => PaintRim(p, litOdd: false))
            .Paint(Pointer, PointerWidth, PointerHeight, PaintPointer)
            .Paint(Hub, 2 * HubRadius + 4, 2 * HubRadius + 4, PaintHub)
            .Paint(Lock, 22, 26, PaintLock);
    }

    /// <summary>The pegs on the disc, one where each wedge begins, which flick the pointer as they pass.</summary>
    public static float[] Pegs =>
        [.. Enumerable.Range(0, RewardSpinnerBehaviour.Places).Select(place => Edges(place).From)];

    /// <summary>The edges of a place's wedge, half-way to its neighbours on either side.</summary>
    private static (float From, float To) Edges(int place)
    {
        var angles = Enumerable
            .Range(0, RewardSpinnerBehaviour.Places)
            .Select(PlaceAngle)
            .Select(angle => (angle % 360 + 360) % 360)
            .ToArray();
        var own = angles[place];
        var before = angles.Where((_, i) => i != place).Select(angle => Gap(angle, own)).Min();
        var after = angles.Where((_, i) => i != place).Select(angle => Gap(own, angle)).Min();
        return (own - before / 2, own + after / 2);

        static float Gap(float from, float to) => ((to - from) % 360 + 360) % 360;
    }

    private static Figure Slice(float radius, float from, float to)
    {
        List<Vector2> corners = [Vector2.Zero];
        var steps = (int)MathF.Ceiling((to - from) / ArcStep);
        for (var i = 0; i <= steps; i++)
            corners.Add(Maths.Direction(from + (to - from) * i / steps) * radius);
        return Figure.Polygon(corners);
    }

    private static void PaintDisc(Painter p)
    {
        for (var place = 0; place < RewardSpinnerBehaviour.Places; place++)
        {
            var (from, to) = Edges(place);
            var shade = Plain[place % 2];
            p.Inside(Slice(Radius, from, to), inner => inner.Fill(Whole, Brush.Radial(shade.Dark, shade.Light)));
        }
    }

    /// <summary>White, and a little greyer on alternate places, so that tinted neighbours still part.</summary>
    private static void PaintWedge(Painter p, int place)
    {
        var (from, to) = Edges(place);
        var light = place % 2 == 0 ? Color.White : Color.Hex(0xdadcec);
        p.Inside(
            Slice(Radius, from, to),
            inner => inner.Fill(Whole, Brush.Radial(Color.Lerp(light, Color.Hex(0x808080), 0.22f), light, light))
        );
    }

    private static void PaintSpokes(Painter p)
    {
        p.Fill(Figure.Circle(0, 0, Radius), Brush.Radial(Color.Clear, Color.Clear, Palette.Ink.WithAlpha(0.22f)));
        for (var place = 0; place < RewardSpinnerBehaviour.Places; place++)
        {
            var edge = Maths.Direction(Edges(place).From);
            p.Stroke(Figure.Line(edge * HubRadius, edge * Radius), Palette.Ink, 2.2f)
                .Fill(Figure.Circle(edge.X * (Radius - 6), edge.Y * (Radius - 6), 2.4f), Palette.Gold.Light)
                .Stroke(Figure.Circle(edge.X * (Radius - 6), edge.Y * (Radius - 6), 2.4f), Palette.Ink, 1);
        }
        p.Highlight(
            $"M{-Radius * 0.62f} {Radius * 0.56f} Q{-Radius * 0.2f} {Radius * 0.86f} {Radius * 0.3f} {Radius * 0.82f}",
            3
        );
    }

    /// <summary>A gold ring with lamps, half of them lit; two such rims in turn make the lamps chase.</summary>
    private static void PaintRim(Painter p, bool litOdd)
    {
        var outer = Radius + RimWidth;
        var ring = Figure.Circle(0, 0, outer) - Figure.Circle(0, 0, Radius - 1);
        p.Fill(Figure.Circle(0, -2.5f, outer + 1.5f) - Figure.Circle(0, 0, Radius - 1), Palette.Ink.WithAlpha(0.55f))
            .Fill(ring, Brush.Down(Palette.Gold.Light, Palette.Gold.Dark, Color.Hex(0xd9820f)))
            .Stroke(Figure.Circle(0, 0, outer), Palette.Ink, 2.4f)
            .Stroke(Figure.Circle(0, 0, Radius - 1), Palette.Ink, 2.4f)
            .Highlight(
                $"M{-outer * 0.7f} {outer * 0.6f} Q{-outer * 0.1f} {outer * 1.02f} {outer * 0.55f} {outer * 0.76f}",
                1.6f
            );
        for (var lamp = 0; lamp < Lamps; lamp++)
        {
            var at = Maths.Direction(90 + 360f * lamp / Lamps) * (Radius + RimWidth / 2);
            var lit = lamp % 2 == 1 == litOdd;
            if (lit)
                p.Glow(Figure.Circle(at.X, at.Y, 4.4f), Color.White.WithAlpha(0.7f), 2);
            p.Fill(Figure.Circle(at.X, at.Y, 2.9f), lit ? Brush.Radial(Color.White, Palette.Gold.Light) : LampOff)
                .Stroke(Figure.Circle(at.X, at.Y, 2.9f), Palette.Ink, 1);
        }
    }

    /// <summary>A gold drop that points down into the wheel, pinned at its round top.</summary>
    private static void PaintPointer(Painter p)
    {
        Figure drop = "M0 -21 C-5 -10 -15 2 -15 9 A15 15 0 0 0 15 9 C15 2 5 -10 0 -21 Z";
        p.Fill(drop.Moved(0, -2.5f), Palette.Ink.WithAlpha(0.45f))
            .Inked(drop, Brush.Down(Palette.Gold.Light, Palette.Gold.Dark), 2.4f)
            .Inked(Figure.Circle(0, PinHeight, 5.6f), Palette.Red, 1.8f)
            .Highlight("M-9 12 Q-7.5 18 -1.5 20.5", 1.8f);
    }

    private static void PaintHub(Painter p) =>
        p.Fill(Figure.Circle(0, -2, HubRadius), Palette.Ink.WithAlpha(0.5f))
            .Inked(Figure.Circle(0, 0, HubRadius), Brush.Down(Palette.Gold.Light, Palette.Gold.Dark), 2.2f)
            .Inked(Figure.Circle(0, 0, HubRadius - 5), Palette.Red, 1.6f)
            .Inked(Figure.Star(0, 0.5f, HubRadius - 7.5f, (HubRadius - 7.5f) * 0.45f), Palette.Gold.Light, 1.2f)
            .Highlight(
                $"M{-HubRadius * 0.6f} {HubRadius * 0.45f} Q{-HubRadius * 0.3f} {HubRadius * 0.75f} 0 {HubRadius * 0.8f}",
                1.6f
            );

    private static void PaintLock(Painter p) =>
        p.Stroke("M-5.5 1 V5 A5.5 5.5 0 0 1 5.5 5 V1", Palette.Ink, 5.6f)
            .Stroke("M-5.5 1 V5 A5.5 5.5 0 0 1 5.5 5 V1", Palette.Steel, 2.6f)
            .Inked(Figure.Box(-9, -11, 18, 13, 3), Brush.Down(Palette.Gold.Light, Palette.Gold.Dark), 1.8f)
            .Fill(Figure.Circle(0, -3.5f, 2.2f) + Figure.Box(-1, -8, 2, 4.5f), Palette.Ink);
}
