/*
 * Takes the first locale variable that is not empty and matches its language, and for Chinese its
 * region, to one the game knows. The result is the enum member's own name, such as
 * "ChineseTraditional", so renaming a member changes what callers get.
 */
using static Axleball.Game.LocalizationManager;

namespace Axleball.Desktop;

/// <summary>Works out the user's language from the locale variables.</summary>
public static class SystemLanguage
{
    /// <summary>
    /// In order of precedence: LC_ALL=C gives English even when LANG is de_DE.
    /// </summary>
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Its English name; "English" for a language that the game does not know.</summary>
    public static string Name =>
        Of(Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => value is { Length: > 0 }) ?? "")
            .ToString();

    /// <summary>
    /// "zh_TW.UTF-8" splits into "zh", "TW" and "UTF-8". The arm with the regions must stay above
    /// the plain "zh" one, which matches every Chinese locale.
    /// </summary>
    private static Languages Of(string locale) =>
        locale.Split('_', '.') switch
        {
            ["zh", "TW" or "HK", ..] => Languages.ChineseTraditional,
            ["zh", ..] => Languages.ChineseSimplified,
            ["da", ..] => Languages.Danish,
            ["fr", ..] => Languages.French,
            ["de", ..] => Languages.German,
            ["it", ..] => Languages.Italian,
            ["ja", ..] => Languages.Japanese,
            ["ko", ..] => Languages.Korean,
            ["pt", ..] => Languages.Portuguese,
            ["pl", ..] => Languages.Polish,
            ["ru", ..] => Languages.Russian,
            ["es", ..] => Languages.Spanish,
            ["tr", ..] => Languages.Turkish,
            ["vi", ..] => Languages.Vietnamese,
            _ => Languages.English,
        };
}
