namespace Axleball.Content;

/// <summary>Colour without end to the sides and below. It needs no texture, so it is the cheapest way to cover a view.</summary>
/// <param name="stops">Heights and their colours, from the top down.</param>
public sealed class Wash(params (float Y, int Rgb)[] stops) : Piece
{
    private const float Endless = 10_000;
    private const float Overlap = 6;

    /// <summary>A wash without end above, too.</summary>
    public static Wash Sky(params (float Y, int Rgb)[] stops) => new([(Endless, stops[0].Rgb), .. stops]);

    /// <summary>A ceiling: without end above, and nothing below its last stop.</summary>
    public static Wash Above(params (float Y, int Rgb)[] stops) =>
        new([(Endless, stops[0].Rgb), .. stops]) { Bottom = stops[^1].Y };

    private float Bottom { get; init; } = -Endless;

    public override void Draw(DrawList list, Rect view)
    {
        for (var i = 0; i < stops.Length; i++)
        {
            var (area, shade) = Band(i, view);
            if (area.IsEmpty)
                continue;
            list.Quad(
                null,
                new Vertex(area.Min, default, shade.Dark),
                new Vertex(area.Min.WithX(area.Max.X), default, shade.Dark),
                new Vertex(area.Max, default, shade.Light),
                new Vertex(area.Max.WithX(area.Min.X), default, shade.Light)
            );
        }
    }

    public override void Paint(Painter painter, Rect view)
    {
        for (var i = 0; i < stops.Length; i++)
        {
            // Each band runs on a little under the next, so that no seam shows between them.
            var (area, shade) = Band(i, view);
            if (!area.IsEmpty)
                painter.Fill(
                    Figure.Box(new Rect(area.Min.WithY(MathF.Max(area.Min.Y - Overlap, Bottom)), area.Max)),
                    Brush.Between(area.Max, area.Min.WithX(area.Max.X), shade.Light, shade.Dark)
                );
        }
    }

    private (Rect Area, Shade Shade) Band(int index, Rect view)
    {
        var top = stops[index];
        var bottom = index + 1 < stops.Length ? stops[index + 1] : top with { Y = Bottom };
        var area = view.Intersection(new Rect(view.Min.WithY(bottom.Y), view.Max.WithY(top.Y)));
        return (area, new Shade(ColorAt(area.Max.Y), ColorAt(area.Min.Y)));

        Color ColorAt(float y) =>
            Color.Lerp(Color.Hex(top.Rgb), Color.Hex(bottom.Rgb), Maths.InverseLerp(top.Y, bottom.Y, y));
    }
}
