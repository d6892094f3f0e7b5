namespace Axleball.Game;

/// <summary>Keeps the label on its node showing the text of a key, in the current language and its font.</summary>
public sealed class LocalizedLabel : Component
{
    public string localizationKey = "";

    /// <summary>What fills the text's placeholders: keys or plain texts.</summary>
    public string[]? localizationReplaceStrings;

    // The font to use. The first that is set counts; with none, the language decides.
    public bool UseDisplayFont;
    public bool UseAlternativeFont;
    public bool ForceNormalFont;

    /// <summary>Markup to put before the text, innermost first.</summary>
    public string[] tagsFront = [];

    /// <summary>Markup to put after the text, innermost first.</summary>
    public string[] tagsEnd = [];

    [NotCopied]
    private Label? _text;

    public void SetKey(string key, string[]? replaceStrings = null)
    {
        (localizationKey, localizationReplaceStrings) = (key, replaceStrings);
        SetText();
    }

    /// <summary>Refreshes the label. Before the component has started it does nothing.</summary>
    public void SetText()
    {
        if (_text is null)
            return;
        var texts = LocalizationManager.Instance;
        _text.Font =
            UseDisplayFont ? texts.GetDisplayFont()
            : UseAlternativeFont ? texts.GetFallBackFont()
            : ForceNormalFont ? texts.GetNormalFont()
            : texts.GetCurrentFontFamily();
        var text = localizationReplaceStrings is { Length: > 0 }
            ? texts.GetFormattedString(localizationKey, localizationReplaceStrings)
            : texts.GetString(localizationKey);
        _text.Text = string.Concat([.. Enumerable.Reverse(tagsFront), text, .. tagsEnd]);
    }

    public override void Check(Findings findings)
    {
        findings.RequireSibling<Label>();
        findings.Require(
            localizationKey == "" || LocalizationManager.InstanceOrNull?.HasString(localizationKey) != false,
            $"there is no text \"{localizationKey}\""
        );
    }

    protected override void OnEnable() => LocalizationManager.LanguageChanged.Add(SetText);

    protected override void OnStart()
    {
        _text = Node.Get<Label>();
        SetText();
    }

    protected override void OnDisable() => LocalizationManager.LanguageChanged.Remove(SetText);
}
