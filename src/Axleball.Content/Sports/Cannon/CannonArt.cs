namespace Axleball.Content;

/// <summary>The cannon's pictures: a twin-rotor drone with a screen for a face, over a barrel with a window.</summary>
internal static class CannonArt
{
    public const float RotorX = 44;
    public const int RotorFrames = 4;

    public static void Register(SpriteLibrary sprites)
    {
        sprites.Paint("Cannon/Hull", new Rect(-54, -20, 108, 44), Hull);
        sprites.Paint("Cannon/Barrel", new Rect(-24, -59, 48, 62), Barrel);
        sprites.Paint(
            "Cannon/Chamber",
            new Rect(-19, -55, 38, 52),
            p => p.Fill(Figure.Box(-17, -53, 34, 48), 0x1b2144)
        );
        sprites.Paint("Cannon/Led", 7, 7, p => p.Inked(Figure.Circle(0, 0, 2.4f), Color.White, 1));
        sprites.Paint(
            "Cannon/Screen",
            36,
            26,
            p =>
                p.Inked(Figure.Box(-16, -10.5f, 32, 21, 5), new Shade(0xffffff, 0xcfcfcf))
                    .Highlight("M-13 4 Q-13 8 -9 8", 1.1f)
        );
        foreach (var digit in (string[])["1", "2", "3"])
            Show(digit, p => p.Fill(Figure.Text(digit, 0, 0, 20), Palette.Ink));
        Show("Warning", Skull);
        Show("Face", p => p.Stroke("M-6 4 V1 M6 4 V1 M-4 -4 Q0 -7 4 -4", Palette.Ink, 2.2f));
        Show("Ball", p => p.Stroke("M0 6 V-5 M-5.5 0 L0 -5.5 L5.5 0", Palette.Ink, 3));
        for (var frame = 0; frame < RotorFrames; frame++)
        {
            var span = 4 + 15 * MathF.Abs(Maths.Direction(180f * frame / RotorFrames + 20).X);
            sprites.Paint($"Cannon/Rotor{frame}", 44, 10, p => Rotor(p, span));
        }

        void Show(string name, Action<Painter> paint) => sprites.Paint($"Cannon/Show{name}", 24, 20, paint);
    }

    private static void Hull(Painter p)
    {
        Figure arm = "M26 -3 L42 1 V7 L26 7Z";
        var motor = Figure.Box(RotorX - 6, -3, 12, 15, 4);
        var shell = Figure.Box(-31, -16, 62, 32, 13);
        foreach (var mirrored in (bool[])[false, true])
            p.At(
                0,
                0,
                side =>
                    side.Inked(arm, Palette.Rubber)
                        .Stroke($"M{RotorX} 11 V17", Palette.Ink, 2.6f)
                        .Inked(motor, Palette.Gold)
                        .Highlight($"M{RotorX - 3} 3 V8", 1.3f),
                mirrored: mirrored
            );
        p.Inked(Figure.Box(-9, 13, 18, 7, 3), Palette.Gold)
            .Fill(shell, Palette.Steel)
            .Inside(shell, skin => skin.Fill(Figure.Box(-32, -17, 64, 6), 0x7f8bb8))
            .Stroke(shell, Palette.Ink, Painter.InkWidth)
            .Highlight("M-26 9 Q-23 13 -17 13");
    }

    private static void Barrel(Painter p)
    {
        var window = Figure.Circle(0, -32, 12);
        var metal = Brush.Across(Color.Hex(0x4a5488), Color.Hex(0x7d89c0), Color.Hex(0x4a5488), Color.Hex(0x2f365e));
        var lip = Figure.Box(-21, -56, 42, 9, 3);
        p.Inked(Figure.Box(-18, -50, 36, 50, 4) - window, metal)
            .Fill(window, Color.Hex(0x9fdcff, 0.16f))
            .Stroke(Figure.Circle(0, -32, 13.2f), Palette.Steel, 1.2f)
            .Stroke("M-8 -29 Q-7 -24.5 -3 -23.5", Color.White.WithAlpha(0.55f), 1.3f)
            .Fill(lip, Palette.Gold)
            .Inside(lip, band => band.Stroke("M-17 -58 l7 13 M-4 -58 l7 13 M9 -58 l7 13", Palette.Ink, 4))
            .Stroke(lip, Palette.Ink, Painter.InkWidth);
    }

    private static void Skull(Painter p) =>
        p.Fill(
            Figure.Ellipse(0, 2, 7.5f, 6.2f)
                + Figure.Box(-4.4f, -8, 8.8f, 7, 1.4f)
                - Figure.Circle(-3, 1.2f, 2.1f)
                - Figure.Circle(3, 1.2f, 2.1f)
                - Figure.Box(-2, -8, 1, 3)
                - Figure.Box(1, -8, 1, 3),
            Palette.Ink
        );

    private static void Rotor(Painter p, float span) =>
        p.Fill(Figure.Ellipse(0, 0, 20, 2.6f), Color.White.WithAlpha(0.25f))
            .Inked(Figure.Ellipse(0, 0, span, 1.7f), Palette.Steel, 1)
            .Inked(Figure.Circle(0, 0.4f, 2.2f), Palette.Rubber, 1);
}
