/*
 * Lays out the match set-up: a car list for each side, an arena list, and the sport filter and
 * play button beside it. Side and Arenas each fill in a list and pass it to ListPanel, which
 * builds the panel that both kinds share. Build then gives the parts to a CarSelectionMenu, binds
 * the clicks, sets the order in which the keys move, and has MenuScreen.Build slide the groups in.
 * Sizes come from the canvas through the properties at the top, so a change to one constant can
 * move several panels.
 */
namespace Axleball.Content;

/// <summary>The set-up screen: the two sides' cars face each other, above the arenas and the play button.</summary>
internal static class SetUpScreen
{
    private const float Margin = 7;
    private const float Padding = 6;
    private const float VersusGap = 44;
    private const float PlayWidth = 104;
    private const float ArenaPanelHeight = 92;
    /// <summary>
    /// With the arena panel's 92 this makes 206, the height at which Stretch is 1. Both panels grow
    /// or shrink by that same factor.
    /// </summary>
    private const float CarPanelHeight = 114;

    /// <summary>How far the tags along the top of a side's panel stand above it: the portrait, the highest of them.</summary>
    private const float TagsRise = 9;

    private const float PortraitSize = 30;

    /// <summary>Everything but the strip and the padding, of a panel's height.</summary>
    private const float PanelFrame = Padding + PickLists.StripHeight + 7.5f;

    private static Vector2 Screen => GameManager.CanvasSize;

    /// <summary>How much taller the panels are on a screen that is less wide.</summary>
    private static float Stretch => (Screen.Y - Kit.TopBarHeight - 21) / (CarPanelHeight + ArenaPanelHeight);

    /// <summary>
    /// Half of what the gap leaves, less the margin at the outer edge: a canvas 480 wide gives (480
    /// − 44) / 2 − 7 = 211.
    /// </summary>
    private static Vector2 SidePanel => new((Screen.X - VersusGap) / 2 - Margin, CarPanelHeight * Stretch);

    /// <summary>
    /// Three margins: left of the panel, between it and the play button, and right of that button.
    /// A canvas 480 wide gives 480 − 104 − 21 = 355.
    /// </summary>
    private static Vector2 ArenaPanel => new(Screen.X - PlayWidth - 3 * Margin, ArenaPanelHeight * Stretch);

    /// <summary>
    /// Measured from the screen's top to the panel's middle, which puts the panel's top 11 under
    /// the top bar. Of the 21 that Stretch holds back, 11 lie there, 5 between the two rows of
    /// panels and 5 under the arenas.
    /// </summary>
    private static float SidesY => -Kit.TopBarHeight - 11 - SidePanel.Y / 2;

    public static Node Build()
    {
        // Both sides come first, since the controls below take their places from the red side's
        // strip and list.
        var blue = Side(1, Hue.Blue, "P1");
        var red = Side(2, Hue.Red, "P2");
        // The filter and its hint are made before the arenas, because the arena list keeps
        // references to both and to the filter's icon.
        var filter = SportFilter(out var sportIcon);
        var hint = FilterHint();
        var arenas = Arenas(sportIcon, filter.Get<Button>(), hint, out var arenaList);
        // Spans 5 to 51 above the screen's foot. The filter, 55 to 87, and the hint, 93 to 105,
        // stand over it with the same middle, so a change of height here must move them as well.
        var play = Kit.Button("Play", "play", Hue.Green, PlayWidth, 46)
            .Pin(Anchor.BottomRight, -Margin - PlayWidth / 2, 28);
        // Takes the place of the second player's strip, at the same height.
        var join = Kit.Button("Join", "add_player", Hue.Red, 124, PickLists.StripHeight, Icon.Person)
            .At(red.Strip.LocalPosition);
        // The red side has two sets of controls, one for the computer and one for a second player.
        // Each gets a layer, so that the menu can switch it as a whole. The list itself belongs to
        // neither layer.
        var computer = Kit.Layer("Computer").With(Robot().At(red.List.Node.LocalPosition), join);
        var useComputer = Kit.Button("UseCPU", "CPU", Hue.Neutral, 52, 20, Icon.Cpu).Pin(Anchor.TopLeft, 36, -1);
        // Moves the strip out of the panel's own children into this layer, after its position was
        // read for the join button.
        var secondPlayer = Kit.Layer("SecondPlayer").With(red.Strip, useComputer);
        red.Panel.With(computer, secondPlayer);

        var header = MenuScreen
            .Header("set_up_match", out var back)
            .With(
                Kit.IconButton("Settings", Icon.Gear, Hue.Neutral, 26, 23)
                    .Pin(Anchor.Right, -96, 0.5f)
                    .With(new DialogButton { DialogType = DialogType.GeneralSettings }),
                Counters.Row(Counters.Coins(opensShop: false))
            );
        // Made once all the parts exist, as it holds references to them, and before the clicks,
        // which are bound to its methods. The play button serves both as the first selection and
        // as the start button.
        var menu = new CarSelectionMenu
        {
            BackButton = back.Get<Button>(),
            firstSelectedButton = play.Get<Button>(),
            startGameButton = play.Get<Button>(),
            scrollViewCarsBlue = blue.List,
            scrollViewCarsRed = red.List,
            scrollViewArenas = arenaList,
            ComputerControls = computer,
            SecondPlayerControls = secondPlayer,
            scrollViewBgRed = red.Card,
            bgGray = ArtCatalogue.Sprites.Get($"Ui/Card{Hue.Neutral}"),
            bgRed = ArtCatalogue.Sprites.Get($"Ui/Card{Hue.Red}"),
            cpuOrP2Text = red.Who,
            ThemeButtonTutorial = hint,
        };
        // The header leaves the back button without an action, so it gets one here.
        back.OnClick(menu.OnClickBack);
        join.OnClick(menu.OnClickTapToJoin);
        useComputer.OnClick(menu.OnClickUseCPU);
        // Two actions on one button: the arena list's change of sport, and putting away the hint.
        // Pressing the hint itself does only the latter.
        filter.OnClick(arenaList.OnClickTheme).OnClick(menu.DisableThemeTutorial);
        hint.OnClick(menu.DisableThemeTutorial);
        play.OnClick(menu.OnClickPlay);

        // Up and down run down each column, so that each steps to what lies above or below it: the sport filter's
        // neighbour above is the second player's strip. The play button at the screen's foot ends both, as the only
        // thing that lies lower than the arena list; up from it goes to the filter above it.
        Node[] right = [useComputer, red.Panel.FindChild("ChangeSkin2")!, .. Controls(red.List), join, filter, play];
        // The skin buttons are looked up by the names that Side gives them. A changed name would
        // make the lookup null, and the column would fail as it is built.
        Node[] left =
        [
            back,
            blue.Panel.FindChild("ChangeSkin1")!,
            .. Controls(blue.List),
            .. Controls(arenaList),
            play,
        ];
        // Parts with the same anchor slide as one group, so the versus letters and the header move
        // together. The letters stand level with the middles of the two side panels.
        return MenuScreen
            .Build(
                "CarSelectionMenu",
                menu,
                (Anchor.Left, blue.Panel),
                (Anchor.Right, red.Panel),
                (Anchor.Top, Kit.Picture("Versus", MenuArt.VersusLetters).Scaled(0.68f).Pin(Anchor.Top, 0, SidesY)),
                (Anchor.Top, header),
                (Anchor.Bottom, Kit.Layer("Choices").With(arenas, filter, play, hint))
            )
            .With(Column(right), Column(left));

        // The list comes before its buy button, so moving down goes from the slots to the
        // purchase.
        static Node[] Controls(PickList list) => [list.Node, list.BuyButton.Node];
        static FocusOrder Column(Node[] nodes) =>
            new() { Controls = Array.ConvertAll(nodes, node => node.Get<Selectable>()), Wraps = false };
    }

    /// <summary>
    /// Builds either side from one description. It sets name, buy button and spotlight on the list
    /// before calling ListPanel, which reads all three.
    /// </summary>
    private static SideParts Side(int player, Hue hue, string whoKey)
    {
        // The direction from the screen's middle to this side's outer edge: −1 for player 1 on the
        // left, 1 for player 2. Offsets along x are multiplied by it to mirror the panel.
        var outward = player == 1 ? -1 : 1;
        // The panel's upper outer corner: (0, 1) for player 1 and (1, 1) for player 2. The tags
        // are pinned to it, with −outward leading back in.
        var corner = new Vector2(0.5f + outward / 2f, 1);
        var portrait = Kit.Picture("Portrait", CarList.PortraitOf(PickList.RandomId, player == 1))
            .Sized(PortraitSize, PortraitSize);
        // The returned node is not needed here, since PickLists.Strip reaches it through the
        // list's currentItemName.
        PickLists.Name(out var name, out var buy);
        var changeSkin = Kit.Button($"ChangeSkin{player}", "skins", hue, 38, 17)
            .With(
                new ChangeSkinButton
                {
                    _player = player == 1 ? ChangeSkinButton.Player.Blue : ChangeSkinButton.Player.Red,
                }
            );
        // The distances are shares of the panel's width, so the spacing follows the screen. On a
        // panel 211 wide the slots lie about 74 apart, and scalingMaxDistance is exactly one such
        // step.
        var list = new CarScrollView
        {
            ChangeSkin = changeSkin.Get<ChangeSkinButton>(),
            playerIndex = player,
            scrollViewItemTemplate = PickLists.CarSlot,
            currentItemName = name,
            BuyButton = buy,
            Portrait = portrait.Get<Image>(),
            highlightImageObj = PickLists.Spotlight(130, 90),
            itemScaleFactor = 1.35f,
            minObjectScale = 0.5f,
            distanceBetweenItems = SidePanel.X * 0.35f,
            distanceItemVisible = SidePanel.X * 0.55f,
            scalingMinDistance = 4,
            scalingMaxDistance = SidePanel.X * 0.35f,
            inputControlSpeed = 380,
        };
        var highlight = CardAndTags(outward);
        // Puts the list into its window, which is what gives it the node and the ListKeys used
        // below, so this has to come before the highlight is assigned.
        var panel = ListPanel(player == 1 ? "Blue" : "Red", hue, SidePanel, list, out var card, out var strip)
            .Pin(Anchor.Top, outward * (VersusGap + SidePanel.X) / 2, SidesY)
            .With(
                Kit.Ribbon(whoKey, hue, 66).Scaled(0.75f).Pin(corner, -outward * 46, -2).Out(out LocalizedLabel who),
                portrait.Pin(corner, -outward * PortraitSize / 2, TagsRise - PortraitSize / 2),
                changeSkin.Pin(corner, -outward * 92, -1),
                highlight
            );
        // The keys' highlight stands round the card with the tags that stand over its top, rather than across them.
        list.Node.Get<ListKeys>().HighlightArea = highlight;
        return new SideParts(panel, list, card, strip, who);
    }

    /// <summary>The card of a side's panel, from its inner edge to the panel's outer one, and the tags over its top.</summary>
    private static Node CardAndTags(int outward)
    {
        // The same height that ListPanel gives the card; the two must agree for the highlight to
        // fit.
        var card = SidePanel.Y - PanelFrame;
        // The top comes out 9 above the panel's and the bottom at the card's lower edge. The box
        // is one padding narrower than the panel and shifted half a padding outward, so it ends at
        // the panel's outer edge and at the card's inner one.
        return Kit.Box("CardAndTags", SidePanel.X - Padding, TagsRise + Padding + card)
            .Pin(Anchor.Top, outward * Padding / 2, (TagsRise - Padding - card) / 2);
    }

    private static Node Arenas(SportThemeIconScript sportIcon, Button filter, Node hint, out ArenaScrollView list)
    {
        // Fits the slot to the card with 3 to spare above and below. At a stretch of 1 that is (92
        // − 37.5 − 6) / 50 = 0.97.
        var scale = (ArenaPanel.Y - PanelFrame - 6) / PickLists.ArenaSize.Y;
        // Eight percent less than a slot's full width: at a scale of 0.97 the slots are 77.6 wide
        // and 71.4 apart, so two neighbours at full size would overlap.
        var spacing = PickLists.ArenaSize.X * scale * 0.92f;
        PickLists.Name(out var name, out var buy);
        list = new ArenaScrollView
        {
            scrollViewItemTemplate = PickLists.ArenaSlot,
            currentItemName = name,
            BuyButton = buy,
            themeIconScript = sportIcon,
            ThemeButton = filter,
            ThemeHint = hint,
            highlightImageObj = PickLists.Spotlight(190, 110),
            itemScaleFactor = scale,
            minObjectScale = 0.7f,
            distanceBetweenItems = spacing,
            distanceItemVisible = ArenaPanel.X / 2 + spacing / 3,
            scalingMinDistance = 0,
            scalingMaxDistance = spacing / 2,
            inputControlSpeed = 520,
        };
        // With the pivot in the lower left corner, the margin and the 5 are measured to the
        // panel's corner and not to its middle.
        return ListPanel("Arenas", Hue.Purple, ArenaPanel, list, out _, out _)
            .Pivoted(Anchor.BottomLeft)
            .Pin(Anchor.BottomLeft, Margin, 5);
    }

    /// <summary>
    /// Needs a list whose highlightImageObj, currentItemName and BuyButton are already set: the
    /// first goes into the card, the others into the strip.
    /// </summary>
    private static Node ListPanel(string name, Hue hue, Vector2 size, PickList list, out Image card, out Node strip)
    {
        // From top to bottom the panel holds 6 of padding, the window, a gap of 2, the strip's 24
        // and 5.5 below it. All but the window add up to PanelFrame's 37.5.
        var window = new Vector2(size.X - 2 * Padding, size.Y - PanelFrame);
        var middle = -Padding - window.Y / 2;
        // Card and window have the same size and place. The card comes first and holds the
        // spotlight, so the light lies behind the slots and is cut to the card.
        return Kit.Panel(name, size.X, size.Y)
            .With(
                Kit.Card("Card", hue, window.X, window.Y)
                    .Pin(Anchor.Top, 0, middle)
                    .Out(out card)
                    .With(new RectClip(), list.highlightImageObj!),
                PickLists.Window("List", list, window).Pin(Anchor.Top, 0, middle),
                strip = PickLists.Strip(list, window.X).Pin(Anchor.Bottom, 0, PickLists.StripHeight / 2 + 5.5f)
            );
    }

    private static Node Robot()
    {
        // The turn runs from −3 to 3 and back to −3 over 2.4 seconds. It ends where it began, so
        // the loop has no jump.
        var figure = Kit.Picture("Robot", MenuArt.Computer);
        var nod = new AnimatedState("Nod", 2.4f).Looping().Turn(figure, Curve.Eased((0, -3), (0.5f, 3), (1, -3)));
        return figure.With(new Animator { RealTime = true, States = [nod] });
    }

    private static Node SportFilter(out SportThemeIconScript icon)
    {
        // Starts with the caption for the random theme, matching the dice that the symbol starts
        // with.
        var caption = Kit.Title("theme_Random", 9).Wrapping().Fill(new Edges(30, 1, 5, 2));
        // Both kinds of basketball share one picture, so only the caption can tell them apart.
        icon = new SportThemeIconScript
        {
            Caption = caption.Get<LocalizedLabel>(),
            LockedIcon = IconArt.SpriteOf(Icon.Lock),
            Icons = new Dictionary<LevelTheme, Sprite>
            {
                [LevelTheme.Random] = IconArt.SpriteOf(Icon.Dice),
                [LevelTheme.Football] = ArtCatalogue.Sprites.Get("Balls/Soccer"),
                [LevelTheme.Icehockey] = ArtCatalogue.Sprites.Get("Balls/Puck0"),
                [LevelTheme.AmericanFootball] = ArtCatalogue.Sprites.Get("Balls/Oval"),
                [LevelTheme.Golf] = ArtCatalogue.Sprites.Get("Balls/Golf"),
                [LevelTheme.Basketball] = ArtCatalogue.Sprites.Get("Balls/Basketball"),
                [LevelTheme.StreetBasketball] = ArtCatalogue.Sprites.Get("Balls/Basketball"),
                [LevelTheme.MotorSports] = IconArt.SpriteOf(Icon.Flag),
                [LevelTheme.Volleyball] = ArtCatalogue.Sprites.Get("Balls/Volleyball"),
            },
        };
        // The script sits on the symbol's own node, beside the image.
        var symbol = Kit.Symbol(Icon.Dice, 21)
            .Pin(Anchor.Left, 17, 0)
            .With(icon, new ButtonPop { curve = Tweens.Bump });
        // The pictures come from different sets and need not be square, so they keep their
        // proportions within the 21 by 21 symbol.
        symbol.Get<Image>().KeepsAspect = true;
        return Kit.Button("SportFilter", Hue.Purple, PlayWidth, 32, caption, symbol)
            .Pin(Anchor.BottomRight, -Margin - PlayWidth / 2, 71);
    }

    /// <summary>Over the sport filter, clear of the highlight that stands out round it under the keys.</summary>
    private static Node FilterHint() =>
        Kit.Pressable(
                "FilterHint",
                PlayWidth - 14,
                12,
                Kit.Picture("Edge", "Ui/Pill").Fill(),
                Kit.Picture("Tag", $"Ui/Bar{Hue.Gold}").Fill(1.2f),
                Kit.Body("filter_hint", 7).Tinted(Palette.Ink).Fill(new Edges(4, 1))
            )
            .PointerOnly()
            .With(new IdleAnimation { curve = Curve.Eased((0, 1), (0.5f, 1.05f), (1, 1)) })
            .Pin(Anchor.BottomRight, -Margin - PlayWidth / 2, 99);

    /// <summary>One side's panel, and the parts of it that the screen changes.</summary>
    private sealed record SideParts(Node Panel, CarScrollView List, Image Card, Node Strip, LocalizedLabel Who);
}
