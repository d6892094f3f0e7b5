using SkiaSharp;

namespace Axleball.Desktop;

/// <summary>A sprite's premultiplied pixels at one density, bottom row first, inside a one-pixel copy of their edge.</summary>
internal sealed class Raster
{
    /// <summary>The copied edge keeps a smoothed sprite from picking up its neighbours in an atlas.</summary>
    public const int Padding = 1;

    private const int LargestAtlasSide = 320;

    private Raster(Vector2 density, int width, int height) => (Density, Width, Height) = (density, width, height);

    /// <summary>Pixels for each unit of the sprite.</summary>
    public Vector2 Density { get; }

    /// <summary>Including the padding.</summary>
    public int Width { get; }

    /// <summary>Including the padding.</summary>
    public int Height { get; }

    /// <summary>Too large for an atlas, and worth cutting into <see cref="Regions"/>.</summary>
    public bool IsLarge => Math.Max(Width, Height) > LargestAtlasSide;

    /// <summary>Empty once they are in a texture.</summary>
    public uint[] Pixels { get; private set; } = [];

    /// <summary>What a large raster has to show.</summary>
    public RasterRegion[] Regions { get; private set; } = [];

    public TexturePart? Texture { get; private set; }

    public long LastUsed { get; set; }

    public static unsafe Raster Paint(Sprite sprite, Vector2 density)
    {
        var (width, height) = (Side(sprite.Size.X * density.X), Side(sprite.Size.Y * density.Y));
        var raster = new Raster(density, width + 2 * Padding, height + 2 * Padding);
        raster.Pixels = new uint[raster.Width * raster.Height];
        fixed (uint* inside = &raster.Pixels[raster.Width * Padding + Padding])
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)inside, raster.Width * sizeof(uint));
            ((Picture)sprite.Source!).Paint(surface.Canvas, sprite.Bounds, width, height);
        }
        raster.CopyEdges();
        if (raster.IsLarge)
            raster.Regions = RasterRegion.Find(raster);
        return raster;

        static int Side(float pixels) => Math.Max(1, (int)MathF.Round(pixels));
    }

    /// <summary>One magenta pixel, in place of a picture that could not be painted.</summary>
    public static Raster Broken(Vector2 density) =>
        new(density, 3, 3) { Pixels = [.. Enumerable.Repeat(0xffff00ff, 9)] };

    public Span<uint> Row(int y) => Pixels.AsSpan(y * Width, Width);

    public void MoveTo(TexturePart texture) => (Texture, Pixels) = (texture, []);

    private void CopyEdges()
    {
        for (var y = Padding; y < Height - Padding; y++)
        {
            var row = Row(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        Row(1).CopyTo(Row(0));
        Row(Height - 2).CopyTo(Row(Height - 1));
    }
}
