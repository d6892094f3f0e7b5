namespace Axleball.Content;

/// <summary>Wheels of any size. They turn, so they are lit evenly.</summary>
public static class TyreArt
{
    /// <summary>A smooth tyre with a coloured band, on a five-spoked rim.</summary>
    public static void Road(Painter painter, Livery livery, float radius)
    {
        var band = radius * 0.7f;
        Rubber(painter, radius);
        Around(painter, 14, p => p.Stroke(Spoke(radius - 1.75f, radius - 1.5f), 0x555d82, 0.7f));
        Around(
            painter,
            2,
            p =>
                p.Inside(
                    Figure.Box(-radius * 0.5f, 0, radius, radius),
                    arc => arc.Stroke(Figure.Circle(0, 0, band - 0.35f), livery.Paint.Light, 0.6f)
                )
        );
        Rim(painter, livery, radius * 0.5f);
    }

    /// <summary>A tyre with a deep tread.</summary>
    public static void Knobbly(Painter painter, Livery livery, float radius)
    {
        var outline = Lugged(radius - 1.2f, (int)(radius * 1.3f), Figure.Box(-1.8f, -1.2f, 2.9f, 2.4f, 0.5f));
        painter
            .Inked(outline, Brush.Radial(Palette.Rubber.Dark, Palette.Rubber.Light), 1.3f)
            .Stroke(Figure.Circle(0, 0, radius * 0.66f), Palette.Rubber.Dark, 0.6f);
        Rim(painter, livery, radius * 0.48f);
    }

    /// <summary>A plain black tyre, for a wheel to put its own hub on.</summary>
    public static Painter Rubber(Painter painter, float radius) =>
        painter.Inked(Figure.Circle(0, 0, radius - 0.4f), Brush.Radial(Palette.Rubber.Dark, Palette.Rubber.Middle));

    /// <summary>A tyre's outline with the same lug, drawn pointing right from the tread, so many times round it.</summary>
    public static Figure Lugged(float radius, int lugs, Figure lug) =>
        Enumerable
            .Range(0, lugs)
            .Select(i => lug.Moved(radius, 0).Turned(360f * i / lugs))
            .Aggregate(Figure.Circle(0, 0, radius), (all, next) => all + next);

    public static void Rim(Painter painter, Livery livery, float radius)
    {
        painter.Inked(Figure.Circle(0, 0, radius), Brush.Radial(livery.Rims.Light, livery.Rims.Middle), 1);
        Around(
            painter,
            5,
            p => p.Fill(Figure.Ellipse(radius * 0.58f, 0, radius * 0.2f, radius * 0.17f), Palette.Panel.Dark)
        );
        painter.Fill(Figure.Circle(0, 0, radius * 0.22f), livery.Paint.Dark);
    }

    /// <summary>Paints the same thing so many times round the hub.</summary>
    public static void Around(Painter painter, int times, Action<Painter> paint)
    {
        for (var i = 0; i < times; i++)
            painter.At(0, 0, paint, 360f * i / times);
    }

    public static Figure Spoke(float from, float to) => Figure.Line(new Vector2(from, 0), new Vector2(to, 0));
}
