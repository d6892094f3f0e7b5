namespace Axleball.Content;

/// <summary>Wheels of any size. They turn, so they are lit evenly.</summary>
public static class TyreArt
{
    /// <summary>A smooth tyre with a coloured band, on a five-spoked rim.</summary>
    public static void Road(Painter painter, Livery livery, float radius)
    {
        var band = radius * 0.7f;
        painter.Inked(Figure.Circle(0, 0, radius - 0.4f), Brush.Radial(Palette.Rubber.Dark, Palette.Rubber.Middle));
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
        var knobs = (int)(radius * 1.3f);
        var outline = Enumerable
            .Range(0, knobs)
            .Select(i => Figure.Box(radius - 3, -1.2f, 2.9f, 2.4f, 0.5f).Turned(360f * i / knobs))
            .Aggregate(Figure.Circle(0, 0, radius - 1.2f), (all, knob) => all + knob);
        painter
            .Inked(outline, Brush.Radial(Palette.Rubber.Dark, Palette.Rubber.Light), 1.3f)
            .Stroke(Figure.Circle(0, 0, radius * 0.66f), Palette.Rubber.Dark, 0.6f);
        Rim(painter, livery, radius * 0.48f);
    }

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

    private static Figure Spoke(float from, float to) => Figure.Line(new Vector2(from, 0), new Vector2(to, 0));
}
