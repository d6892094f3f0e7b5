namespace Axleball.Content;

/// <summary>What the drivers' pictures share. A head looks right and fills a circle round the origin.</summary>
public static class DriverArt
{
    public const float HeadRadius = 9.5f;

    public static Shade Fair { get; } = new(0xffe0bd, 0xf7bd8c);

    public static Shade Olive { get; } = new(0xf2c48d, 0xd99a5b);

    public static Shade Bronze { get; } = new(0xdb9c66, 0xb56f3f);

    public static Shade Brown { get; } = new(0xb5764a, 0x8a5030);

    public static Shade Umber { get; } = new(0x96603f, 0x6e4028);

    public static Shade BlackHair { get; } = new(0x4a4566, 0x25223b);

    /// <summary>Shoulders in overalls, round the neck. In the car, the body hides their lower half.</summary>
    public static CarPicture Torso { get; } =
        new(
            new Rect(-9, -7.5f, 18, 11),
            (p, livery) =>
                p.Inked("M-7 -6 Q-7.5 0 -3 0.8 L3 0.8 Q7.5 0 7 -6 Z", livery.Trim, 1.4f)
                    .Stroke("M-3.6 -1.5 L-3.6 -4.8 M3.6 -1.5 L3.6 -4.8", livery.Paint.Dark, 1.1f)
                    .Inked(Figure.Box(-3.6f, -1, 7.2f, 3, 1.2f), Palette.Rubber, 1)
        );

    /// <summary>Bare or furry shoulders in a vest of the livery's colours.</summary>
    public static CarPicture Vest(Shade skin) =>
        new(
            Torso.Bounds,
            (p, livery) =>
                p.Inked("M-7 -6 Q-7.5 0 -2.6 0.4 L-2.6 2.6 L2.6 2.6 L2.6 0.4 Q7.5 0 7 -6 Z", skin, 1.4f)
                    .Inked("M-4.6 -6 L-4.6 -0.2 L-2.6 0.4 Q0 -4 2.6 0.4 L4.6 -0.2 L4.6 -6 Z", livery.Trim, 0.9f)
        );

    /// <summary>Shoulders in a jacket, with a scarf of the livery's paint.</summary>
    public static CarPicture Jacket(Shade cloth) =>
        new(
            Torso.Bounds,
            (p, livery) =>
                p.Inked("M-7 -6 Q-7.5 0 -3 0.8 L3 0.8 Q7.5 0 7 -6 Z", cloth, 1.4f)
                    .Inked("M-4 2 L4.4 2 L4.4 -0.6 L1.6 -4.6 L-4 -0.6 Z", livery.Paint, 1)
        );

    /// <summary>A bare head with a jaw, a cheek and a nose, ready for eyes, a mouth and hair.</summary>
    public static Painter Face(this Painter painter, Shade skin) =>
        painter
            .Inked(Figure.Circle(0, 0, 8.8f) + Figure.Ellipse(2.6f, -4, 6.6f, 5.2f), skin, 1.4f)
            .Fill(Figure.Ellipse(-0.6f, -3.2f, 1.7f, 1.1f), Palette.Red.Light.WithAlpha(0.4f))
            .Fill(Figure.Ellipse(5.6f, -2.3f, 1.6f, 1.1f), Color.Lerp(skin.Dark, Palette.Ink, 0.18f));

    public static Painter Ear(this Painter painter, Shade skin) =>
        painter
            .Inked(Figure.Ellipse(-5.6f, -1.6f, 2, 2.4f), skin, 0.9f)
            .Stroke("M-5.2 -0.8 Q-6.4 -1.4 -5.4 -2.6", Palette.Ink.WithAlpha(0.5f), 0.6f);

    /// <summary>Both eyes, the nearer at the point. The brows dip inwards by <paramref name="frown"/>.</summary>
    public static Painter Eyes(this Painter painter, float x, float y, float frown = 1)
    {
        Figure brow = Figure.Line(new Vector2(-1.8f, 2.9f + frown / 3), new Vector2(1.6f, 2.9f - frown));
        return painter
            .At(x, y, p => p.Eyeball().Stroke(brow, Palette.Ink, 1))
            .At(x + 4.6f, y, p => p.Eyeball().Stroke(brow.Mirrored(), Palette.Ink, 1), scale: 0.88f);
    }

    /// <summary>An open, laughing mouth, round the point.</summary>
    public static Painter Laugh(this Painter painter, float x, float y)
    {
        Figure mouth = "M-3.4 1.3 Q0 0.3 3 0.9 Q2.6 -2.2 0 -2.2 Q-2.8 -2 -3.4 1.3 Z";
        return painter.At(
            x,
            y,
            p =>
                p.Fill(mouth, 0x7a1f3d)
                    .Inside(
                        mouth,
                        lips =>
                            lips.Fill(Figure.Ellipse(0, -2.2f, 2, 1.2f), 0xff7d8f)
                                .Fill("M-4 2 H4 V-0.3 H-4 Z", Color.White)
                    )
                    .Stroke(mouth, Palette.Ink, 0.7f)
        );
    }

    /// <summary>An eye without its brow, round the origin.</summary>
    public static Painter Eyeball(this Painter painter) =>
        painter
            .Inked(Figure.Ellipse(0, 0, 1.9f, 2.2f), Color.White, 0.45f)
            .Fill(Figure.Ellipse(0.6f, -0.1f, 1.1f, 1.35f), Palette.Ink)
            .Fill(Figure.Circle(0.95f, 0.45f, 0.42f), Color.White);

    /// <summary>A keen eye under its brow, round the origin.</summary>
    public static Painter Eye(this Painter painter, float x, float y, float scale = 1) =>
        painter.At(x, y, p => p.Eyeball().Stroke("M-2.1 2.7 L2 1.75", Palette.Ink, 1), scale: scale);

    /// <summary>A toothy grin, round the origin.</summary>
    public static Painter Grin(this Painter painter, float x, float y) =>
        painter.At(
            x,
            y,
            p => p.Inked("M-2.3 0.8 Q0 0 2.3 0.2 Q1.8 -1.6 0 -1.5 Q-1.8 -1.2 -2.3 0.8 Z", Color.White, 0.6f)
        );

    /// <summary>
    /// The portrait of a driver who is not chosen yet: a helmet in the side's colour with its visor down, facing the
    /// middle of the screen. It has no mark of a question, which would read as a button for help.
    /// </summary>
    public static void Mystery(Painter painter, Shade team) =>
        painter.At(0, 0, p => PaintMystery(p, team), mirrored: team == Palette.Red);

    private static void PaintMystery(Painter painter, Shade team) =>
        painter
            .Inked("M-13 -23 Q-14 -11 -5 -9 L6 -9 Q14 -11 13 -23 Z", team, 2)
            .Stroke("M-3 -10 L0 -22 L3 -10", Palette.Ink.WithAlpha(0.35f), 1.4f)
            .Inked(Figure.Circle(-1, 5, 15), team, 2.2f)
            .Stroke("M-15 2 Q-4 -2 13 1", Color.White.WithAlpha(0.85f), 3)
            .Inked("M1 -6 Q-1 6 4 14 Q12 15 15 9 Q17 1 14 -6 Z", new Shade(0x59639c, 0x1d2247), 1.8f)
            .Highlight("M6 9 Q9 11 12 10", 1.2f)
            .Highlight("M-12 11 Q-9 17 -3 19", 2);
}
