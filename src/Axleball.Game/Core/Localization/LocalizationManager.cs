using System.Globalization;

namespace Axleball.Game;

/// <summary>Turns text keys into the texts of the current language. A key without a text shows as itself.</summary>
public sealed partial class LocalizationManager : SingletonBase<LocalizationManager>
{
    /// <summary>What a save holds for its language while it follows the device's.</summary>
    public const int DeviceLanguage = -1;

    /// <summary>Followed by a language's name, the path of its file.</summary>
    public const string Folder = "Localization/";

    public static readonly GameEvent LanguageChanged = new();

    private Dictionary<string, string> _strings = [];

    /// <summary>Saves store these values.</summary>
    public enum Languages
    {
        None,
        ChineseSimplified,
        ChineseTraditional,
        Danish,
        English,
        French,
        German,
        Italian,
        Japanese,
        Korean,
        Portuguese,
        Polish,
        Russian,
        Spanish,
        Turkish,
        Vietnamese,
    }

    /// <summary>The language whose texts are loaded and whose fonts apply.</summary>
    public Languages language { get; private set; }

    /// <summary>How the language writes numbers.</summary>
    public NumberStyle Numbers => NumberStyle.Of(language);

    /// <summary>Whether the game ships with a file for that language.</summary>
    public static bool HasFile(Languages candidate) => Service<TextLibrary>().Has(Folder + candidate);

    public IEnumerator<Wait> Init()
    {
        Debug.Log("Localization Manager Init");
        if (testAllLanguagesAtLoad)
            TestAllLanguages();
        Debug.Log("Setting up localizations");
        var saved = GameManager.Instance.PlayerData.currentLanguage;
        LoadLanguage(saved == DeviceLanguage ? App.SystemLanguage : ((Languages)saved).ToString());
        yield return Wait.Frame;
    }

    /// <summary>Loads a language by its English name. An unknown one, or one without a file, gives English.</summary>
    public void LoadLanguage(string languageName)
    {
        var wanted = Named(languageName);
        if (wanted == Languages.None)
            return;
        if (!HasFile(wanted))
            wanted = Languages.English;
        if (wanted == language)
            return;
        _strings = LanguageFile.Parse(Service<TextLibrary>().Get(Folder + wanted));
        language = wanted;
        Label.TurkishCapitals = wanted == Languages.Turkish;
        LanguageChanged.Raise();
    }

    /// <summary>The text key of a language's own name.</summary>
    public static string NameKeyOf(Languages named) => named.ToString().ToLowerInvariant();

    /// <summary>Loads the language that the player has picked, and keeps it in the save.</summary>
    public void ChooseLanguage(Languages chosen)
    {
        if (chosen == Languages.None || !Enum.IsDefined(chosen))
        {
            Debug.LogError("Unsupported language index given.");
            chosen = Languages.English;
        }
        GameManager.Instance.PlayerData.currentLanguage = (int)chosen;
        GameManager.Instance.SaveGame();
        LoadLanguage(chosen.ToString());
    }

    public bool HasString(string key) => _strings.ContainsKey(key);

    public string GetString(string key) => _strings.GetValueOrDefault(key, key);

    /// <summary>Fills the text's placeholders. An argument that is itself a key is localised first.</summary>
    public string GetFormattedString(string key, params string[] replaceStrings) =>
        string.Format(CultureInfo.InvariantCulture, GetString(key), [.. replaceStrings.Select(GetString)]);

    /// <summary>
    /// The key to say a count with, by the form of noun that the language puts after it (<see cref="CountForms"/>):
    /// the singular text's, the plural text's with <see cref="CountForms.FewSuffix"/> where the language has a form
    /// for 2–4 and its file gives that text, or the plural text's. Every text with a number in it that can be one comes
    /// in such a pair.
    /// </summary>
    public string CountedKey(long count, string singular, string plural) =>
        CountForms.Of(language, count) switch
        {
            CountForm.One => singular,
            CountForm.Few when HasString(plural + CountForms.FewSuffix) => plural + CountForms.FewSuffix,
            _ => plural,
        };

    /// <summary>
    /// The text of the count, as <see cref="CountedKey"/> picks it, with the count in its first placeholder and the
    /// others after it.
    /// </summary>
    public string GetCountedString(long count, string singular, string plural, params string[] others) =>
        GetFormattedString(CountedKey(count, singular, plural), [Amounts.Write(count), .. others]);

    public string GetStringAndReplaceOccurences(string key, string toBeReplaced, string toReplaceWith) =>
        GetString(key).Replace(toBeReplaced, toReplaceWith);

    public Languages GetCurrentLanguage() => language;

    /// <summary>
    /// What stands between a text and a colon that the game writes after it: French keeps a space there that no line
    /// breaks at, as its texts do.
    /// </summary>
    public string BeforeMark => language == Languages.French ? "\u00a0" : "";

    public Languages GetNextLanguage() => language == Languages.Vietnamese ? Languages.ChineseSimplified : language + 1;

    public bool RightToLeftReadingOrder() => false;

    /// <summary>How far the device's time zone is ahead of UTC now.</summary>
    public TimeSpan GetUtcOffset()
    {
        var offset = App.Calendar.GetLocalNow().Offset;
        Debug.Log($"utcOffset {offset}");
        return offset;
    }

    private static Languages Named(string name) =>
        name == "Chinese" ? Languages.ChineseSimplified
        : Enum.IsDefined(typeof(Languages), name) ? Enum.Parse<Languages>(name)
        : Languages.English;
}
