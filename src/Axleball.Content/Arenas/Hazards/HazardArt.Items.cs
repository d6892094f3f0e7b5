namespace Axleball.Content;

/// <summary>The pictures of loose items and pickups.</summary>
internal static partial class HazardArt
{
    /// <summary>The radius at which the loose tyre is painted.</summary>
    public const float TyreRadius = 12;

    private static void RegisterItems(SpriteLibrary sprites)
    {
        sprites.Paint("Hazards/Tyre", 28, 28, Tyre);
        sprites.Paint("Hazards/Ramp", new Rect(-34, -2, 68, 18), Ramp);
        sprites.Paint("Hazards/Penguin", 26, 28, Penguin);
        sprites.Paint("Hazards/Cone", 20, 20, Cone);
        sprites.Paint("Hazards/Crate", 20, 20, Crate);
        sprites.Paint("Hazards/Trophy", 28, 26, Trophy);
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

    private static void Penguin(Painter p)
    {
        p.Inked("M-6 -11 Q-3 -7 0 -11Z M1 -11 Q5 -7 8 -11Z", Palette.Gold, 1.1f);
        p.Inked(
            "M-8 -4 Q-8.5 11.5 0 11.5 Q8.5 11.5 8 -4 Q7.5 -10 0 -10 Q-7.5 -10 -8 -4Z",
            new Shade(0x4a5684, 0x222a4d)
        );
        p.Fill(Figure.Ellipse(2, -3.4f, 4.6f, 5.6f) + Figure.Ellipse(2.6f, 5.6f, 3.4f, 3.2f), Palette.Steel.Light);
        p.Inked("M5.5 6.4 L11 4.8 L5.5 3.2Z", Palette.Gold, 1).Fill(Figure.Circle(3, 6.6f, 1.1f), Palette.Ink);
        p.Inked("M-7.6 2.6 Q0 0.6 7.4 2 V-0.4 Q2 -1.6 -3 -0.8 L-4 -6 L-7.4 -5Z", Palette.Red, 1);
    }

    private static void Cone(Painter p)
    {
        Figure cone = "M-5.5 -6 L-1.4 8 H1.4 L5.5 -6Z";
        p.Fill(cone, Pumpkin).Inside(cone, q => q.Fill(Figure.Box(-6, -1, 12, 3.8f), White));
        p.Stroke(cone, Palette.Ink, 1.3f).Inked(Figure.Box(-7.5f, -8, 15, 2.6f, 1), Pumpkin, 1.3f);
    }

    private static void Crate(Painter p) =>
        p.Inked(Figure.Box(-8, -8, 16, 16, 1), new Shade(0xf2c078, 0xc07f3a))
            .Stroke("M-5 -5 H5 V5 H-5Z M-5 -5 L5 5", 0x8a5424, 1.2f);

    private static void Trophy(Painter p)
    {
        Figure handles = "M-6 8 H-10.5 Q-11 1 -4 0 M6 8 H10.5 Q11 1 4 0";
        p.Stroke(handles, Palette.Ink, 4).Stroke(handles, Palette.Gold, 1.5f);
        p.Inked("M-7 10.5 H7 Q7.5 -1.5 1.6 -3 V-6 L4 -8 H-4 L-1.6 -6 V-3 Q-7.5 -1.5 -7 10.5Z", Palette.Gold, 1.4f);
        p.Inked(Figure.Box(-6, -11.4f, 12, 3.6f, 1), Palette.Purple, 1.4f);
        p.Fill(Figure.Star(0.4f, 4.4f, 3.4f, 1.5f), White).Highlight("M-5 8.4 Q-5 3.6 -3.6 1.6", 1.1f);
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
