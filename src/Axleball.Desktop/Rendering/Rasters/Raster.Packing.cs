namespace Axleball.Desktop;

internal sealed unsafe partial class Raster
{
    /// <summary>Packing pays when it leaves at most this share of the pixels: a starfield keeps a twentieth.</summary>
    private const float MostPackedShare = 0.75f;

    /// <summary>Rows a little wider than square, so that the tallest regions do not leave the last row half empty.</summary>
    private const float RowWidthOverSquare = 1.15f;

    /// <summary>Whether only its regions are kept, side by side, so that it can only be drawn region by region.</summary>
    public bool IsPacked { get; private init; }

    /// <summary>
    /// A raster of only the regions, each inside a one-pixel copy of what lay around it, so that smoothing sees the
    /// neighbours that it saw before; or itself, if that would save too little. A packed raster is the caller's.
    /// </summary>
    private Raster Packed()
    {
        if (Regions.Length == 0)
            return this;
        var sizes = Array.ConvertAll(Regions, region => PixelsOf(region).Size + new Vector2(2));
        var area = sizes.Sum(size => size.X * size.Y);
        if (area > MostPackedShare * PixelCount)
            return this;

        var order = Enumerable.Range(0, Regions.Length).OrderByDescending(i => sizes[i].Y).ToArray();
        var rowWidth = (int)MathF.Max(sizes.Max(size => size.X), MathF.Ceiling(MathF.Sqrt(area) * RowWidthOverSquare));
        var corners = new Vector2[Regions.Length];
        var (x, y, rowHeight, width) = (0, 0, 0, 0);
        foreach (var i in order)
        {
            var (w, h) = ((int)sizes[i].X, (int)sizes[i].Y);
            if (x + w > rowWidth)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            corners[i] = new Vector2(x, y);
            (x, rowHeight, width) = (x + w, Math.Max(rowHeight, h), Math.Max(width, x + w));
        }

        var packed = new Raster(Density, width, y + rowHeight) { IsPacked = true };
        var whole = new Vector2(packed.Width, packed.Height);
        var regions = new RasterRegion[Regions.Length];
        for (var i = 0; i < Regions.Length; i++)
        {
            var ((left, bottom), size) = PixelsOf(Regions[i]);
            var (to, rows) = (corners[i], (int)sizes[i].Y);
            for (var row = 0; row < rows; row++)
                Row(bottom - 1 + row).Slice(left - 1, (int)sizes[i].X).CopyTo(packed.Row((int)to.Y + row)[(int)to.X..]);
            var inside = to + Vector2.One;
            regions[i] = Regions[i] with { Texels = new Rect(inside / whole, (inside + size) / whole) };
        }
        packed.Regions = regions;
        return packed;
    }

    /// <summary>The region's pixels in this raster, as their bottom left corner and their size.</summary>
    private ((int X, int Y) Corner, Vector2 Size) PixelsOf(RasterRegion region)
    {
        var texels = new Vector2(Width, Height);
        var (min, max) = (Vector2.Round(region.Texels.Min * texels), Vector2.Round(region.Texels.Max * texels));
        return (((int)min.X, (int)min.Y), max - min);
    }
}
