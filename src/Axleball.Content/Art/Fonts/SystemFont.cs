/*
 * Finds a typeface through Skia and turns its characters into outlines, advances and kerning.
 * FirstOf and AnyWith create instances, and Trace scales what it measures at TracingSize down to
 * size 1. Work on the shared _font goes through _lock.
 */
using System.Text;
using SkiaSharp;

namespace Axleball.Content;

/// <summary>One installed typeface, measured for a font size of 1. Safe on any thread.</summary>
internal sealed class SystemFont
{
    /// <summary>Characters are traced large, where the font engine's rounding does not show.</summary>
    private const float TracingSize = 256;

    private readonly SKTypeface _typeface;
    private readonly SKFont _font;
    private readonly Lock _lock = new();

    private SystemFont(SKTypeface typeface)
    {
        _typeface = typeface;
        _font = new SKFont(typeface, TracingSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        // Needs _font to be set already, as Trace reads it.
        CapHeight = Trace(new Rune('H')).Figure.Bounds.Height;
    }

    public float CapHeight { get; }

    /// <summary>The first of the families that is installed, or else the system's default.</summary>
    public static SystemFont FirstOf(string[] families, SKFontStyleWeight weight, SKFontStyleSlant slant)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, slant);
        // Evaluated lazily, so families after the first match are not looked up.
        var installed = families.Select(family => SKFontManager.Default.MatchFamily(family, style));
        return new SystemFont(installed.FirstOrDefault(typeface => typeface is not null) ?? SKTypeface.Default);
    }

    public static SystemFont? AnyWith(Rune character) =>
        SKFontManager.Default.MatchCharacter(character.Value) is { } typeface ? new SystemFont(typeface) : null;

    /// <summary>
    /// Glyph 0 is a font's mark for a missing character.
    /// </summary>
    public bool Has(Rune character) => GlyphOf(character) != 0;

    public float Kerning(Rune left, Rune right)
    {
        // Comes in font units: -50 at 1000 units per em gives -0.05.
        Span<int> adjustment = [0];
        return _typeface.GetKerningPairAdjustments([GlyphOf(left), GlyphOf(right)], adjustment)
            ? (float)adjustment[0] / _typeface.UnitsPerEm
            : 0;
    }

    public (Figure Figure, float Advance) Trace(Rune character)
    {
        lock (_lock)
        {
            // Takes the lock a second time, which Lock allows on the same thread.
            var glyph = GlyphOf(character);
            var figure = new Figure(_font.GetGlyphPath(glyph) ?? new SKPath());
            // Skia's y axis points down, so the negative scale turns the outline upright.
            return (figure.Scaled(1 / TracingSize, -1 / TracingSize), _font.MeasureText([glyph]) / TracingSize);
        }
    }

    private ushort GlyphOf(Rune character)
    {
        lock (_lock)
            return _font.GetGlyph(character.Value);
    }
}
