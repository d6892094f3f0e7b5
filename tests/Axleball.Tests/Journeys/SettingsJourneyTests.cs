/*
 * Follows the player's settings from the tab and the set-up dialog into the sound, the match, the
 * save and the labels. Many tests change something, rebuild or restart the game, and read it
 * again, since a language change builds the menus anew. SwitchesOnScreen and SilentChannels read
 * the live state, so the first needs the settings tab to be built. Others measure the layout of
 * hints and long lists, and check what Escape closes first. OnLongList prepares the scrolling
 * tests, and Account stands in for a service with an account to sign out of.
 */
namespace Axleball.Tests;

public sealed class SettingsJourneyTests
{
    /// <summary>
    /// The order matters: it is the order of the switches on the tab, and the expected lists of
    /// true and false follow it.
    /// </summary>
    private static readonly string[] Keys =
    [
        SettingKeys.MusicEnabled,
        SettingKeys.SoundFXEnabled,
        SettingKeys.ContinousMatchesEnabled,
        SettingKeys.SpecialBallsEnabled,
        SettingKeys.UseNotifications,
    ];

    /// <summary>
    /// The menu is looked up when the property is read, and IsOn when the result is enumerated.
    /// Call ToList to keep a state for later.
    /// </summary>
    private static IEnumerable<bool> SwitchesOnScreen =>
        Stage.Get<SettingsMenu>().Node.FindAllInChildren<ToggleSwitch>().Select(each => each.IsOn);

    /// <summary>
    /// Music, effects and engines in that order; true means at or below the silent level.
    /// </summary>
    private static IEnumerable<bool> SilentChannels =>
        new[] { AudioManager.MusicGroup, AudioManager.EffectsGroup, AudioManager.CarEngineGroup }.Select(group =>
            AudioManager.Instance.audioMixer.Group(group).Decibels <= MixerGroup.SilentDecibels
        );

    [Fact]
    public void Every_switch_takes_effect_by_the_next_match_and_holds_over_a_restart()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.Settings);
        Assert.Equal([true, true, false, true, true], SwitchesOnScreen);
        Assert.Equal([false, false, false], SilentChannels);

        // One press for each switch turns the starting row of on, on, off, on, on into its
        // opposite.
        foreach (var key in Keys)
            game.Choose($"{key}/Button");
        LiveMatch.Start(game, MatchSetup.Idle());

        // Waits for a sudden-death ball, so that the kinds checked next include the balls of that
        // phase.
        game.RunUntil(() => Stage.Get<ScoreCounter>().LiveSuddenDeathBalls > 0, 120);
        Assert.All(Stage.FindAll<Football>(), ball => Assert.Equal(Football.BallType.Classic, ball.Kind));
        Assert.False(Stage.Get<FootballScene>().GoalStopsPlay);
        // Two switches silence three channels: the one for sound effects covers the car engines
        // too.
        Assert.Equal([true, true, true], SilentChannels);

        game.Restart();
        game.OpenTab(Menus.Settings);
        Assert.Equal([false, false, true, false, false], SwitchesOnScreen);
        Assert.Equal([true, true, true], SilentChannels);
    }

    /// <summary>
    /// Power soccer is played on and without surprises whatever the player chose for versus, and the tab tells the
    /// truth about it afterwards, in the rows of the right names after a change of language too.
    /// </summary>
    [Fact]
    public void A_tournament_match_turns_continuous_matches_on_and_special_balls_off_for_good()
    {
        using var game = new TestGame();
        game.Save.energy = 30;
        game.OpenTournament();
        game.Click("Play");
        game.RunUntilScene(SceneNames.Game);

        // The restart shows that the match changed the stored settings and not just its own rules.
        game.Restart();
        game.OpenTab(Menus.Settings);
        game.Choose("Player/Language");
        game.Choose("Languages/Grid/Spanish");
        game.RunUntilScene(SceneNames.Menu);
        game.OpenTab(Menus.Settings);
        var rows = Stage.Get<SettingsMenu>().scrollViewContent;
        // Rows are fetched by key and not by position, so a switch in the wrong row would show.
        // Against a new player's settings, the third value has turned on and the fourth off.
        Assert.Equal(
            [true, true, true, false, true],
            Keys.Select(key => rows.GetChild(key).GetChild("Button").Get<ToggleSwitch>().IsOn)
        );
    }

    /// <summary>
    /// What the player may have switched before choosing two languages, one on the tab and one in the dialog: the
    /// tab's rows by their keys, and the privacy page's tick box.
    /// </summary>
    public static TheoryData<string[], string, string> SwitchedBeforeALanguage =>
        new()
        {
            { [], "Japanese", "English" },
            { [SettingKeys.ContinousMatchesEnabled, SettingKeys.SpecialBallsEnabled], "German", "ChineseSimplified" },
            {
                [SettingKeys.MusicEnabled, SettingKeys.SoundFXEnabled, SettingKeys.UseNotifications],
                "Russian",
                "French"
            },
            { [.. Keys, "TargetedAds"], "Vietnamese", "Korean" },
        };

    [Theory]
    [MemberData(nameof(SwitchedBeforeALanguage))]
    public void Choosing_a_language_leaves_every_other_setting_as_it_was(
        string[] switched,
        string onTab,
        string inDialog
    )
    {
        using var game = new TestGame();
        game.OpenTab(Menus.Settings);
        // The tick box is pressed by its own name, while a row is pressed through its Button
        // child.
        foreach (var target in switched)
            game.Choose(target == "TargetedAds" ? target : $"{target}/Button");
        var stored = StoredSettings();
        // Copied now: left as a query, it would read the switches at the final comparison, long
        // after this menu has been replaced.
        var shown = SwitchesOnScreen.ToList();

        game.Choose("Player/Language");
        game.Choose($"Languages/Grid/{onTab}");
        game.Seconds(2);
        // The menus are built anew in the language, and open where they open at the start.
        Assert.Equal(Menus.GameModesMenu, Stage.Get<MenuHandler>().CurrentMenu);
        Assert.Equal(stored, StoredSettings());
        // The second language is chosen in the set-up dialog, whose path differs from the tab's.
        game.OpenSetUp();
        game.Choose("TopBar/Settings");
        game.Choose("Language");
        game.Choose($"Panel/Grid/{inDialog}");
        game.Seconds(2);
        game.OpenTab(Menus.Settings);

        Assert.Equal(shown, SwitchesOnScreen);
        Assert.Equal(stored, StoredSettings());
        game.Restart();
        Assert.Equal(stored, StoredSettings());

        // Writes the stored values as one line of text, so that a difference shows by its key. A
        // key that was never stored reads "unset" and not 0, so a language change that merely
        // writes a default is caught as well.
        static string StoredSettings() =>
            string.Join(
                ", ",
                new[]
                {
                    SettingKeys.MusicEnabled,
                    SettingKeys.SoundFXEnabled,
                    SettingKeys.RandomObjectsEnabled,
                    SettingKeys.ContinousMatchesEnabled,
                    SettingKeys.SpecialBallsEnabled,
                    SettingKeys.UseNotifications,
                    SettingKeys.EveryplayEnabled,
                    "isConsentGiven",
                    "isDataRemovalRequested",
                    "isUser16orOlder",
                }.Select(key => $"{key} {(Prefs.Has(key) ? Prefs.GetInt(key) : "unset")}")
            );
    }

    /// <summary>Of a hint's size, the least room between its letters and its row's foot, and between it and the name.</summary>
    private const float HintMargin = 0.25f;

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void In_every_language_each_switchs_hint_stands_inside_its_row_under_its_name(int width, int height)
    {
        using var game = TestGame.OnTab(Menus.Settings, width, height);
        var rows = Keys.Select(key => Stage.Get<SettingsMenu>().scrollViewContent.GetChild(key)).ToList();
        var texts = LocalizationManager.Instance;
        // Faults are gathered over the languages and rows, so that one run reports them together.
        List<string> faults = [];
        foreach (var language in LanguageCheck.Shipped)
        {
            // The language is loaded into the screen as it stands, so the rows found above stay
            // valid; the short wait lets the new texts be laid out.
            texts.LoadLanguage($"{language}");
            game.Seconds(0.1f);
            foreach (var row in rows)
            {
                var (name, hint) = (row.GetChild("Text").Get<Label>(), row.GetChild("Hint").Get<Label>());
                var well = ScreenRects.Of(row);
                var letters = ScreenRects.Lettering(hint);
                // Font size is in the row's own units and the rectangles are in the screen's, so
                // the margin is scaled by the ratio of the widths. Size 20 in a row 400 wide that
                // shows 800 wide gives 0.25 * 20 * 2 = 10.
                var margin = HintMargin * hint.Layout.FontSize * well.Width / row.Rect.Width;
                // The room between the letters and the row's two edges; it turns negative where
                // letters stick out, and so fails as well.
                var (above, below) = (letters.Min.Y - well.Min.Y, well.Max.Y - letters.Max.Y);
                if (MathF.Min(above, below) < margin)
                    faults.Add($"{language} \"{hint.Text}\" {MathF.Min(above, below):0.0} from its row's edge");
                // The hint's letters are widened by the margin on all four sides, so a name that
                // comes too near counts as running into it.
                if (
                    ScreenRects
                        .Lettering(name)
                        .Overlaps(Rect.Around(letters.Center, letters.Size + new Vector2(2 * margin)))
                )
                    faults.Add($"{language} \"{hint.Text}\" runs into \"{name.Text}\"");
            }
        }
        // English is loaded again before the check, so a failure does not leave the last language
        // in place.
        texts.LoadLanguage($"{LocalizationManager.Languages.English}");

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Screens and languages whose list is longer than its panel, with the data request button under the switches
    /// where an address for requests is set.
    /// </summary>
    public static TheoryData<int, int, string, bool> LongLists =>
        new()
        {
            { 1366, 768, "Vietnamese", false },
            { 1600, 900, "Polish", false },
            { 1024, 768, "German", false },
            { 1366, 768, "Vietnamese", true },
        };

    /// <summary>
    /// The room kept under the last row for the arrow once made the list a few units longer than its panel, so that a
    /// list which fits showed the arrow and scrolled a sliver, its top row cut.
    /// </summary>
    [Fact]
    public void A_list_that_fits_its_panel_shows_no_arrow_and_stands_still_its_rows_whole()
    {
        using var game = new TestGame(new SessionOptions { ScreenSize = new(1280, 720) });
        game.OpenTab(Menus.Settings);
        game.Seconds(1);
        var menu = Stage.Get<SettingsMenu>();
        // A wheel turn far longer than needed: if the list had even a sliver to scroll, its first
        // row would move.
        menu.scrollView.OnWheel(-10);
        game.Seconds(0.5f);

        Assert.False(menu.downArrow.Active, "The arrow shows under a list that fits");
        var list = ScreenRects.Of(menu.scrollView.Node);
        var first = ScreenRects.Of(menu.scrollViewContent.GetChild(SettingKeys.MusicEnabled));
        // The union equals the list just when the row lies inside it. For a list from 100 to 500,
        // a row starting at 98 would stretch the union to 98.
        Assert.True(list.Union(first) == list, $"The first row at {first} reaches out of the list at {list}");
    }

    [Theory]
    [MemberData(nameof(LongLists))]
    public void Scrolled_to_its_end_the_list_shows_its_last_row_whole_and_clear_of_the_arrow(
        int width,
        int height,
        string language,
        bool requests
    )
    {
        using var game = OnLongList(width, height, language, requests, out var menu);

        menu.scrollView.OnWheel(-10);
        game.Seconds(0.5f);

        // The data request button comes below the switches when there is one; otherwise the
        // reminders are the last row.
        var last = ScreenRects.Of(
            requests
                ? ScreenView.Find("DataRequests").Single()
                : menu.scrollViewContent.GetChild(SettingKeys.UseNotifications)
        );
        var (list, arrow) = (ScreenRects.Of(menu.scrollView.Node), ScreenRects.Of(menu.downArrow));
        Assert.True(list.Union(last) == list, $"The last row at {last} reaches out of the list at {list}");
        Assert.False(last.Overlaps(arrow), $"The last row at {last} lies under the arrow at {arrow}");
    }

    [Theory]
    [MemberData(nameof(LongLists))]
    public void A_press_of_the_arrow_scrolls_the_list_by_a_row_or_to_its_end(
        int width,
        int height,
        string language,
        bool requests
    )
    {
        using var game = OnLongList(width, height, language, requests, out var menu);
        var switches = menu.scrollViewContent;
        // One row's height with the gap after it: 60 and 8 make a step of 68.
        var pitch = switches.GetChild(SettingKeys.MusicEnabled).Rect.Area.Height + switches.Get<StackLayout>().Spacing;
        var content = menu.scrollView.Content;
        // How far the list can scroll: content 1000 high in a view of 960 leaves 40.
        var range = content.Height - menu.scrollView.Node.Rect.Height;
        // The start is subtracted later, since the content need not rest at zero.
        var top = content.Node.LocalPosition.Y;

        game.Click("More");
        game.Seconds(0.5f);

        // The smaller distance wins: with a step of 68 and 40 left to scroll, the list stops at
        // its end after 40.
        Assert.Equal(MathF.Min(pitch, range), content.Node.LocalPosition.Y - top, 0.5f);
    }

    /// <summary>The settings page, whose list is longer than its panel.</summary>
    private static TestGame OnLongList(int width, int height, string language, bool requests, out SettingsMenu menu)
    {
        var address = new Uri("https://example.org/requests");
        // There is no using here, because the caller receives the game and disposes it.
        var game = new TestGame(
            new SessionOptions
            {
                ScreenSize = new(width, height),
                SystemLanguage = language,
                ReplaceServices = services =>
                    services.Set(requests ? new GameSettings { DataRequestEndpoint = address } : new GameSettings()),
            }
        );
        game.OpenTab(Menus.Settings);
        game.Seconds(1);
        menu = Stage.Get<SettingsMenu>();
        // A list that fits would let the scrolling tests pass without scrolling, so this fails
        // instead. The caller gets no game on this path, which is why it is disposed here first.
        if (!menu.downArrow.Active)
        {
            game.Dispose();
            Assert.Fail("The list fits its panel: there is nothing to scroll");
        }
        return game;
    }

    [Fact]
    public void The_back_key_turns_back_from_the_language_page_before_it_offers_to_quit()
    {
        using var game = new TestGame();
        game.HushMascot();
        game.OpenTab(Menus.Settings);
        // By the keys alone.
        game.WaitFor("Language");
        // The focus is put on the button directly, and Enter then opens the page as it would for a
        // player who had steered there.
        UiSystem.Current.Focus.Select(ScreenView.Find("Language").First().Get<Selectable>());
        game.Press(Key.Enter);
        game.WaitFor("Dansk");

        game.Press(Key.Escape);
        game.Seconds(1);
        // The first Escape closes the language page and nothing more: no prompt, the same tab, and
        // the focus back on the button that opened the page.
        Assert.False(ScreenView.Shows("Dansk"));
        Assert.False(ScreenView.Shows("Quit"));
        Assert.Equal("Language", UiSystem.Current.Focus.Focused?.Node.Name);
        Assert.Equal(Menus.Settings, Stage.Get<MenuHandler>().CurrentMenu);

        game.Press(Key.Escape);
        game.WaitFor("Quit");
    }

    [Fact]
    public void The_back_key_closes_the_version_and_ids_before_it_offers_to_quit()
    {
        using var game = new TestGame();
        game.HushMascot();
        game.OpenTab(Menus.Settings);
        var menu = Stage.Get<SettingsMenu>();
        game.Choose("Info");
        game.Seconds(0.5f);
        Assert.True(menu.InfoPage.IsActiveOnStage);

        game.Press(Key.Escape);
        game.Seconds(1);
        Assert.False(ScreenView.Shows("Quit"));
        // The two pages take turns: closing the information brings the privacy page back.
        Assert.Equal((false, true), (menu.InfoPage.IsActiveOnStage, menu.PrivacyPage.IsActiveOnStage));
        Assert.Equal(Menus.Settings, Stage.Get<MenuHandler>().CurrentMenu);

        // Opened again, it shows at the first tap, as the button's state and the page agree.
        game.Choose("Info");
        game.Seconds(0.5f);
        Assert.True(menu.InfoPage.IsActiveOnStage);
        // This time the button closes the page, so the next Escape finds nothing to close and goes
        // to the prompt.
        game.Choose("Info");
        game.Press(Key.Escape);
        game.WaitFor("Quit");
    }

    [Fact]
    public void A_change_in_the_dialog_is_heard_at_once_and_shown_on_the_tab()
    {
        using var game = new TestGame();
        // The tab is opened once before the change, so the last check covers more than a tab first
        // opened after it.
        game.OpenTab(Menus.Settings);
        game.OpenTab(Menus.GameModesMenu);
        game.OpenSetUp();

        game.Choose("TopBar/Settings");
        game.Choose("Music");
        // The music is muted and the effects are not, so the tile reaches its own channel alone.
        Assert.Equal((true, false), (AudioManager.Instance.musicMuted, AudioManager.Instance.fxMuted));
        game.Choose("Language");
        game.Choose("Panel/Grid/English");
        game.Seconds(2);

        game.OpenTab(Menus.Settings);
        Assert.Equal([false, true, false, true, true], SwitchesOnScreen);
        Assert.Equal((int)LocalizationManager.Languages.English, game.Save.currentLanguage);
    }

    [Fact]
    public void The_settings_dialog_switches_music_sounds_and_reminders()
    {
        using var game = new TestGame();
        game.OpenSetUp();

        game.Choose("TopBar/Settings");
        game.Seconds(1);

        Assert.True(ScreenView.Shows("Notifications"));
        // The comparison fixes the order of the tiles and allows no further one.
        Assert.Equal(
            [
                SettingsToggleButton.SettingsToggleButtonType.Music,
                SettingsToggleButton.SettingsToggleButtonType.SoundFX,
                SettingsToggleButton.SettingsToggleButtonType.LocalNotifications,
            ],
            Stage.FindAll<SettingsToggleButton>().Select(tile => tile.Setting)
        );
    }

    [Fact]
    public void A_language_chosen_relabels_the_screen_and_an_open_dialog_at_once_and_holds_over_a_restart()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.Settings);
        game.Choose("Player/Language");
        game.Choose("Languages/Grid/German");
        game.Seconds(2);
        game.OpenTab(Menus.Settings);
        Assert.True(ScreenView.Shows("Musik"));

        game.OpenTab(Menus.GameModesMenu);
        game.OpenSetUp();
        game.Choose("TopBar/Settings");
        game.Choose("Language");
        game.Choose("Panel/Grid/Russian");
        game.Seconds(1);
        // The choice made in the dialog must relabel the menu behind it, with the German word gone
        // and not just joined by the Russian one.
        Assert.True(ScreenView.Shows("Миссии"));
        Assert.False(ScreenView.Shows("Missionen"));

        game.OpenSetUp();
        game.Choose("TopBar/Settings");
        game.Seconds(1);
        // Called directly while the dialog is open. No frame runs before the checks, so the labels
        // must change within the call itself.
        LocalizationManager.Instance.ChooseLanguage(LocalizationManager.Languages.Japanese);
        Assert.True(ScreenView.Shows("音楽"));
        Assert.False(ScreenView.Shows("Музыка"));

        game.Restart();
        game.OpenTab(Menus.Settings);
        Assert.True(ScreenView.Shows("音楽"));
        Assert.Equal((int)LocalizationManager.Languages.Japanese, game.Save.currentLanguage);
    }

    [Fact]
    public void The_language_page_marks_the_language_in_use_and_then_the_one_chosen()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.Settings);
        game.Choose("Player/Language");
        Assert.Equal(["English"], MarkedLanguages());

        game.Choose("Languages/Grid/German");
        game.Seconds(2);
        game.OpenTab(Menus.Settings);
        game.Choose("Player/Language");
        Assert.Equal(["German"], MarkedLanguages());

        // Finds the buttons with the golden picture in the language grid. One without a graphic or
        // sprite compares as null and is passed over. The result is a list, so two marked
        // languages would fail the test too.
        static List<string> MarkedLanguages() =>
            [
                .. Stage
                    .Get<SettingsMenu>()
                    .languageMenu.GetChild("Grid")
                    .Children.Where(button => button.Get<SoundButton>().TargetGraphic?.Sprite?.Name == "Ui/ButtonGold")
                    .Select(button => button.Name),
            ];
    }

    [Fact]
    public void Amounts_already_on_the_screens_take_the_separators_of_a_language_chosen_later()
    {
        using var game = new TestGame();
        // Large enough to need a thousands separator, which is what tells English from German
        // here.
        game.Save.coins = 12_345;
        game.OpenTab(Menus.IAPShop);
        // The shop has to be ready first, so that its amounts are already written in the English
        // way when the language changes.
        game.RunUntil(() => Stage.Find<NewIAPShop>() is { IsInitialized: true });
        game.Seconds(1);
        Assert.True(ScreenView.Shows("15,000"));

        game.OpenTab(Menus.Settings);
        game.Choose("Player/Language");
        game.Choose("Languages/Grid/German");
        game.Seconds(2);
        Assert.True(ScreenView.Shows("12.345"));

        game.OpenTab(Menus.IAPShop);
        game.Seconds(1);
        Assert.True(ScreenView.Shows("15.000"));
        // An amount that kept its old text would still show the comma.
        Assert.False(ScreenView.Shows("15,000"));
    }

    [Fact]
    public void A_new_player_starts_in_the_language_of_the_machine()
    {
        using var game = new TestGame(new SessionOptions { SystemLanguage = "Japanese" });
        game.OpenTab(Menus.Settings);

        Assert.True(ScreenView.Shows("音楽"));
        Assert.Equal(LocalizationManager.DeviceLanguage, game.Save.currentLanguage);
    }

    [Fact]
    public void Only_languages_with_a_file_are_offered_and_an_unknown_one_gives_english()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.Settings);
        var menu = Stage.Get<SettingsMenu>();

        game.Choose("Player/Language");
        // The order counts too: GetValues sorts by number, and the buttons must stand in the same
        // order.
        Assert.Equal(
            Enum.GetValues<LocalizationManager.Languages>()
                .Where(LocalizationManager.HasFile)
                .Select(each => $"{each}"),
            menu.languageMenu.FindAllInChildren<Button>().Select(button => button.Node.Name)
        );
        // This index must give one error, a rebuilt menu and English in the save, where an
        // exception would end the test.
        menu.ChangeLanguage(16);
        game.Seconds(2);

        Assert.Equal(["Unsupported language index given."], game.TakeErrors());
        Assert.True(menu.IsDestroyed);
        game.Restart();
        Assert.Equal((int)LocalizationManager.Languages.English, game.Save.currentLanguage);
    }

    [Fact]
    public void Any_tab_or_escape_in_the_middle_of_a_tab_transition_leaves_one_usable_screen()
    {
        using var game = new TestGame();
        var handler = Stage.Get<MenuHandler>();
        var bar = handler.NavigationBar;
        var tabs = bar.menuButtons.Select(tab => tab.menu).ToArray();
        // Escape and a click on each tab. The tab's place is looked up when the action runs, in
        // the middle of the transition.
        Action[] interruptions =
        [
            () => game.Press(Key.Escape),
            .. tabs.Select<Menus, Action>(tab => () => game.ClickAt(ScreenView.CenterOf(bar.GetMenu(tab)!))),
        ];
        game.Seconds(1);

        // Interrupts at once, after 8 frames and after 20. The filter on tabs is evaluated as the
        // loop advances, so it goes by the menu the round before ended on, and a tab already open
        // is not clicked as the target.
        foreach (var frames in (int[])[0, 8, 20])
        foreach (var interrupt in interruptions)
        foreach (var target in tabs.Where(tab => tab != handler.CurrentMenu))
        {
            game.Click($"Tab{target}");
            game.Frames(frames);
            interrupt();
            game.Seconds(1);
            // An Escape that came just too late has offered to quit.
            if (!ScreenView.CanPress(bar.GetMenu(target)!))
            {
                game.Press(Key.Escape);
                game.Seconds(1);
            }

            // Which screen wins is left open, as the interruption may have chosen another. Just
            // one may be active, the handler and the bar must both name it, and it must hold at
            // least one button.
            var open = Assert.Single(handler.BuiltScreens, screen => screen.Value.Active);
            Assert.Equal((open.Key, open.Key), (handler.CurrentMenu, bar.SelectedObject!.menu));
            Assert.Contains(ScreenView.Buttons, button => button.Node.IsWithin(open.Value));
        }
    }

    [Fact]
    public void The_local_profile_offers_no_sign_out_and_stays_signed_in()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.Settings);
        game.Seconds(1);

        Assert.False(ScreenView.Shows("Sign out"));
        Assert.True(Service<IGameServices>().IsAuthenticated && game.Save.askLogin);
    }

    [Fact]
    public void Signing_out_of_an_account_takes_its_button_away()
    {
        using var game = new TestGame(new() { ReplaceServices = each => each.Set<IGameServices>(new Account()) });
        game.OpenTab(Menus.Settings);

        game.Choose("Sign out");
        game.Seconds(1);

        // One check for three outcomes: signed out, no longer asking to log in, and no button left
        // on the screen.
        Assert.False(Service<IGameServices>().IsAuthenticated || game.Save.askLogin || ScreenView.Shows("Sign out"));
    }

    /// <summary>
    /// A game service with an account, which is what makes the sign-out button appear. It keeps
    /// nothing but the signed-in state: progress reports are dropped and progress reads as 0.
    /// </summary>
    private sealed class Account : IGameServices
    {
        public bool IsAuthenticated { get; private set; }

        public bool HasAccount => true;

        /// <summary>
        /// The answer is posted to the engine and not given inside the call, so the caller has
        /// returned first. The assignment sets the state and passes true on in one step.
        /// </summary>
        public void Authenticate(Action<bool> answered) => Engine.Current.Post(() => answered(IsAuthenticated = true));

        public void SignOut() => IsAuthenticated = false;

        public void ReportProgress(string achievementId, int percent) { }

        public int GetProgress(string achievementId) => 0;
    }
}
