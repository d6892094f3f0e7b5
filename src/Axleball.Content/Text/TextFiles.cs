namespace Axleball.Content;

/// <summary>The language files and theme archives, which are built into this assembly.</summary>
public static class TextFiles
{
    private const string English = LocalizationManager.Folder + "English";

    public static TextLibrary Library { get; } = List(LocalizationManager.Folder, ThemeArchive.Folder);

    private static TextLibrary List(params string[] folders)
    {
        var library = new TextLibrary();
        foreach (var name in typeof(TextFiles).Assembly.GetManifestResourceNames())
            if (folders.Any(folder => name.StartsWith(folder, StringComparison.Ordinal)))
                library.Add(name, () => Read(name) + (name == English ? ArenaCatalogue.EnglishNames : ""));
        return library;
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(TextFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
