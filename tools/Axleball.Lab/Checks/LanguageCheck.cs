using System.Text.RegularExpressions;
using static Axleball.Game.LocalizationManager;

namespace Axleball.Lab;

/// <summary>
/// Holds every language file to the English one: the same keys, and in each text the same placeholders and as many
/// line breaks, a plural's form for 2–4 too, which only the languages that have one may add; and names a text that a
/// slash cuts short. Also lays out every label on a shown screen in every language, at the session's screen size.
/// </summary>
public static partial class LanguageCheck
{
    public static IEnumerable<Languages> Shipped =>
        Enum.GetValues<Languages>().Where(each => each != Languages.None && HasFile(each));

    /// <summary>What differs from English in the other files, one line a problem.</summary>
    public static IEnumerable<string> Problems(TextLibrary library)
    {
        var english = LanguageFile.Parse(library.Get(Folder + Languages.English));
        foreach (var name in library.Names.Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
        {
            foreach (var key in CutAtSlash(library.Get(name)))
                yield return $"{name}: \"{key}\" is cut short where a slash starts a comment";
            if (name == Folder + Languages.English)
                continue;
            var texts = LanguageFile.Parse(library.Get(name));
            foreach (var (key, model) in english)
            {
                if (!texts.TryGetValue(key, out var text))
                    yield return $"{name}: there is no text \"{key}\"";
                else if (!Shape(text).SequenceEqual(Shape(model)))
                    yield return $"{name}: \"{key}\" has {Describe(text)} where English has {Describe(model)}";
            }
            Enum.TryParse<Languages>(name[Folder.Length..], out var language);
            foreach (var key in texts.Keys.Where(key => !english.ContainsKey(key)))
            {
                if (FewFormOf(key, language) is not { } plural || !english.TryGetValue(plural, out var model))
                    yield return $"{name}: \"{key}\" is not an English text";
                else if (!Shape(texts[key]).SequenceEqual(Shape(model)))
                    yield return $"{name}: \"{key}\" has {Describe(texts[key])} where English has {Describe(model)} in \"{plural}\"";
            }
        }
    }

    /// <summary>Switches the game through every language and names each label on the screen that overflows its box.</summary>
    public static IEnumerable<string> FitProblems(string item)
    {
        var texts = LocalizationManager.Instance;
        var kept = texts.language;
        List<string> problems = [];
        foreach (var language in Shipped)
        {
            texts.LoadLanguage($"{language}");
            problems.AddRange(
                from label in ScreenView.Labels
                where label.Node.Find<LocalizedLabel>() is { localizationKey: var key } && texts.HasString(key)
                where !label.Layout.Fits
                select $"{item} in {language}: \"{label.Node.Get<LocalizedLabel>().localizationKey}\" overflows {label.Node.Path}"
            );
        }
        texts.LoadLanguage($"{kept}");
        return problems;
    }

    /// <summary>The plural text whose form for 2–4 the key gives, in a language that has such a form.</summary>
    private static string? FewFormOf(string key, Languages language) =>
        CountForms.HasFew(language) && key.EndsWith(CountForms.FewSuffix, StringComparison.Ordinal)
            ? key[..^CountForms.FewSuffix.Length]
            : null;

    /// <summary>The keys of the lines whose text goes on past a single slash, which the game reads as a comment.</summary>
    private static IEnumerable<string> CutAtSlash(string file) =>
        from line in file.Split('\n')
        let slash = line.IndexOf('/')
        where slash >= 0 && line.AsSpan(slash).TrimEnd().Length > 1 && line[slash + 1] != '/'
        let head = line[..slash].Split('=')
        where head.Length > 1
        select head[0].Trim().Trim('"');

    private static IEnumerable<string> Shape(string text) =>
        [
            .. Placeholder().Matches(text).Select(match => match.Value).Order(),
            .. text.Where(c => c == '\n').Select(_ => "\\n"),
        ];

    private static string Describe(string text) =>
        Shape(text).ToArray() is { Length: > 0 } shape ? string.Join(" ", shape) : "no placeholder or line break";

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
