using SkiaSharp;

namespace Axleball.Content;

/// <summary>What a figure is filled with. A colour, a 0xRRGGBB number and a <see cref="Shade"/> are brushes too.</summary>
public sealed class Brush
{
    private readonly Func<SKRect, SKShader>? _shaderFor;
    private readonly SKColor _color = SKColors.Black;

    private Brush(Func<SKRect, SKShader> shaderFor) => _shaderFor = shaderFor;

    private Brush(SKColor color) => _color = color;

    public static implicit operator Brush(Color color) => new(ToSkia(color));

    public static implicit operator Brush(int rgb) => Color.Hex(rgb);

    public static implicit operator Brush(Shade shade) => Down(shade.Light, shade.Dark);

    /// <summary>Evenly through the colours from the figure's top to its bottom.</summary>
    public static Brush Down(params Color[] colors) =>
        new(box => Gradient(new SKPoint(0, box.Bottom), new SKPoint(0, box.Top), colors));

    /// <summary>Evenly through the colours from the figure's left to its right.</summary>
    public static Brush Across(params Color[] colors) =>
        new(box => Gradient(new SKPoint(box.Left, 0), new SKPoint(box.Right, 0), colors));

    public static Brush Between(Vector2 from, Vector2 to, params Color[] colors) =>
        new(_ => Gradient(new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y), colors));

    /// <summary>Evenly through the colours from the figure's middle to its rim.</summary>
    public static Brush Radial(params Color[] colors) =>
        new(box =>
            SKShader.CreateRadialGradient(
                SKPoint.Empty,
                1,
                Array.ConvertAll(colors, ToSkia),
                null,
                SKShaderTileMode.Clamp,
                SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY)
            )
        );

    internal static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>Has the paint fill a figure that lies in the box.</summary>
    internal void Load(SKPaint paint, SKRect box)
    {
        using var shader = _shaderFor?.Invoke(box);
        (paint.Color, paint.Shader) = (_color, shader);
    }

    private static SKShader Gradient(SKPoint from, SKPoint to, Color[] colors) =>
        SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp);
}
