using SkiaSharp;

namespace Axleball.Tests;

/// <summary>The catalogue's picture of a sprite, painted into a bitmap as the game paints its rasters.</summary>
public static class PaintedSprite
{
    /// <summary>Paints the sprite of that name at so many pixels to a unit, on a clear bitmap of its bounds' size.</summary>
    public static SKBitmap Of(string name, int pixelsPerUnit)
    {
        var sprite = ArtCatalogue.Sprites.Get(name);
        var (width, height) = ((int)sprite.Bounds.Width * pixelsPerUnit, (int)sprite.Bounds.Height * pixelsPerUnit);
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        ((Picture)sprite.Source!).Paint(canvas, sprite.Bounds, width, height);
        return bitmap;
    }
}
