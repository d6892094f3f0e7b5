/*
 * Wraps a Skia path and its measured bounds as a value that art code builds, combines and
 * reshapes. Shapes made from numbers go through Built, set operations through Combined, and moves,
 * turns and scalings through Transformed; all three end in the constructor, which measures the
 * result afresh. Painter draws or clips by Path and gives Bounds to the brush, which fits its
 * gradient to them.
 */
using SkiaSharp;

namespace Axleball.Content;

/// <summary>An immutable outline in units, with y up. A string of SVG path data is a figure too.</summary>
public sealed class Figure
{
    internal Figure(SKPath path)
    {
        Path = path;
        // Tight bounds follow the curves and not their control points, so gradients and TextWithin
        // work from the real extent.
        var box = path.TightBounds;
        // Skia's Top is the smaller y, which with y up is the lower edge, so it serves as the
        // rectangle's minimum.
        Bounds = new Rect(box.Left, box.Top, box.Width, box.Height);
    }

    public Rect Bounds { get; }

    internal SKPath Path { get; }

    /// <summary>
    /// Parses the text anew at each conversion, and throws if Skia cannot read it.
    /// </summary>
    public static implicit operator Figure(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"\"{pathData}\" is not path data."));

    public static Figure operator +(Figure a, Figure b) => a.Combined(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combined(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combined(b, SKPathOp.Intersect);

    public static Figure Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Figure Ellipse(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A rectangle from its bottom left corner.</summary>
    public static Figure Box(float x, float y, float width, float height, float rounding = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(x, y, width, height), rounding, rounding));

    public static Figure Box(Rect area, float rounding = 0) =>
        Box(area.Min.X, area.Min.Y, area.Width, area.Height, rounding);

    public static Figure Polygon(params IEnumerable<Vector2> corners) => Through(corners, close: true);

    public static Figure Line(params IEnumerable<Vector2> points) => Through(points, close: false);

    /// <summary>A star with one tip straight up.</summary>
    public static Figure Star(float x, float y, float outerRadius, float innerRadius, int tips = 5) =>
        Polygon(
            Enumerable
                .Range(0, 2 * tips)
                .Select(i =>
                    new Vector2(x, y) + Maths.Direction(90 + 180f * i / tips) * (i % 2 == 0 ? outerRadius : innerRadius)
                )
        );

    /// <summary>Lettering, centred on a point.</summary>
    public static Figure Text(string text, float x, float y, float size, FontRole font = FontRole.Display) =>
        SystemFonts.Shared.Lettering(font, text).Scaled(size, size).Moved(x, y);

    /// <summary>Lettering, centred on a point, and made smaller where it would be wider than the room.</summary>
    public static Figure TextWithin(string text, float x, float y, float size, float room)
    {
        var natural = Text(text, 0, 0, size);
        // Only ever shrinks: lettering 50 wide in a room of 40 gets 0.8, so size 10 becomes 8.
        var fit = natural.Bounds.Width > room ? room / natural.Bounds.Width : 1;
        return Text(text, x, y, size * fit);
    }

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>
    /// Scales about the origin, so the order matters: x = 3 doubled and then moved by 10 gives 16,
    /// but moved first it gives 26.
    /// </summary>
    public Figure Scaled(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    /// <summary>
    /// Turns anticlockwise about the origin, as y is up: 90 degrees take (1, 0) to (0, 1).
    /// </summary>
    public Figure Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    /// <summary>Leant to the right by so much of its height.</summary>
    public Figure Slanted(float slant) => Transformed(SKMatrix.CreateSkew(slant, 0));

    /// <summary>Reflected from left to right about x = 0.</summary>
    public Figure Mirrored() => Scaled(-1, 1);

    private static Figure Through(IEnumerable<Vector2> points, bool close) =>
        Built(path => path.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close));

    internal static Figure Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new Figure(builder.Detach());
    }

    /// <summary>
    /// Skia gives null when the operation fails, and the result is then an empty figure, not an
    /// exception.
    /// </summary>
    private Figure Combined(Figure other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? new SKPath());

    private Figure Transformed(SKMatrix matrix)
    {
        // Transforms into a new path, since the old one still belongs to this figure.
        var moved = new SKPath();
        Path.Transform(matrix, moved);
        return new Figure(moved);
    }
}
