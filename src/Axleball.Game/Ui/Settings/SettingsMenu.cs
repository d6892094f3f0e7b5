namespace Axleball.Game;

/// <summary>The Settings tab: a list of switches, a language page, and the player's privacy and account.</summary>
public sealed class SettingsMenu : MenuScreenBase
{
    /// <summary>The share of the list's scrolling range within which its end counts as reached.</summary>
    private const float NearlyAtTheEnd = 0.1f;

    /// <summary>In the order of the rows. A row's second line is the text of its key with "_hint" after it.</summary>
    private static readonly SettingsOption[] Options =
    [
        new(SettingKeys.MusicEnabled, "music"),
        new(SettingKeys.SoundFXEnabled, "sounds"),
        new(SettingKeys.ContinousMatchesEnabled, "continous_matches_free_play"),
        new(SettingKeys.SpecialBallsEnabled, "special_balls_in_free_play"),
        new(SettingKeys.UseNotifications, "use_notifications"),
    ];

    private readonly List<ToggleSwitch> _settingsButtons = [];
    private bool _showingInfoTexts;

    /// <summary>One row, with the children "Icon", "Text", "Hint" and "Button".</summary>
    public required Template settingItemTemplate { get; init; }

    /// <summary>By the key of the setting.</summary>
    public required IReadOnlyDictionary<string, Sprite> RowIcons { get; init; }

    public required Node scrollViewContent { get; init; }

    public required ScrollPane scrollView { get; init; }

    /// <summary>Shows that more of the list lies below.</summary>
    public required Node downArrow { get; init; }

    /// <summary>How far a press of <see cref="downArrow"/> scrolls the list, in units: a row, however long the list.</summary>
    public required float arrowStep { get; init; }

    public required LocalizedLabel titleText { get; init; }

    /// <summary>Opens the language page, and is named after the current language.</summary>
    public required Node flagButton { get; init; }

    public required LocalizedLabel languageText { get; init; }

    public required Node languageMenu { get; init; }

    /// <summary>Leaves the language page.</summary>
    public required Node backButton { get; init; }

    public required Node PrivacyPage { get; init; }

    /// <summary>The version and the ids, which the info button shows in place of the <see cref="PrivacyPage"/>.</summary>
    public required Node InfoPage { get; init; }

    public required Label backendIDText { get; init; }

    public required Node LogoutSocial { get; init; }

    /// <summary>
    /// Room after the list's last row, which keeps it clear of <see cref="downArrow"/> once scrolled to its end. It is
    /// there only while the rows are longer than the list: alone it would make a list that fits scroll a sliver, its
    /// top row cut, under an arrow that promises more.
    /// </summary>
    public Node? ListEnd { get; init; }

    private bool HasMoreBelow =>
        scrollView.Node.Active
        && scrollView.Content.Height > scrollView.Node.Rect.Height
        && scrollView.NormalizedPosition.Y > NearlyAtTheEnd;

    public void OnButtonClick(int id)
    {
        Debug.Log($"Clicked {id}");
        Switches.Flip(Options[id].Key);
        ShowSwitches();
    }

    /// <summary>
    /// Turns to the languages, with the highlight on the one in use: the flag that turned the page has gone, and the
    /// highlight would fall back on whatever else was pressed last.
    /// </summary>
    public void ShowLanguageMenu()
    {
        TurnPage(toLanguages: true);
        var inUse = $"{LocalizationManager.Instance.language}";
        var languages = languageMenu.FindAllInChildren<Selectable>();
        if ((languages.Find(button => button.Node.Name == inUse) ?? languages.FirstOrDefault()) is { } language)
            UiSystem.Current.Focus.Select(language);
    }

    public void HideLanguageMenu() => TurnPage(toLanguages: false);

    /// <summary>
    /// The back key closes what lies on top first: the language page, as its own back button does, or the version and
    /// ids, as the info button does, before it asks to leave the game.
    /// </summary>
    public override bool CloseOpenPage()
    {
        if (languageMenu.Active)
            HideLanguageMenu();
        else if (_showingInfoTexts)
            OnClickInfoButton();
        else
            return false;
        return true;
    }

    public void ChangeLanguage(int language)
    {
        LocalizationManager.Instance.ChooseLanguage((LocalizationManager.Languages)language);
        SceneController.Instance.LoadScene(SceneNames.Menu);
    }

    public void OnClickInfoButton()
    {
        InfoPage.Active = _showingInfoTexts = !_showingInfoTexts;
        PrivacyPage.Active = !_showingInfoTexts;
    }

    public void OnClickLogoutSocial()
    {
        LogoutSocial.Active = false;
        Service<IGameServices>().SignOut();
        Game.PlayerData.askLogin = false;
        Game.SaveGame();
    }

    public void OnClickDownArrow()
    {
        var range = scrollView.Content.Height - scrollView.Node.Rect.Height;
        if (range <= 0)
            return;
        var step = arrowStep / range;
        scrollView.NormalizedPosition = new Vector2(0, MathF.Max(0, scrollView.NormalizedPosition.Y - step));
    }

    public override void WillEnterMenu()
    {
        MenuBackgroundScript.ShowLastActive();
        HideLanguageMenu();
    }

    public override void DidEnterMenu() => AnalyticsController.Event("Enter Settings", ["Menu"], []);

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var id = 0; id < Options.Length; id++)
            MakeButton(id);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowSwitches();
        backendIDText.Text = BackendManager.QuotedAccountId is { } id ? $"id: {id}" : "";
        languageText.SetKey(LocalizationManager.NameKeyOf(LocalizationManager.Instance.language));
    }

    protected override void OnFrame()
    {
        var services = Service<IGameServices>();
        LogoutSocial.Active = services.HasAccount && services.IsAuthenticated;
        if (ListEnd is { } end)
        {
            var room = end.Rect.Height + (scrollView.Content.Node.Find<StackLayout>()?.Spacing ?? 0);
            var rows = scrollView.Content.Height - (end.Active ? room : 0);
            end.Active = rows > scrollView.Node.Rect.Height;
        }
        downArrow.Active = HasMoreBelow;
    }

    private void MakeButton(int id)
    {
        var (key, textKey) = Options[id];
        var row = settingItemTemplate.Instantiate(scrollViewContent);
        row.Name = key;
        row.GetChild("Icon").Get<Image>().Sprite = RowIcons[key];
        row.GetChild("Text").Get<LocalizedLabel>().SetKey(textKey);
        row.GetChild("Hint").Get<LocalizedLabel>().SetKey($"{textKey}_hint");
        var button = row.GetChild("Button");
        button.Get<Button>().Clicked += () => OnButtonClick(id);
        _settingsButtons.Add(button.Get<ToggleSwitch>());
    }

    private void ShowSwitches()
    {
        for (var id = 0; id < Options.Length; id++)
            _settingsButtons[id].IsOn = Switches.IsOn(Options[id].Key);
    }

    private void TurnPage(bool toLanguages)
    {
        scrollView.Node.Active = flagButton.Active = !toLanguages;
        languageMenu.Active = backButton.Active = toLanguages;
        titleText.SetKey(toLanguages ? "language" : "settings");
    }

    private readonly record struct SettingsOption(string Key, string TextKey);
}
