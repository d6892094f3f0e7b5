/*
 * Builds trim patterns for an area of any size and paints them on panels. A pattern is either a
 * unit-square drawing stretched by Fitted or a tile repeated from the area's centre by Tiled. Both
 * kinds may overshoot the area, and Panel relies on Plate to paint them inside the shape.
 */
namespace Axleball.Content;

/// <summary>The liveries' patterns, and the painted panel that wears them.</summary>
public static class Decals
{
    /// <summary>A panel in the livery's paint and pattern, shaded along its lower edge and outlined.</summary>
    public static Painter Panel(this Painter painter, Figure shape, Livery livery, Rect? patterned = null) =>
        painter.Plate(shape, livery.Paint, p => p.Fill(livery.Decal(patterned ?? shape.Bounds), livery.Trim));

    public static Figure Stripe(Rect area) =>
        Fitted("M0 0.5 L1 0.5 L1 0.74 L0 0.74 Z M0 0.34 L1 0.34 L1 0.41 L0 0.41 Z", area);

    public static Figure Bolt(Rect area) =>
        Fitted("M0 0.95 L0.56 0.95 L0.5 0.66 L1 0.5 L0.34 0.26 L0.4 0.6 L0 0.56 Z", area);

    /// <summary>
    /// Running from -0.2 to 1.2 in height keeps the flat top and bottom edges out of sight: on an
    /// area 10 high they lie 2 units outside.
    /// </summary>
    public static Figure Flames(Rect area) =>
        Fitted(
            "M1 1.2 L0.72 1.2 Q0.6 0.8 0.3 1 Q0.42 0.66 0.58 0.72 Q0.4 0.46 0.12 0.66 Q0.3 0.24 0.54 0.38 "
                + "Q0.46 0.14 0.3 0.14 Q0.5 -0.2 1 -0.2 Z",
            area
        );

    /// <summary>
    /// The tile height of 400 leaves a single visible row, whose bars reach 40 units above and
    /// below the area's centre.
    /// </summary>
    public static Figure Slants(Rect area) => Tiled(area, 8, 400, "M-21 -40 L-17.5 -40 L21 40 L17.5 40 Z");

    /// <summary>
    /// The small spot sits half a tile across and up, which staggers the rows.
    /// </summary>
    public static Figure Spots(Rect area) =>
        Tiled(area, 8, 7, Figure.Circle(0, 0, 1.7f) + Figure.Circle(4, 3.5f, 1.1f));

    public static Figure Stars(Rect area) =>
        Tiled(area, 9, 8, Figure.Star(0, 0, 2.4f, 1) + Figure.Circle(4.5f, 3, 0.6f));

    public static Figure Chequers(Rect area) => Tiled(area, 6, 6, "M0 0 h3 v3 h-3 Z M-3 -3 h3 v3 h-3 Z");

    /// <summary>Stretches a figure drawn in the unit square over the area.</summary>
    private static Figure Fitted(Figure unit, Rect area) =>
        unit.Scaled(area.Width, area.Height).Moved(area.Min.X, area.Min.Y);

    private static Figure Tiled(Rect area, float width, float height, Figure tile) =>
        Repeated(Repeated(tile, new(width, 0), area.Width / width), new(0, height), area.Height / height)
            .Moved(area.Center.X, area.Center.Y);

    private static Figure Repeated(Figure figure, Vector2 step, float times)
    {
        // Rounding half the count up and adding the middle copy covers the span: 20 / 8 = 2.5
        // gives 2 each way, five copies. Even zero gives one, which Aggregate needs, having no
        // seed.
        var eachWay = (int)MathF.Ceiling(times / 2);
        return Enumerable
            .Range(-eachWay, 2 * eachWay + 1)
            .Select(i => figure.Moved(i * step.X, i * step.Y))
            .Aggregate((all, next) => all + next);
    }
}
