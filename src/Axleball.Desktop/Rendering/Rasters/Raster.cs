using System.Runtime.InteropServices;
using SkiaSharp;

namespace Axleball.Desktop;

/// <summary>A sprite's premultiplied pixels at one density, bottom row first, inside a one-pixel copy of their edge.</summary>
internal sealed unsafe partial class Raster : IDisposable
{
    /// <summary>The copied edge keeps a smoothed sprite from picking up its neighbours in an atlas.</summary>
    public const int Padding = 1;

    private const int LargestAtlasSide = 192;

    private Raster(Vector2 density, int width, int height)
    {
        (Density, Width, Height) = (density, width, height);
        Pixels = (uint*)NativeMemory.AllocZeroed((nuint)PixelCount, sizeof(uint));
    }

    /// <summary>Pixels for each unit of the sprite.</summary>
    public Vector2 Density { get; }

    /// <summary>Including the padding.</summary>
    public int Width { get; }

    /// <summary>Including the padding.</summary>
    public int Height { get; }

    public int PixelCount => Width * Height;

    /// <summary>Too large for an atlas, and worth cutting into <see cref="Regions"/>.</summary>
    public bool IsLarge => IsPacked || Math.Max(Width, Height) > LargestAtlasSide;

    /// <summary>Outside the managed heap, where arrays of this size bring on full collections. Null once in a texture.</summary>
    public uint* Pixels { get; private set; }

    /// <summary>What a large raster has to show.</summary>
    public RasterRegion[] Regions { get; private set; } = [];

    public TexturePart? Texture { get; private set; }

    public long LastUsed { get; set; }

    /// <summary>The last picture that showed it in the view itself, rather than in a picture drawn into a texture.</summary>
    public long LastInView { get; set; }

    /// <summary>The last picture whose forecast asked for this very raster, if any did.</summary>
    public long? LastForeseen { get; set; }

    /// <param name="mayPack">Whether it may keep only its regions, if that saves enough: see <see cref="IsPacked"/>.</param>
    public static Raster Paint(Sprite sprite, Vector2 density, bool mayPack)
    {
        var (width, height) = (Side(sprite.Size.X * density.X), Side(sprite.Size.Y * density.Y));
        var raster = new Raster(density, width + 2 * Padding, height + 2 * Padding);
        try
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var inside = raster.Pixels + raster.Width * Padding + Padding;
            using var surface = SKSurface.Create(format, (nint)inside, raster.Width * sizeof(uint));
            ((Picture)sprite.Source!).Paint(surface.Canvas, sprite.Bounds, width, height);
        }
        catch
        {
            raster.Dispose();
            throw;
        }
        raster.CopyEdges();
        if (!raster.IsLarge)
        {
            raster.FindCores();
            return raster;
        }
        raster.Regions = RasterRegion.Find(raster);
        if (!mayPack)
            return raster;
        var packed = raster.Packed();
        if (packed != raster)
            raster.Dispose();
        return packed;

        static int Side(float pixels) => Math.Max(1, (int)MathF.Round(pixels));
    }

    /// <summary>One magenta pixel, in place of a picture that could not be painted.</summary>
    public static Raster Broken(Vector2 density)
    {
        var raster = new Raster(density, 3, 3);
        new Span<uint>(raster.Pixels, raster.PixelCount).Fill(0xffff00ff);
        return raster;
    }

    public Span<uint> Row(int y) => new(Pixels + y * Width, Width);

    public void MoveTo(TexturePart texture)
    {
        Texture = texture;
        Dispose();
    }

    /// <summary>Frees the pixels. The texture belongs to the store that made it.</summary>
    public void Dispose()
    {
        NativeMemory.Free(Pixels);
        Pixels = null;
    }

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
