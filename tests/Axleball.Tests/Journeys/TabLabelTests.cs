/*
 * Opens places in the game and checks, language by language, that the labels there keep their
 * size, stay clear of an icon or stay on one line. Tests that take a place hand its name to Open,
 * which brings the running game there and returns the labels to measure. Labels that stand alone
 * get a new game started in each language, while the other tests switch the language in place and
 * measure the same labels again. The names in the lists have to match those that Open knows,
 * because it throws on any other.
 */
using System.Text.RegularExpressions;

namespace Axleball.Tests;

/// <summary>Labels that stand beside others of their size, as a player reads them in each language.</summary>
public sealed class TabLabelTests
{
    /// <summary>Below this share of its size a label reads as small print beside the others.</summary>
    private const float SmallestShare = 0.75f;

    /// <summary>A place in the game and the labels there that must keep their size.</summary>
    public static TheoryData<string> Places =>
        [
            "advert's skip button",
            "streak's buttons after a round",
            "question to give up a round",
            "bonus wheel",
            "skin dialog's part tabs",
            "language page",
            "set-up's player and sport buttons",
            "pause panel's choices",
            "daily car popup's buttons",
            "replay's controls",
            "casino's spin button",
            "prize machine's free go",
            "daily free spin's offer",
            "update dialog",
            "power soccer's buttons",
            "end panel after a match",
            "ticket pack dialog's names",
            "spread starter pack's list",
        ];

    [Theory]
    [MemberData(nameof(Places))]
    public void In_every_language_each_label_keeps_most_of_its_size(string place)
    {
        using var game = new TestGame();
        game.Seconds(1);
        // One game serves the languages in turn, so the labels are found once and read again after
        // each switch. An empty list would pass the size check without anything being looked at,
        // hence the assert on it first.
        var labels = Open(place, game);
        Assert.NotEmpty(labels);

        AssertNoneShrinks(labels, label => SmallestShare * label.FontSize);
    }

    /// <summary>
    /// Places whose labels stand among like buttons, where a name drawn any smaller than the others reads as the odd one
    /// out, at the shapes of a wide and of a squarer screen.
    /// </summary>
    public static TheoryData<string, int, int> PlacesAtFullSize =>
        new()
        {
            { "tab bar", 1280, 720 },
            { "tab bar", 1024, 768 },
            { "card menu's side buttons", 1280, 720 },
            { "card menu's side buttons", 1024, 768 },
        };

    [Theory]
    [MemberData(nameof(PlacesAtFullSize))]
    public void In_every_language_each_label_keeps_its_full_size(string place, int width, int height)
    {
        // The screen's shape is fixed before the place opens, because how much room a label gets
        // depends on it.
        using var game = new TestGame(new SessionOptions { ScreenSize = new(width, height) });
        game.Seconds(1);
        var labels = Open(place, game);
        Assert.NotEmpty(labels);

        // Asks for the whole size, so a label that shrinks by even a small step in one language
        // fails.
        AssertNoneShrinks(labels, label => label.FontSize);
    }

    /// <summary>Below this share of its size a label reads as small print even where it stands alone.</summary>
    private const float LeastShare = 0.70f;

    /// <summary>
    /// Labels alone in their place, each with the share of its size that it keeps in every language: most of it where
    /// the words are written as the place opens, and no less than small print where some language's words were once
    /// too long for the place.
    /// </summary>
    public static TheoryData<string, LocalizationManager.Languages, float> PlacesAlone()
    {
        // Pairs each place with each language but the enum's first, which [1..] leaves out, so a
        // failure names one place in one language. The share travels with the place and is the
        // same for its languages.
        var data = new TheoryData<string, LocalizationManager.Languages, float>();
        foreach (
            var (place, share) in ((string Place, float Share)[])
                [
                    ("upgrades' box when out of points", SmallestShare),
                    ("daily reward's countdown", SmallestShare),
                    ("match's verdict when red wins", SmallestShare),
                    ("targeted adverts' dialog", SmallestShare),
                    ("settings' copy button", SmallestShare),
                    ("rating dialog's send button", SmallestShare),
                    ("rating dialog's title", SmallestShare),
                    ("shop's countdown", SmallestShare),
                    ("bracket's skins button", SmallestShare),
                    ("bracket's boost button", SmallestShare),
                    ("tournament booster's points caption", SmallestShare),
                    ("arena's live badge", SmallestShare),
                    ("bought car's dialog", SmallestShare),
                    // The side buttons' names keep the size of a one-line button's, on a second line where they need one.
                    ("card menu's social button", 1),
                    ("card menu's achievements button", 1),
                    ("ticket room dialog", SmallestShare),
                    ("match start's prompt", SmallestShare),
                    ("daily challenge's reward bubble", SmallestShare),
                    ("streak's ranking", SmallestShare),
                    ("daily challenge's verdict", LeastShare),
                    ("tournament booster's hide button", LeastShare),
                    ("casino's prize machine", LeastShare),
                    ("advert's polish poster", LeastShare),
                ]
        )
        foreach (var language in Enum.GetValues<LocalizationManager.Languages>()[1..])
            data.Add(place, language, share);
        return data;
    }

    /// <summary>
    /// An address for feedback and a social page, without which the rating dialog hides its send button and the card
    /// menu its social button.
    /// </summary>
    private static readonly GameSettings Addresses = new()
    {
        FeedbackAddress = "feedback@example.org",
        SocialPage = new Uri("https://example.org/axleball"),
    };

    [Theory]
    [MemberData(nameof(PlacesAlone))]
    public void A_label_alone_in_its_place_keeps_its_share_of_its_size(
        string place,
        LocalizationManager.Languages language,
        float share
    )
    {
        // The game starts in the language under test, since words that are written once when the
        // place opens would not follow a later switch. The addresses go in as a service at the
        // start, so the buttons that depend on them are there to be measured.
        using var game = new TestGame(
            new SessionOptions { SystemLanguage = $"{language}", ReplaceServices = services => services.Set(Addresses) }
        );
        game.Seconds(1);
        // Single fails if the place gives no label or more than one.
        var label = Open(place, game).Single();

        // Layout.FontSize is the size the text was fitted to, and FontSize the size it asks for. A
        // label of size 20 with a share of 0.75 may come out at 15 but not at 14.9.
        Assert.True(
            label.Layout.FontSize >= share * label.FontSize,
            $"\"{label.Text}\" at {label.Layout.FontSize:0.00} of {label.FontSize:0.00}"
        );
    }

    [Fact]
    public void In_every_language_each_name_on_the_language_page_is_whole_at_the_size_of_the_others()
    {
        using var game = new TestGame();
        game.Seconds(1);
        var names = Open("language page", game);

        // The exact count keeps a name that is missing from the page from going unnoticed, since
        // the size check sees only the labels it is given.
        Assert.Equal(15, names.Count);
        AssertNoneShrinks(names, name => name.FontSize);
    }

    [Fact]
    public void In_every_language_the_privacy_policys_buttons_keep_most_of_their_size()
    {
        // One address serves both settings, as the test measures the buttons and does not press
        // them.
        var address = new Uri("https://example.org/privacy");
        using var game = ConfiguredGame.Start(new() { PrivacyPolicy = address, DataRequestEndpoint = address });
        game.OpenTab(Menus.Settings);
        DialogPreview.Show(DialogManager.Instance.GetDialog<DataRequestDialog>()!);
        game.Seconds(1);
        // Looks over the whole stage by translation key and not just in the dialog, and the count
        // below fails if one of the two buttons is missing.
        var buttons = Stage
            .FindAll<LocalizedLabel>()
            .Where(label => label.localizationKey == "privacy_policy")
            .Select(label => label.Node.Get<Label>())
            .ToList();
        Assert.Equal(2, buttons.Count);

        AssertNoneShrinks(buttons, label => SmallestShare * label.FontSize);
    }

    /// <summary>Places whose buttons have an icon before their text.</summary>
    public static TheoryData<string> PlacesWithIcons =>
        [
            "advert's skip button",
            "advert offer after a match",
            "streak's buttons after a round",
            "set-up's player and sport buttons",
            "pause panel's choices",
        ];

    /// <summary>The least room, in the game's units, between a button's icon and the outline of its letters.</summary>
    private const float LeastIconClearance = 1;

    [Theory]
    [MemberData(nameof(PlacesWithIcons))]
    public void In_every_language_a_buttons_letters_keep_clear_of_its_icon(string place)
    {
        using var game = new TestGame();
        game.Seconds(1);
        // A button without an icon has nothing to keep clear of and is left out. The icon is
        // looked for beside the label, under the same parent.
        var labels = Open(place, game).Where(label => label.Node.Parent!.FindChild("Icon") is not null).ToList();
        Assert.NotEmpty(labels);

        var texts = LocalizationManager.Instance;
        List<string> tight = [];
        foreach (var language in Enum.GetValues<LocalizationManager.Languages>())
        {
            texts.LoadLanguage($"{language}");
            foreach (var label in labels)
            {
                var icon = ScreenRects.Painted(label.Node.Parent!.GetChild("Icon").Get<Image>());
                // Screen lengths for one of the label's own units: a node 200 units wide that
                // covers 300 on the screen gives 1.5. It lets the gap be judged in units whatever
                // the size of the screen.
                var unit = ScreenRects.Of(label.Node).Width / label.Node.Rect.Area.Width;
                // The outline's width is a share of the fitted letter size, so a share of 0.1 at
                // size 20 and 1.5 to the unit takes 3 on the screen.
                var outline = label.OutlineWidth * label.Layout.FontSize * unit;
                // Measured from the icon's right edge to the outline at the left of the letters,
                // then turned back into units. With the icon ending at 120, the letters starting
                // at 130 and an outline of 3, 7 is left, or about 4.67 units at 1.5 to the unit.
                // Letters over the icon give a negative number.
                var clearance = (ScreenRects.Lettering(label).Min.X - outline - icon.Max.X) / unit;
                if (clearance < LeastIconClearance)
                    tight.Add($"{language} \"{label.Text}\" {clearance:0.00} from its icon");
            }
        }
        // Goes back to English before the assert, so a failing case does not leave the manager in
        // the last language.
        texts.LoadLanguage($"{LocalizationManager.Languages.English}");

        Assert.True(tight.Count == 0, string.Join("\n", tight));
    }

    /// <summary>
    /// The set-up's sport button's choices whose names are short in every language; the others, such as gridiron, are
    /// two words in most and take the second line that the button has room for.
    /// </summary>
    public static TheoryData<LevelTheme> ShortSports =>
        [
            LevelTheme.Random,
            LevelTheme.Football,
            LevelTheme.Icehockey,
            LevelTheme.Golf,
            LevelTheme.Basketball,
            LevelTheme.MotorSports,
            LevelTheme.Volleyball,
        ];

    [Theory]
    [MemberData(nameof(ShortSports))]
    public void In_every_language_the_set_ups_sport_button_names_a_short_choice_on_one_line(LevelTheme sport)
    {
        using var game = new TestGame();
        game.OpenSetUp();
        game.Seconds(1);
        var sports = Stage.Get<SportThemeIconScript>();
        // Sets the sport straight on the button's script, without clicking through the choices
        // before it.
        sports.ChangeImage(sport);
        var name = sports.Caption!.Node.Get<Label>();

        var texts = LocalizationManager.Instance;
        List<string> wrapped = [];
        foreach (var language in Enum.GetValues<LocalizationManager.Languages>())
        {
            texts.LoadLanguage($"{language}");
            var layout = name.Layout;
            // One line is LineHeight times the letter size, and the extra hundredth leaves a
            // little slack. Two lines measure about twice that and are caught, and the second
            // condition catches a name that keeps to one line by shrinking.
            if (layout.Size.Y > TextLayout.LineHeight * layout.FontSize * 1.01f || layout.FontSize < name.FontSize)
                wrapped.Add($"{language} \"{name.Text}\" at {layout.FontSize:0.00} of {name.FontSize:0.00}");
        }
        texts.LoadLanguage($"{LocalizationManager.Languages.English}");

        Assert.True(wrapped.Count == 0, string.Join("\n", wrapped));
    }

    /// <summary>Labels that have room for another line, at the shapes of a wide and of a squarer screen.</summary>
    public static TheoryData<string, int, int> PlacesWithLines =>
        new()
        {
            { "shop's pack cards", 1280, 720 },
            { "shop's pack cards", 1280, 1024 },
            { "settings' lines", 1280, 720 },
            { "settings' lines", 1280, 1024 },
        };

    /// <summary>Of its size, what a label may lose to the steps in which its size is fitted.</summary>
    private const float FittingLoss = 0.98f;

    [Theory]
    [MemberData(nameof(PlacesWithLines))]
    public void In_every_language_a_label_takes_another_line_before_a_smaller_size(string place, int width, int height)
    {
        using var game = new TestGame(new SessionOptions { ScreenSize = new(width, height) });
        game.Save.gamePhase = 40;
        game.Seconds(1);
        var labels = Open(place, game);
        Assert.NotEmpty(labels);

        // The least size depends on the words in the current language, so it is worked out anew
        // for each label after each switch.
        AssertNoneShrinks(labels, label => FittingLoss * SizeItsWidestWordAllows(label));
    }

    /// <summary>Fails with a line for each label that comes out smaller than the least it may have, in any language.</summary>
    private static void AssertNoneShrinks(List<Label> labels, Func<Label, float> least)
    {
        var texts = LocalizationManager.Instance;
        // Collects the failures of the languages and reports them together, one to a line, rather
        // than stopping at the first.
        List<string> shrunk = [];
        foreach (var language in Enum.GetValues<LocalizationManager.Languages>())
        {
            // The labels are the same objects throughout and take their new words from this load,
            // so both their layout and the least size must be read after it.
            texts.LoadLanguage($"{language}");
            foreach (var label in labels)
                if (label.Layout.FontSize < least(label))
                    shrunk.Add($"{language} \"{label.Text}\" at {label.Layout.FontSize:0.00} of {least(label):0.00}");
        }
        texts.LoadLanguage($"{LocalizationManager.Languages.English}");
        Assert.True(shrunk.Count == 0, string.Join("\n", shrunk));
    }

    /// <summary>
    /// Its size, or less where a word that no line can break is wider than its box: the smallest that lines of
    /// their own would need.
    /// </summary>
    private static float SizeItsWidestWordAllows(Label label)
    {
        var shown = label.Shown;
        // Wrapping is turned off so that a word is measured on a single line, with the rest of the
        // label's style unchanged.
        var oneLine = label.Style with { Wrap = false };
        var unbounded = new Vector2(float.PositiveInfinity);
        // Splits after a space or a hyphen and keeps the hyphen with the word before it: "pop-up
        // shop" gives "pop-", "up" and "shop" once the spaces are trimmed. These are the pieces
        // that a line cannot break.
        var widest = Regex
            .Split(shown, "(?<=[ -])")
            .Max(word => new TextLayout().Set(word.Trim(), oneLine, unbounded).Size.X);
        // Width grows in step with letter size. A widest word of 125 in a box of 100 brings a size
        // of 20 down to 16, and a word that fits leaves it at 20, because Min stops the ratio at
        // 1.
        return label.FontSize * MathF.Min(1, label.Node.Rect.Area.Width / widest);
    }

    /// <summary>The places whose one label stands at a path of a gallery exhibit.</summary>
    private static readonly Dictionary<string, (IEnumerable<Exhibit> Exhibits, string Name, string Path)> LabelsAt =
        new()
        {
            ["match's verdict when red wins"] = (HudExhibits.All, "MatchEnd", "ScorePanel/WinText"),
            ["daily challenge's verdict"] = (DailyExhibits.All, "DailyVerdictHockey", "ScorePanel/WinText"),
            ["tournament booster's hide button"] = (
                TournamentPrizeExhibits.All,
                "TournamentBoosterOffer",
                "BoosterToggle/Body/Face/Title"
            ),
            ["casino's prize machine"] = (PrizeExhibits.All, "Casino", "PriceMachineMenu/Slide/PrizeMachine/Title"),
            ["settings' copy button"] = (SettingsExhibits.All, "SettingsInfo", "About/Copy/Body/Face/Title"),
            ["shop's countdown"] = (ShopExhibits.All, "Shop", $"Slot{IAPPackID.ClassicPack}/Timer/TimeLeft"),
            ["bracket's skins button"] = (
                TournamentPrizeExhibits.All,
                "TournamentPrizes",
                "Season/Skins/Body/Face/Title"
            ),
            ["bracket's boost button"] = (
                TournamentPrizeExhibits.All,
                "TournamentPrizes",
                "BoosterToggle/Body/Face/Title"
            ),
            ["tournament booster's points caption"] = (
                TournamentPrizeExhibits.All,
                "TournamentBoosterOffer",
                "PointsBooster/Face/Body/Caption"
            ),
            ["match start's prompt"] = (HudExhibits.All, "MatchSplash", "StartSplash/Prompt/Title"),
            ["daily challenge's reward bubble"] = (DailyExhibits.All, "DailyVerdictHockey", "RewardBubble/Title"),
            ["streak's ranking"] = (StreakExhibits.All, "Menu", "Safe/Leaderboard/Title"),
            ["advert's polish poster"] = (EconomyExhibits.All, "Advert3", "Billboard/Poster/Title"),
            ["upgrades' box when out of points"] = (
                UpgradeExhibits.All,
                "UpgradesOutOfPoints",
                "OutOfCoinsPopup/Pop/Panel/Heading/Title"
            ),
            ["daily reward's countdown"] = (
                PrizeExhibits.All,
                "DailyRewardPopup",
                "DailyRewardPopup/Panel/TimeUntilReward/Label"
            ),
        };

    /// <summary>
    /// Brings the game to the place and returns the labels to be measured. Places with a single
    /// label at a known path are looked up in LabelsAt first; the others have a case of their own,
    /// which sets up the screen and picks the labels. The dialog or menu stays open afterwards, so
    /// the tests open one place in each game.
    /// </summary>
    private static List<Label> Open(string place, TestGame game)
    {
        if (LabelsAt.TryGetValue(place, out var spot))
        {
            // The exhibit has to be arranged before the path is looked up, as its nodes must be on
            // the stage by then.
            Arrange(spot.Exhibits, spot.Name, game);
            return [Shown(spot.Path).Get<Label>()];
        }
        switch (place)
        {
            case "tab bar":
                // Inactive labels are asked for too, and the bar's own are told from the rest of
                // the menu by the NavigationBarScript above them.
                return
                [
                    .. Stage
                        .Get<MenuHandler>()
                        .Node.FindAllInChildren<LocalizedLabel>(includeInactive: true)
                        .Where(label => label.Node.FindInParents<NavigationBarScript>() is not null)
                        .Select(label => label.Node.Get<Label>()),
                ];
            case "advert's skip button":
                // The advert is shown straight through the helper, without playing up to it. Of
                // the card's labels just those inside a SoundButton are wanted, not the advert's
                // other words.
                AdsHelper.Instance.ShowRewardedAd(
                    AdRewardType.Coins,
                    60,
                    "Football",
                    AnalyticsManagerV2.AdType.EndReward
                );
                game.Seconds(1);
                return
                [
                    .. Stage
                        .Get<AdvertCard>()
                        .Node.FindAllInChildren<Label>()
                        .Where(label => label.Node.FindInParents<SoundButton>() is not null),
                ];
            case "card menu's side buttons":
                game.OpenMissions();
                // Shown only where the game has a page, but laid out the same.
                Stage.Get<MainMenu2>().SocialButton!.Active = true;
                // The pattern keeps labels whose button stands directly under a node named Side,
                // so other buttons of the menu do not count.
                return
                [
                    .. Stage
                        .Get<MainMenu2>()
                        .Node.FindAllInChildren<LocalizedLabel>(includeInactive: true)
                        .Where(label => label.Node.FindInParents<Button>() is { Node.Parent.Name: "Side" })
                        .Select(label => label.Node.Get<Label>()),
                ];
            case "card menu's achievements button":
                game.OpenMissions();
                return [Stage.Get<MainMenu2>().AchievementsButton!.Node.GetChild("Body/Face/Title").Get<Label>()];
            case "card menu's social button":
                game.OpenMissions();
                return [Stage.Get<MainMenu2>().SocialButton!.GetChild("Body/Face/Title").Get<Label>()];
            case "streak's buttons after a round":
                Arrange(StreakExhibits.All, "VictoryButtons", game);
                return Translated(Stage.Get<MatchEndScreenController>()._replayAndContinueGO);
            case "question to give up a round":
                // No callbacks are given, as the dialog is opened to be read and not answered.
                DialogManager.Instance.GetDialog<TournamentForfeitDialog>()!.Show(null, null);
                game.Seconds(1);
                return Translated(Stage.Get<TournamentForfeitDialog>().Node);
            case "advert offer after a match":
                var offer = DialogManager.Instance.GetDialog<BasicMatchEndDialog>()!;
                offer.Show("45", null, null);
                // Its buttons come in together, after its panel.
                game.RunUntil(() => offer.OKButton.IsActiveOnStage);
                // Buttons that are active may still be coming in, so they get another half second
                // before they are measured.
                game.Seconds(0.5f);
                return Translated(offer.Node);
            case "daily car popup's buttons":
                Arrange(DailyExhibits.All, "DailyCars", game);
                return ButtonLabels(Shown("CharacterSelectPopup/Pop/Panel/Buttons"));
            case "replay's controls":
                Arrange(SettingsExhibits.All, "SettingsReplay", game);
                return ButtonLabels(Shown("ReplayCanvas/Controls"));
            case "casino's spin button":
                Arrange(PrizeExhibits.All, "Casino", game);
                return Translated(Shown("Casino/StartButton"));
            case "prize machine's free go":
                Arrange(PrizeExhibits.All, "CasinoFreeSpin", game);
                game.Seconds(1);
                return [Stage.Get<PrizeMachineUI>().FreeTag!.Get<Label>()];
            case "daily free spin's offer":
                Arrange(PrizeExhibits.All, "DailySpin", game);
                return Translated(Stage.Get<DailySpinScript>().text1);
            case "update dialog":
                return ButtonLabels(Previewed<UpdateAvailableDialog>(game).Node);
            case "power soccer's buttons":
                Arrange(PowerSoccerExhibits.All, "PowerSoccer", game);
                return ButtonLabels(Shown("PowerSoccerMenu/Slide/Showcase"));
            case "end panel after a match":
                Arrange(HudExhibits.All, "MatchEnd", game);
                return ButtonLabels(Shown("EndPanel/ButtonRow"));
            case "targeted adverts' dialog":
                return RibbonTitle<AdsAgreementDialog>(game);
            case "rating dialog's send button":
                // The path leads into the feedback part of the dialog, whose send button is there
                // because the test sets an address.
                var rating = Previewed<RatingDialog>(game).Node;
                return [rating.GetChild("Panel/Content/Feedback/Send/Body/Face/Title").Get<Label>()];
            case "rating dialog's title":
                return RibbonTitle<RatingDialog>(game);
            case "arena's live badge":
                Arrange(HudExhibits.All, "MatchPlay", game);
                // Found by translation key on the whole stage; the test expects exactly one such
                // label in the arena.
                return
                [
                    .. Stage
                        .FindAll<LocalizedLabel>()
                        .Where(label => label.localizationKey == "big_screen_live")
                        .Select(label => label.Node.Get<Label>()),
                ];
            case "bought car's dialog":
                return RibbonTitle<CharacterPurchasedDialog>(game);
            case "ticket room dialog":
                return RibbonTitle<MaximumTicketsPurchasedDialog>(game);
            case "ticket pack dialog's names":
                // Picked by the node's name and not through LocalizedLabel, so a label without a
                // translation key is included.
                return
                [
                    .. Previewed<TicketPackDialog>(game)
                        .Node.FindAllInChildren<Label>()
                        .Where(label => label.Node.Name == "Amount"),
                ];
            case "spread starter pack's list":
                Arrange(ShopExhibits.All, "ShopSpread", game);
                return Translated(Shown($"Slot{IAPPackID.StarterPack}/List/Contents"));
            case "bonus wheel":
                DialogManager.Instance.GetDialog<SpinnerRewardDialog>()!.Show(null);
                game.Seconds(1.5f);
                return Translated(Stage.Get<SpinnerRewardDialog>().Node);
            case "skin dialog's part tabs":
                Arrange(SkinExhibits.All, "CustomizeSkinDialogBuying", game);
                return
                [
                    .. Stage
                        .Get<CustomizeSkinDialog>()
                        .Node.FindAllInChildren<SkinGroupButton>()
                        .Select(button => button.Node.FindInChildren<Label>()!),
                ];
            case "set-up's player and sport buttons":
                game.OpenSetUp();
                game.Seconds(1);
                // The menu may have other buttons, so the labels are filtered by the name of the
                // button above them. ButtonLabels has already kept just the labels inside a
                // button, so the lookup here finds one.
                return
                [
                    .. ButtonLabels(Stage.Get<CarSelectionMenu>().Node)
                        .Where(label =>
                            label.Node.FindInParents<Button>()!.Node.Name
                                is "Join"
                                    or "SportFilter"
                                    or "Play"
                                    or "ChangeSkin1"
                                    or "ChangeSkin2"
                        ),
                ];
            case "pause panel's choices":
                Arrange(HudExhibits.All, "MatchPause", game);
                return ButtonLabels(Stage.Get<GameUI>().panelPauseMenu);
            case "language page":
                Arrange(SettingsExhibits.All, "SettingsLanguage", game);
                return [.. Stage.Get<SettingsMenu>().languageMenu.GetChild("Grid").FindAllInChildren<Label>()];
            case "shop's pack cards":
                game.OpenTab(Menus.IAPShop);
                game.Seconds(1);
                // The search for the pack starts at the slot's own node and goes on below it.
                // First throws if a slot has no node named Pack, and of each pack just the first
                // translated label counts.
                return
                [
                    .. Stage
                        .FindAll<IAPSlot>()
                        .Select(slot => slot.Node.SelfAndDescendants().First(node => node.Name == "Pack"))
                        .Select(pack => pack.FindInChildren<LocalizedLabel>()!)
                        .Select(label => label.Node.Get<Label>()),
                ];
            case "settings' lines":
                game.OpenTab(Menus.Settings);
                game.Seconds(1);
                // Keeps the lines' words and their hints by node name, which leaves out any other
                // label in the scrolled page.
                return
                [
                    .. Stage
                        .Get<SettingsMenu>()
                        .scrollViewContent.FindAllInChildren<Label>()
                        .Where(label => label.Node.Name is "Text" or "Hint"),
                ];
            default:
                // A name misspelt in one of the lists ends here, so it fails its test with the
                // name in the message.
                throw new ArgumentException(place);
        }
    }

    /// <summary>
    /// Expects exactly one node at the path; none or several throw here, before a wrong label could
    /// be measured.
    /// </summary>
    private static Node Shown(string path) => ScreenView.Find(path).Single();

    /// <summary>Sets the game up as the gallery's exhibit of this name shows it.</summary>
    private static void Arrange(IEnumerable<Exhibit> exhibits, string name, TestGame game) =>
        exhibits.Single(exhibit => exhibit.Name == name).Arrange(game);

    /// <summary>Shows the dialog as the gallery does, and lets it open.</summary>
    private static T Previewed<T>(TestGame game)
        where T : Dialog
    {
        var dialog = DialogManager.Instance.GetDialog<T>()!;
        DialogPreview.Show(dialog);
        game.Seconds(1);
        return dialog;
    }

    /// <summary>The title on the ribbon of the dialog, shown as the gallery shows it.</summary>
    private static List<Label> RibbonTitle<T>(TestGame game)
        where T : Dialog => [Previewed<T>(game).Node.GetChild("Panel/Ribbon/Title").Get<Label>()];

    /// <summary>
    /// Goes from the translated labels up to a Button, so words beside a button and labels without
    /// a LocalizedLabel are left out.
    /// </summary>
    private static List<Label> ButtonLabels(Node place) =>
        [
            .. place
                .FindAllInChildren<LocalizedLabel>()
                .Where(label => label.Node.FindInParents<Button>() is not null)
                .Select(label => label.Node.Get<Label>()),
        ];

    /// <summary>
    /// Like ButtonLabels but without the condition on a button, so titles and running text count
    /// too. Labels without a LocalizedLabel are still left out.
    /// </summary>
    private static List<Label> Translated(Node place) =>
        [.. place.FindAllInChildren<LocalizedLabel>().Select(label => label.Node.Get<Label>())];
}
