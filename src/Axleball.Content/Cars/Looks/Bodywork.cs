namespace Axleball.Content;

/// <summary>The materials and fittings that cars' pictures are put together from.</summary>
public static class Bodywork
{
    public static Shade Glass { get; } = new(0xe6fbff, 0x8fd4f5);

    public static Shade Iron { get; } = new(0x8d97bd, 0x555e86);

    public static Shade Leather { get; } = new(0xc98a4b, 0x8c5228);

    public static Shade Ivory { get; } = new(0xfffbea, 0xecd9a8);

    /// <summary>A seam or a vent: ink that lets the paint show through.</summary>
    public static Color Seam { get; } = Palette.Ink.WithAlpha(0.5f);

    /// <summary>A shape with its markings, shaded along its lower edge and outlined.</summary>
    public static Painter Plate(this Painter painter, Figure shape, Brush brush, Action<Painter>? markings = null) =>
        painter
            .Fill(shape, brush)
            .Inside(
                shape,
                p =>
                {
                    markings?.Invoke(p);
                    p.Fill(shape - shape.Moved(0.6f, 2.4f), Palette.Ink.WithAlpha(0.2f));
                }
            )
            .Stroke(shape, Palette.Ink, Painter.InkWidth);

    /// <summary>An outlined pipe, bar or limb along a line.</summary>
    public static Painter Tube(this Painter painter, Figure line, Color color, float width = 1.4f) =>
        painter.Stroke(line, Palette.Ink, width + 2).Stroke(line, color, width);

    public static Painter Lamp(this Painter painter, float x, float y, float radius = 1.8f) =>
        painter.Inked(Figure.Ellipse(x, y, radius * 0.8f, radius), new Shade(0xffffff, 0xffe27a), 0.9f);

    /// <summary>Rivets or bolts in a level row.</summary>
    public static Painter Rivets(this Painter painter, float x, float y, int count, float spacing)
    {
        for (var i = 0; i < count; i++)
            painter.Inked(Figure.Circle(x + i * spacing, y, 0.65f), Palette.Steel.Light, 0.4f);
        return painter;
    }

    /// <summary>An ornament that only an earned look has.</summary>
    public static Painter IfFancy(this Painter painter, Livery livery, Action<Painter> paint)
    {
        if (livery.IsFancy)
            paint(painter);
        return painter;
    }
}
