namespace Axleball.Content;

/// <summary>What the drivers' pictures share. A head looks right and fills a circle round the origin.</summary>
public static class DriverArt
{
    public const float HeadRadius = 9.5f;

    public static Shade Fair { get; } = new(0xffe0bd, 0xf7bd8c);

    /// <summary>Shoulders in overalls, round the neck. In the car, the body hides their lower half.</summary>
    public static CarPicture Torso { get; } =
        new(
            new Rect(-9, -7.5f, 18, 11),
            (p, livery) =>
                p.Inked("M-7 -6 Q-7.5 0 -3 0.8 L3 0.8 Q7.5 0 7 -6 Z", livery.Trim, 1.4f)
                    .Stroke("M-3.6 -1.5 L-3.6 -4.8 M3.6 -1.5 L3.6 -4.8", livery.Paint.Dark, 1.1f)
                    .Inked(Figure.Box(-3.6f, -1, 7.2f, 3, 1.2f), Palette.Rubber, 1)
        );

    /// <summary>A keen eye under its brow, round the origin.</summary>
    public static Painter Eye(this Painter painter, float x, float y, float scale = 1) =>
        painter.At(
            x,
            y,
            p =>
                p.Inked(Figure.Ellipse(0, 0, 1.9f, 2.2f), Color.White, 0.45f)
                    .Fill(Figure.Ellipse(0.6f, -0.1f, 1.1f, 1.35f), Palette.Ink)
                    .Fill(Figure.Circle(0.95f, 0.45f, 0.42f), Color.White)
                    .Stroke("M-2.1 2.7 L2 1.75", Palette.Ink, 1),
            scale: scale
        );

    /// <summary>A toothy grin, round the origin.</summary>
    public static Painter Grin(this Painter painter, float x, float y) =>
        painter.At(
            x,
            y,
            p => p.Inked("M-2.3 0.8 Q0 0 2.3 0.2 Q1.8 -1.6 0 -1.5 Q-1.8 -1.2 -2.3 0.8 Z", Color.White, 0.6f)
        );

    /// <summary>The portrait of a driver who is not chosen yet.</summary>
    public static void Mystery(Painter painter, Shade team) =>
        painter
            .Inked("M-11 -22 Q-12 -11 -4 -10 L4 -10 Q12 -11 11 -22 Z", Livery.Chalk, 2.2f)
            .Inked(Figure.Circle(0, 4, 16), team, 2.4f)
            .Highlight("M-12 7 Q-10 15 -3 16.5", 2.2f)
            .Stroke(Figure.Text("?", 0, 4, 24), Palette.Ink, 3.4f)
            .Fill(Figure.Text("?", 0, 4, 24), Color.White);
}
