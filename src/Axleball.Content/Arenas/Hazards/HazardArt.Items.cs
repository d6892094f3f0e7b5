namespace Axleball.Content;

/// <summary>
/// The pictures of loose items and pickups that are drawn by code: the tyre's tread, the ramp's warning stripes, the
/// glow and the rays. The penguin, cone, crate and trophy are files under Art/Hazards.
/// </summary>
internal static partial class HazardArt
{
    /// <summary>The radius at which the loose tyre is painted.</summary>
    public const float TyreRadius = 12;

    private static void RegisterItems(SpriteLibrary sprites)
    {
        sprites.Paint("Hazards/Tyre", 28, 28, Tyre);
        sprites.Paint("Hazards/Ramp", new Rect(-34, -2, 68, 18), Ramp);
        sprites.Paint("Hazards/Energy", 30, 30, Energy);
        sprites.Paint("Hazards/Rays", 48, 48, Rays);
    }

    private static void Tyre(Painter p)
    {
        p.Inked(Figure.Circle(0, 0, TyreRadius) - Figure.Circle(0, 0, 4.6f), Palette.Rubber);
        for (var angle = 0; angle < 360; angle += 30)
            p.Stroke(Figure.Line(new(9.6f, 0), new(11.6f, 0)).Turned(angle), Palette.Ink, 1.2f);
        p.Stroke(Figure.Circle(0, 0, 7.2f), Palette.Steel.Light, 1.5f)
            .Stroke("M0 7.2 A7.2 7.2 0 0 0 7.2 0", Palette.Red.Dark, 1.6f);
    }

    private static void Ramp(Painter p)
    {
        Figure wedge = "M-32 0 L-2 13 H2 L32 0Z";
        p.Fill(wedge, Palette.Steel).Inside(wedge, q => WarningStripes(q, new Rect(-32, 0, 64, 5)));
        p.Stroke(wedge, Palette.Ink, Painter.InkWidth).Fill(Figure.Circle(0, 8.6f, 1.3f), Iron);
    }

    private static void Energy(Painter p) =>
        p.Glow(Figure.Circle(0, 0, 10), Cyan.Light, 1.6f)
            .Inked(Figure.Circle(0, 0, 9), new Shade(0x3fe0e8, 0x1668d8))
            .Inked("M3 9.5 L-5.4 -1.4 H-0.8 L-3 -9.5 L5.4 1.8 H0.8Z", Palette.Gold, 1.2f)
            .Highlight("M-6.6 2.4 Q-5.8 5.4 -3 6.6", 1.2f);

    private static void Rays(Painter p)
    {
        var brush = Brush.Between(
            Vector2.Zero,
            new Vector2(23, 0),
            Palette.Gold.Light,
            Palette.Gold.Light.WithAlpha(0)
        );
        for (var angle = 0; angle < 360; angle += 45)
            p.At(0, 0, q => q.Fill("M0 0 L23 4.6 V-4.6Z", brush), angle);
    }
}
