/*
 * Plain value type for RGBA colours, whose operations treat the four channels alike and return new
 * values.
 */
namespace Axleball.Host;

/// <summary>A colour with opacity, each channel 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From a number written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>
    /// Maths.Lerp clamps t, so 1.5 gives the end colour. Colour and opacity mix separately: White
    /// to Clear at 0.5 gives 0.5 in all four channels, a half-clear grey.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
