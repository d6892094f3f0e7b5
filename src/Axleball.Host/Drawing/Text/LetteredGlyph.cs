using System.Text;

namespace Axleball.Host;

/// <summary>One character of a text painted as a whole: its pen on the baseline, its outline and its colour.</summary>
/// <param name="Pen">In the units of the text's box, from the start of its first line.</param>
/// <param name="Outline">As a share of the font size, as <see cref="IFontSet.Glyph"/> takes it.</param>
public readonly record struct LetteredGlyph(Rune Character, Vector2 Pen, float Outline, Color Color);
