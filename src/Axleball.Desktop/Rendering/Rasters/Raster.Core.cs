namespace Axleball.Desktop;

internal sealed unsafe partial class Raster
{
    private const uint Opaque = 0xff000000;

    /// <summary>
    /// Of a raster small enough for an atlas, the largest rectangle of the sprite, 0 to 1, that is opaque as far as
    /// smoothing reaches: a quad that shows only a part within it, such as the middle of a sliced panel, can be drawn
    /// without blending and hides what lies behind. Empty if there is none.
    /// </summary>
    public Rect OpaqueCore { get; private set; }

    /// <summary>
    /// Of a raster small enough for an atlas, the largest rectangle of the sprite, 0 to 1, that is clear as far as
    /// smoothing reaches: a quad that shows only a part within it, such as the middle of a sliced frame, shows nothing.
    /// </summary>
    public Rect ClearCore { get; private set; }

    /// <summary>
    /// Of a raster small enough for an atlas, the smallest rectangle of the sprite, 0 to 1, beyond which it is clear as
    /// far as smoothing reaches: drawn only over it, a quad shows the same pixels, and software OpenGL, which pays for
    /// every pixel of a quad, no longer pays for the clear margin round a picture. Empty if nothing is painted.
    /// </summary>
    public Rect PaintedBounds { get; private set; }

    /// <summary>Whether the part of the sprite, 0 to 1, lies within <see cref="OpaqueCore"/>.</summary>
    public bool IsOpaqueWithin(Rect part) => Holds(OpaqueCore, part);

    /// <summary>Whether the part of the sprite, 0 to 1, lies within <see cref="ClearCore"/>.</summary>
    public bool IsClearWithin(Rect part) => Holds(ClearCore, part);

    private static bool Holds(Rect core, Rect part) =>
        !core.IsEmpty && core.Intersection(part) == part && part is { Width: > 0, Height: > 0 };

    private void FindCores()
    {
        OpaqueCore = LargestRectangle(clear: false);
        ClearCore = LargestRectangle(clear: true);
        PaintedBounds = PaintedPixels();
    }

    /// <summary>The rectangle round the pixels that are not clear, and the pixel round it that smoothing reads.</summary>
    private Rect PaintedPixels()
    {
        var (width, height) = (Width - 2 * Padding, Height - 2 * Padding);
        var (min, max) = (new Vector2(width, height), new Vector2(-1));
        for (var y = 0; y < height; y++)
        {
            var row = Row(y + Padding).Slice(Padding, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            // Walked by hand: the library's search from the end would be compiled on the spot as the game starts.
            var last = row.Length - 1;
            while (row[last] == 0)
                last--;
            min = Vector2.Min(min, new Vector2(first, y));
            max = Vector2.Max(max, new Vector2(last, y));
        }
        if (max.X < 0)
            return default;
        var size = new Vector2(width, height);
        return new Rect(
            Vector2.Max((min - Vector2.One) / size, Vector2.Zero),
            Vector2.Min((max + new Vector2(2)) / size, Vector2.One)
        );
    }

    /// <summary>
    /// The largest rectangle of opaque or of clear pixels, found row by row as the largest under a histogram of
    /// columns, less the pixel round it that smoothing reads.
    /// </summary>
    private Rect LargestRectangle(bool clear)
    {
        var (width, height) = (Width - 2 * Padding, Height - 2 * Padding);
        Span<int> columns = stackalloc int[width];
        Span<int> starts = stackalloc int[width + 1];
        Span<int> heights = stackalloc int[width + 1];
        var (best, bestArea) = ((X: 0, Y: 0, W: 0, H: 0), 0);
        for (var y = 0; y < height; y++)
        {
            var row = Row(y + Padding).Slice(Padding, width);
            for (var x = 0; x < width; x++)
                columns[x] = (clear ? row[x] == 0 : row[x] >= Opaque) ? columns[x] + 1 : 0;
            var depth = 0;
            for (var x = 0; x <= width; x++)
            {
                var column = x < width ? columns[x] : 0;
                var start = x;
                while (depth > 0 && heights[depth - 1] >= column)
                {
                    depth--;
                    var (w, h) = (x - starts[depth], heights[depth]);
                    if (w * h > bestArea)
                        (best, bestArea) = ((starts[depth], y - h + 1, w, h), w * h);
                    start = starts[depth];
                }
                (starts[depth], heights[depth]) = (start, column);
                depth++;
            }
        }
        // Smoothing reads a pixel beyond wherever it samples.
        if (best.W <= 2 || best.H <= 2)
            return default;
        var size = new Vector2(width, height);
        return new Rect(
            new Vector2(best.X + 1, best.Y + 1) / size,
            new Vector2(best.X + best.W - 1, best.Y + best.H - 1) / size
        );
    }
}
