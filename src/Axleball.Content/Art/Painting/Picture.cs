using SkiaSharp;

namespace Axleball.Content;

/// <summary>A sprite's vector art. It is painted on any thread, at any time and size, so it must not touch a game.</summary>
public sealed class Picture(Action<Painter> paint) : ISpriteSource
{
    /// <summary>Makes a sprite that has no place in the library, such as one arena's ground.</summary>
    public static Sprite Sprite(string name, Rect bounds, Action<Painter> paint, SliceBorder border = default) =>
        new(name, bounds, new Picture(paint), border);

    /// <summary>Pixels for each unit, however large it is shown: for a picture so soft that stretching does not show.</summary>
    public float? FixedDensity { get; init; }

    public void Paint(Painter painter) => paint(painter);

    /// <summary>Paints <paramref name="bounds"/> over a canvas's first pixels, with the bottom in its first row.</summary>
    public void Paint(SKCanvas canvas, Rect bounds, int width, int height)
    {
        canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.Translate(-bounds.Min.X, -bounds.Min.Y);
        paint(new Painter(canvas));
    }
}
