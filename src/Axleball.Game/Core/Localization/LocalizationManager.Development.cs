using System.Diagnostics;

namespace Axleball.Game;

// Aids for whoever works on the language files.
public sealed partial class LocalizationManager
{
    /// <summary>Has a development build read every language at start-up, which logs their duplicate keys.</summary>
    public bool testAllLanguagesAtLoad;

    public void TestAllLanguages()
    {
        if (Debug.isDebugBuild)
            foreach (var name in Enum.GetNames<Languages>())
                LoadLanguage(name);
    }

    /// <summary>The milliseconds that it takes to fall back to English.</summary>
    public float TestPerformance()
    {
        var started = Stopwatch.GetTimestamp();
        LoadLanguage("Finnish");
        return (float)Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>Loads a language and writes its texts, one a line, for a proofreader.</summary>
    public void PrintTranslationsToFile(Languages printed, string filename)
    {
        LoadLanguage(printed.ToString());
        Debug.Log($"Printing {language} translations to a text file @ {filename}");
        File.WriteAllLines(
            filename,
            [$"Zorbex translations for {language}\n", .. _strings.Values.Select(text => text.Replace('\n', ' '))]
        );
    }
}
