using System.Text;

namespace Axleball.Host;

/// <summary>The fonts. Every measure is for a font size of 1, and needs no window.</summary>
public interface IFontSet
{
    /// <summary>The height of a capital letter.</summary>
    float CapHeight(FontRole role);

    float Advance(FontRole role, Rune character);

    float Kerning(FontRole role, Rune left, Rune right);

    /// <summary>Where a character's ink begins and ends, from the pen; a set that does not know says its advance.</summary>
    (float Left, float Right) Ink(FontRole role, Rune character) => (0, Advance(role, character));

    /// <summary>A character in white, with its pivot on the baseline, grown all round by an outline; null if blank.</summary>
    Sprite? Glyph(FontRole role, Rune character, float outline);

    /// <summary>
    /// The characters at a font size, painted in their order into one sprite in their own colours, its pivot where the
    /// pens start; null if the set paints only single glyphs, or the text shows nothing. The sprite may keep the array,
    /// which nothing changes afterwards.
    /// </summary>
    Sprite? Lettering(FontRole role, LetteredGlyph[] glyphs, float fontSize) => null;
}
