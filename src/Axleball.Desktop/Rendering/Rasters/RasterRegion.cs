namespace Axleball.Desktop;

/// <summary>
/// A rectangle of a sprite, 0 to 1, that has something to show, and where its pixels lie in the raster's texture.
/// Software OpenGL pays for every pixel of a quad, and more for blended ones, so large sprites are drawn region by
/// region.
/// </summary>
internal readonly record struct RasterRegion(Rect Part, bool IsOpaque, Rect Texels)
{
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
