using System.Text.RegularExpressions;

namespace Axleball.Lab;

/// <summary>
/// Reads the source for texts, sounds, sprites and templates that code asks for by name. Building a template never
/// reaches those lines; only the rare moment in play that runs them would.
/// </summary>
public static class NamesInCodeCheck
{
    private static readonly (string Kind, string Calls, Func<string, bool> Exists)[] Lookups =
    [
        (
            "text",
            @"(?<!(?:Prefs|Settings)\S*\s*)\.Get(?:Formatted)?String",
            key => LocalizationManager.Instance.HasString(key)
        ),
        (
            "sound",
            @"FXPlayOneShot|GetAudioClip|ChangeMusic|SportSounds\.Play",
            name => Service<SoundLibrary>().Find(name) is not null
        ),
        ("sprite", @"Sprites\.Get", name => Sprites.Has(name)),
        ("template", @"Templates\.Get", path => Templates.Find(path) is not null),
    ];

    private static string Sources => Path.Combine(Checkout.Root, "src");

    public static IEnumerable<string> Problems() =>
        from file in Directory.EnumerateFiles(Sources, "*.cs", SearchOption.AllDirectories)
        let code = File.ReadAllText(file)
        from lookup in Lookups
        from call in Regex.Matches(code, $"""(?:{lookup.Calls})\(\s*"([^"]+)"\s*[,)]""")
        let name = call.Groups[1].Value
        where !lookup.Exists(name)
        select $"{Path.GetRelativePath(Sources, file)}: there is no {lookup.Kind} \"{name}\"";
}
