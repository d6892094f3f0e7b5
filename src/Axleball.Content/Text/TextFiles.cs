namespace Axleball.Content;

/// <summary>The language files and theme archives, which are built into this assembly.</summary>
public static class TextFiles
{
    public static TextLibrary Library { get; } = List(LocalizationManager.Folder, ThemeArchive.Folder);

    private static TextLibrary List(params string[] folders)
    {
        var library = new TextLibrary();
        foreach (var name in typeof(TextFiles).Assembly.GetManifestResourceNames())
            if (folders.Any(folder => name.StartsWith(folder, StringComparison.Ordinal)))
                library.Add(name, () => Read(name) + (IsLanguage(name) ? ArenaCatalogue.EnglishNames : ""));
        return library;
    }

    /// <summary>Arenas keep their names in every language, as cars do.</summary>
    private static bool IsLanguage(string name) =>
        name.StartsWith(LocalizationManager.Folder, StringComparison.Ordinal);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(TextFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
