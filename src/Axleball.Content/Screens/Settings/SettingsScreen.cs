/*
 * Builds the Settings tab as two panels side by side and wires them to one SettingsMenu. Build
 * makes the nodes first, hands them to the menu, and only then attaches the clicks, since those
 * call the menu's methods. The left panel holds the scrolling rows and the language layer; the
 * right one holds the privacy and info pages, which share one place. Whatever shares a place has
 * one part starting inactive, and the menu holds both to switch them. Nothing is kept here between
 * calls.
 */
namespace Axleball.Content;

/// <summary>The Settings tab: the switches or the languages on the left, privacy or the version on the right.</summary>
internal static class SettingsScreen
{
    private const float Margin = 8;
    private const float Height = 196;
    private const float SideWidth = 156;
    private const float SideRoom = SideWidth - 2 * Margin;
    private const float RowHeight = 31;
    private const float RowGap = 3;

    private const float ArrowHeight = 18;

    /// <summary>How far the arrow's middle stands above the panel's foot.</summary>
    private const float ArrowLift = 4;

    /// <summary>
    /// Room under the list's last row: as far as the arrow reaches over the list's foot, and a gap, so that scrolled to
    /// its end the list shows its last row whole and clear of the arrow.
    /// </summary>
    private const float EndRoom = ArrowLift + ArrowHeight / 2 - Margin + RowGap;

    /// <summary>The room at the top of a panel that its ribbon takes.</summary>
    private const float Header = 18;

    /// <summary>
    /// What the canvas leaves beside the side panel and three margins: one at each edge of the
    /// screen and one between the panels.
    /// </summary>
    private static float ListWidth => GameManager.CanvasSize.X - SideWidth - 3 * Margin;

    private static float RowWidth => ListWidth - 2 * Margin;

    /// <summary>
    /// Half the tab bar's height lifts a panel from the screen's middle to the middle of the room
    /// above the bar; the 5 then lowers it a little.
    /// </summary>
    private static float Middle => TabBar.Height / 2 - 5;

    public static Node Build()
    {
        var ribbon = Kit.DialogTitle("settings", Hue.Blue, 140).Out(out LocalizedLabel title);
        // Starts empty and goes to the menu as its content. It is a column of its own inside the
        // list, so that the data requests button and the end room stay below whatever rows are put
        // in it.
        var rows = Kit.Column("Switches", RowGap);
        // The column already puts a RowGap of 3 before this box, so the box is only 5 high to make
        // up the 8 of EndRoom (4 + 9 - 8 + 3).
        var end = Kit.Box("End", RowWidth, EndRoom - RowGap);
        var list = Kit.Scroller(
                "List",
                Axis.Vertical,
                Kit.Column("Rows", RowGap).With(rows, SettingsParts.DataRequests(RowWidth), end)
            )
            .Fill(new Edges(Margin - 2, Margin, Margin - 2, Header));
        var downArrow = Kit.IconButton("More", Icon.Down, Hue.Gold, 28, ArrowHeight)
            .Pin(Anchor.Bottom, 0, ArrowLift)
            .Inactive();
        var languages = Kit.Layer("Languages").Inactive();
        // Back and flag stand on the same spot, from 18 to 44 below the panel's top, so only one
        // may show at a time; back starts hidden, as the languages do.
        var back = SideButton("Back", "back", Hue.Red, Icon.Back).Pin(Anchor.Top, 0, -Header - 13).Inactive();
        var flag = SideButton("Language", "english", Hue.Blue, Icon.Globe).Pin(Anchor.Top, 0, -Header - 13);
        var info = Kit.IconButton("Info", Icon.Info, Hue.Neutral, 26, 24).Pin(Anchor.BottomRight, -21, 20);
        // Pivoted on its left edge, it runs from 8 to 118 across the panel. The info button begins
        // at 122, which is what the 30 taken from SideRoom pays for: its width of 26 and a gap of
        // 4.
        var signOut = Kit.Button("SignOut", "sign_out", Hue.Neutral, SideRoom - 30, 24, Icon.Person)
            .Pivoted(Anchor.Left)
            .Pin(Anchor.BottomLeft, Margin, 20)
            .Inactive();
        // The menu takes the nodes built above, so a part that is left out here never reaches it.
        // One arrowStep is a row and its gap, 34, so it must follow any change to either.
        var menu = new SettingsMenu
        {
            settingItemTemplate = new Template("SettingsRow", Row),
            RowIcons = new Dictionary<string, Sprite>
            {
                [SettingKeys.MusicEnabled] = IconArt.SpriteOf(Icon.Music),
                [SettingKeys.SoundFXEnabled] = IconArt.SpriteOf(Icon.Sound),
                [SettingKeys.ContinousMatchesEnabled] = IconArt.SpriteOf(Icon.Retry),
                [SettingKeys.SpecialBallsEnabled] = IconArt.SpriteOf(Icon.Star),
                [SettingKeys.UseNotifications] = IconArt.SpriteOf(Icon.Bell),
            },
            scrollViewContent = rows,
            scrollView = list.Get<ScrollPane>(),
            downArrow = downArrow,
            arrowStep = RowHeight + RowGap,
            titleText = title,
            flagButton = flag,
            languageText = flag.GetInChildren<LocalizedLabel>(includeInactive: true),
            languageMenu = languages,
            backButton = back,
            PrivacyPage = PrivacyPage(),
            InfoPage = InfoPage(out var backendId).Inactive(),
            backendIDText = backendId,
            LogoutSocial = signOut,
            ListEnd = end,
        };
        // Added only now because each button's click calls the menu. The toggle's click is
        // attached before the language change.
        languages.AddChild(
            SettingsParts.LanguageGrid(
                (button, language) =>
                    button
                        // One tap is enough: the menu is about to be built anew.
                        .With(new OnOffToggle().As(out var once))
                        .OnClick(once.OnClickToggle)
                        .OnClick(() => menu.ChangeLanguage((int)language))
            )
        );

        var left = Kit.Panel("Options", ListWidth, Height)
            .Pin(Anchor.Left, Margin + ListWidth / 2, Middle)
            .With(list, languages, downArrow.OnClick(menu.OnClickDownArrow), ribbon);
        var right = Kit.Panel("Player", SideWidth, Height)
            .Pin(Anchor.Right, -Margin - SideWidth / 2, Middle)
            .With(
                Kit.DialogTitle("settings_player", Hue.Purple, 110),
                flag.OnClick(menu.ShowLanguageMenu),
                back.OnClick(menu.HideLanguageMenu),
                menu.PrivacyPage,
                menu.InfoPage,
                signOut.OnClick(menu.OnClickLogoutSocial),
                info.OnClick(menu.OnClickInfoButton)
            );
        return MenuScreen.Build("SettingsMenu", menu, (Anchor.Left, left), (Anchor.Right, right));
    }

    /// <summary>
    /// The template from which the menu's setting rows are made, so its name and hint are empty
    /// here.
    /// </summary>
    private static Node Row()
    {
        const float textLeft = 35;
        const float textRight = 50;

        var toggle = Kit.Toggle("Button", out _).Scaled(1.1f).Pin(Anchor.Right, -26, 0);
        // No click is attached to the toggle here; the flag marks that its action comes at run
        // time.
        toggle.Get<Button>().BoundAtRunTime = true;
        var hint = Kit.Body("", 7.5f)
            .Named("Hint")
            .Tinted(Kit.SoftText)
            .Aligned(TextAlign.Left)
            .Fill(new Edges(textLeft, 0.75f, textRight, 13.5f));
        // The name's lower edge, 17 - RowHeight, is -14 measured from the row's top, so its box
        // spans 2 to 14 below the top however tall the row grows. The hint is anchored to both top
        // and foot and takes up the growth.
        return Kit.Well("Row", RowWidth, RowHeight)
            .With(
                Kit.Card("Tile", Hue.Blue, 25, 25).Pin(Anchor.Left, 16, 0),
                Kit.Symbol(Icon.Gear, 19).Pin(Anchor.Left, 16, 0),
                // The name keeps to the top, where a row that grows for its hint leaves it.
                Kit.Title("", 10.5f)
                    .Named("Text")
                    .Aligned(TextAlign.Left)
                    .Span(Anchor.TopLeft, Anchor.TopRight, new Edges(textLeft, 17 - RowHeight, textRight, 2)),
                hint,
                toggle
            )
            // A hint that wraps takes a line more of the row rather than reach down to its foot.
            .With(new TallerForLines { Text = hint.Get<Label>(), OneLineHeight = RowHeight });
    }

    private static Node PrivacyPage()
    {
        // Leaves 6 clear on each side of the page, which is SideRoom wide. The five parts and four
        // gaps add up to 104 of the page's 112 in height, so little can be added before they
        // overrun it.
        const float width = SideRoom - 12;

        return Page("Privacy")
            .With(
                Kit.Column("Choices", 3)
                    .With(
                        Kit.Caption("privacy", 9).Sized(width, 11),
                        Kit.Body("privacy_text", 7).Tinted(Kit.SoftText).Sized(width, 19),
                        SettingsParts
                            .TickBox("TargetedAds", "targeted_ads", width, out var tick, out var cross)
                            .With(new AdsAgreementToggle { ToggledCheck = tick, UnToggledCheck = cross }),
                        Kit.Button("Analytics", "erase_data", Hue.Purple, width, 21).With(new DataErasureLabel()),
                        SettingsParts.PrivacyPolicy(width, 21)
                    )
            );
    }

    private static Node InfoPage(out Label backendId)
    {
        // The ids fill what the two lines above (down to 25) and the copy button and version
        // number below (up to 25.5) leave free. Both the component and its label are kept, because
        // the copy button needs the two.
        var ids = Kit.Body(size: 6)
            .Named("Ids")
            .Aligned(TextAlign.Left)
            .Fill(new Edges(6, 26, 6, 26))
            .With(new DeviceInfoLabel().As(out var idsLabel))
            .Out(out Label idsText);
        return Page("About")
            .With(
                Kit.Title(size: 10).Dock(Anchor.Top, 14, 3).With(new VersionLabel()),
                Kit.Body(size: 7).Tinted(Kit.SoftText).Dock(Anchor.Top, 9, 16, 6).Out(out backendId),
                ids,
                Kit.Body(size: 4.5f)
                    .Aligned(TextAlign.Left)
                    .Sized(44, 23)
                    .Pin(Anchor.BottomLeft, 26, 14)
                    .With(new VersionNumberLabel()),
                Kit.Button("Copy", "copy", Hue.Blue, 46, 19)
                    .Pin(Anchor.Bottom, 0, 14)
                    .With(new CopyToClipBoardButton { InfoLabel = idsLabel, TextToCopy = idsText })
            );
    }

    /// <summary>
    /// The insets clear the side button, which ends 44 below the panel's top, and the bottom
    /// buttons, which end 32 above its foot, by 4 each. A page comes out 140 by 112.
    /// </summary>
    private static Node Page(string name) => Kit.Well(name, 0, 0).Fill(new Edges(Margin, 36, Margin, Header + 30));

    private static Node SideButton(string name, string key, Hue hue, Icon icon) =>
        Kit.Button(name, key, hue, SideRoom, 26, icon);
}
