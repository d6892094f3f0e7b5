namespace Axleball.Desktop;

/// <summary>
/// A rectangle of a sprite, 0 to 1, that has something to show, and where its pixels lie in the raster's texture.
/// Software OpenGL pays for every pixel of a quad, and more for blended ones, so large sprites are drawn region by
/// region.
/// </summary>
internal readonly record struct RasterRegion(Rect Part, bool IsOpaque, Rect Texels)
{
    /// <summary>
    /// Its corners and every corner of another region that lies on its sides, anticlockwise from its bottom left. Drawn
    /// turned, pieces that meet part of the way along a side leave hairline cracks unless both sides share the points.
    /// </summary>
    public Vector2[] Outline { get; init; } = [];

    /// <summary>Where in the texture a point of the sprite within the region lies.</summary>
    public Vector2 TexelAt(Vector2 uv) => Texels.Min + (uv - Part.Min) / Part.Size * Texels.Size;

    private const int Tile = 16;
    private const uint LeastVisible = 0x01000000;
    private const uint LeastOpaque = 0xff000000;

    private enum Cover
    {
        None,
        Partial,
        Full,
    }

    /// <summary>Joins like tiles into runs, and like runs of successive rows into rectangles.</summary>
    public static RasterRegion[] Find(Raster raster)
    {
        var size = new Vector2(raster.Width, raster.Height) - new Vector2(2 * Raster.Padding);
        var covers = new Cover[(int)MathF.Ceiling(size.X / Tile)];
        List<RasterRegion> regions = [];
        for (var row = 0; row * Tile < size.Y; row++)
        {
            for (var column = 0; column < covers.Length; column++)
                covers[column] = CoverOf(raster, column * Tile, row * Tile);
            for (int start = 0, end = 1; start < covers.Length; start = end++)
            {
                while (end < covers.Length && covers[end] == covers[start])
                    end++;
                if (covers[start] != Cover.None)
                    Add(new Rect(Corner(start, row), Corner(end, row + 1)), covers[start] == Cover.Full);
            }
        }
        var texels = new Vector2(raster.Width, raster.Height);
        return
        [
            .. regions.Select(region =>
                region with
                {
                    Texels = new Rect(Texel(region.Part.Min), Texel(region.Part.Max)),
                    Outline = OutlineOf(region.Part, regions),
                }
            ),
        ];

        Vector2 Texel(Vector2 uv) => (new Vector2(Raster.Padding) + uv * size) / texels;

        Vector2 Corner(int column, int row) => Vector2.Min(new Vector2(column, row) * Tile / size, Vector2.One);

        void Add(Rect run, bool isOpaque)
        {
            var below = regions.FindLastIndex(region =>
                region.IsOpaque == isOpaque
                && region.Part.Min.X == run.Min.X
                && region.Part.Max == run.Max.WithY(run.Min.Y)
            );
            if (below < 0)
                regions.Add(new RasterRegion(run, isOpaque, default));
            else
                regions[below] = regions[below] with { Part = regions[below].Part.Union(run) };
        }
    }

    private static Vector2[] OutlineOf(Rect part, List<RasterRegion> regions)
    {
        List<(float Along, Vector2 Point)> points = [];
        foreach (var other in regions)
        foreach (var corner in Corners(other.Part))
            if (AlongSide(part, corner) is { } along)
                points.Add((along, corner));
        points.Sort((a, b) => a.Along.CompareTo(b.Along));
        List<Vector2> outline = [];
        foreach (var (_, point) in points)
            if (outline.Count == 0 || outline[^1] != point)
                outline.Add(point);
        return [.. outline];

        static ReadOnlySpan<Vector2> Corners(Rect rect) =>
            (Vector2[])[rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];
    }

    /// <summary>How far anticlockwise round the rectangle from its bottom left the point lies, or null if off its sides.</summary>
    private static float? AlongSide(Rect rect, Vector2 point)
    {
        var (min, max, size) = (rect.Min, rect.Max, rect.Size);
        var withinX = point.X >= min.X && point.X <= max.X;
        var withinY = point.Y >= min.Y && point.Y <= max.Y;
        if (point.Y == min.Y && withinX)
            return point.X - min.X;
        if (point.X == max.X && withinY)
            return size.X + point.Y - min.Y;
        if (point.Y == max.Y && withinX)
            return size.X + size.Y + max.X - point.X;
        if (point.X == min.X && withinY)
            return 2 * size.X + size.Y + max.Y - point.Y;
        return null;
    }

    /// <summary>Looks one pixel beyond the tile, as far as smoothing reaches.</summary>
    private static Cover CoverOf(Raster raster, int left, int bottom)
    {
        const int Reach = Tile + 2 * Raster.Padding;
        var (inAny, inAll) = (0u, uint.MaxValue);
        for (var y = bottom; y < Math.Min(bottom + Reach, raster.Height); y++)
        {
            foreach (var pixel in raster.Row(y)[left..Math.Min(left + Reach, raster.Width)])
                (inAny, inAll) = (inAny | pixel, inAll & pixel);
        }
        return inAll >= LeastOpaque ? Cover.Full
            : inAny >= LeastVisible ? Cover.Partial
            : Cover.None;
    }
}
