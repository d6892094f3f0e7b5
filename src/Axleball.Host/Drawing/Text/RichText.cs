/*
 * Turns a tagged string into characters, each paired with the colour of the innermost tag open
 * around it, or null outside them. Read walks the text once and asks ReadOpening at each position
 * whether a colour tag starts there; Strip then drops the colours.
 */
using System.Globalization;
using System.Text;

namespace Axleball.Host;

/// <summary>Reads the <c>&lt;color=…&gt;</c> tags of a text. Anything that is not such a tag stays text.</summary>
public static class RichText
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text)
    {
        List<(Rune Character, Color? Color)> characters = [];
        Read(text, obeyTags: true, characters);
        return string.Concat(characters.Select(each => each.Character));
    }

    internal static void Read(ReadOnlySpan<char> text, bool obeyTags, List<(Rune, Color?)> characters)
    {
        Stack<Color>? colors = null;
        while (!text.IsEmpty)
        {
            int length;
            if (obeyTags && ReadOpening(text, out length) is { } color)
            {
                (colors ??= []).Push(color);
            }
            else if (colors?.Count > 0 && text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
            {
                // Reached only while a colour is open, so a stray closing tag, or one read without
                // obeying tags, stays text.
                colors.Pop();
                length = Closing.Length;
            }
            else
            {
                // A lone surrogate decodes to the replacement character and still consumes a char,
                // so the loop moves on.
                Rune.DecodeFromUtf16(text, out var character, out length);
                if (character.Value != '\r')
                    characters.Add((character, colors?.Count > 0 ? colors.Peek() : null));
            }
            text = text[length..];
        }
    }

    private static Color? ReadOpening(ReadOnlySpan<char> text, out int length)
    {
        // A missing '>' gives -1 + 1 = 0, the same as no tag. For "<color=red>" the length is 11,
        // and the slice 7..10 holds the name.
        length = text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase) ? text.IndexOf('>') + 1 : 0;
        if (length == 0)
            return null;
        return text[Opening.Length..(length - 1)].Trim('"') switch
        {
            ['#', .. var digits] => ReadHex(digits),
            "white" => Color.White,
            "black" => Color.Black,
            "red" => new Color(1, 0, 0),
            "green" => new Color(0, 0.5f, 0),
            "blue" => new Color(0, 0, 1),
            "yellow" => new Color(1, 1, 0),
            "orange" => new Color(1, 0.65f, 0),
            _ => null,
        };
    }

    private static Color? ReadHex(ReadOnlySpan<char> digits)
    {
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return null;
        // Three digits parse but match no case, so that tag stays text. "ff000080" splits into
        // ff0000 and an alpha of 128/255.
        return digits.Length switch
        {
            6 => Color.Hex((int)value),
            8 => Color.Hex((int)(value >> 8), (value & 0xff) / 255f),
            _ => null,
        };
    }
}
