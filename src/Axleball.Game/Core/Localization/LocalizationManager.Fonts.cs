/*
 * Derives the font roles from the loaded language alone and stores nothing, so a label has to ask
 * again after LanguageChanged.
 */
namespace Axleball.Game;

// Which font each language is drawn in.
public sealed partial class LocalizationManager
{
    public FontRole GetNormalFont() => FontRole.Normal;

    public FontRole GetFallBackFont() => FontRole.Fallback;

    public FontRole GetCurrentFontFamily() => AlternativeFontUsed() ? FontRole.Fallback : FontRole.Normal;

    /// <summary>
    /// English gives Display, French gives Normal, and Polish gives Fallback, since its letters
    /// need that font in headings too.
    /// </summary>
    public FontRole GetDisplayFont() => AlternativeFontForDisplayUsed() ? GetCurrentFontFamily() : FontRole.Display;

    /// <summary>Whether the language has letters that the normal font lacks.</summary>
    public bool AlternativeFontUsed() =>
        language
            is Languages.ChineseSimplified
                or Languages.ChineseTraditional
                or Languages.Japanese
                or Languages.Korean
                or Languages.Polish
                or Languages.Russian
                or Languages.Turkish
                or Languages.Vietnamese;

    /// <summary>
    /// Also true for None, before a language is loaded, so display text then gets the normal font.
    /// </summary>
    public bool AlternativeFontForDisplayUsed() => language != Languages.English;
}
