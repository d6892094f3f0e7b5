namespace Axleball.Content;

/// <summary>The bar along the bottom of the root and the tab screens: the tabs on the left, the coins on the right.</summary>
internal static class TabBar
{
    public const float Height = 32;

    private const float IconRoom = 32;
    private const float LabelWidth = 50;
    private const float SlideSeconds = 0.25f;

    private static readonly Color Unselected = Color.Hex(0x5a68b8);

    /// <summary>In bar order. Seven fit.</summary>
    private static readonly (string Name, Menus Menu, Icon Icon, string Key)[] Tabs =
    [
        ("Home", Menus.GameModesMenu, Icon.Home, "tab_home"),
        ("Daily", MainMenu.Slot, Icon.Calendar, "tab_daily"),
        ("Shop", Menus.IAPShop, Icon.Cart, "shop"),
        ("Casino", Menus.Casino, Icon.Dice, "tab_casino"),
        ("Settings", Menus.Settings, Icon.Gear, "tab_settings"),
        ("Upgrades", Menus.CharacterUpgrade, Icon.Up, "tab_upgrades"),
        ("Statistics", Menus.Statistics, Icon.Ranking, "tab_statistics"),
    ];

    public static Node Build()
    {
        var tabs = Array.ConvertAll(Tabs, tab => Tab(tab.Name, tab.Menu, tab.Icon, tab.Key));
        var bar = Kit.Picture("Bar", MenuArt.TabBar)
            .Fill()
            .With(
                Kit.Row("Tabs", 3)
                    .Pivoted(Anchor.Left)
                    .Pin(Anchor.Left, 6, -1)
                    .With(tabs.Select(tab => tab.button.Node)),
                Counters.Coins(opensShop: false).Pin(Anchor.Right, -40, -1)
            );
        return Kit.Layer("NavigationBar")
            .Dock(Anchor.Bottom, Height)
            .With(
                new NavigationBarScript
                {
                    menuButtons = tabs,
                    BecomeBigCurve = Curve.EaseOut(),
                    maxSize = LabelWidth,
                    SelectedColor = Palette.Blue.Light,
                    UnselectedColor = Unselected,
                    StoreSelectedColor = Palette.Gold.Light,
                    StoreUnselectedColor = Color.Clear,
                    InactiveBase = Color.Hex(0x555b80),
                    InactiveStore = Color.Hex(0x6b5d48),
                },
                bar.With(Slide(bar)).Inactive()
            );
    }

    private static Animator Slide(Node bar)
    {
        return new()
        {
            RealTime = true,
            States =
            [
                new("Idle"),
                new AnimatedState("Shown", SlideSeconds)
                    .When(NavigationBarScript.StateParameter, 1)
                    .Track(Curve.EaseOut(1, 0), Lower),
                new AnimatedState("Hidden", SlideSeconds)
                    .When(NavigationBarScript.StateParameter, 0)
                    .Track(Curve.EaseIn(0, 1), Lower),
            ],
        };

        // Right off the screen, however far a safe area has raised the bar above its bottom edge.
        void Lower(float share)
        {
            var raised = bar.Parent!.Rect.WorldArea.Min.Y - bar.Root.Rect.WorldArea.Min.Y;
            bar.LocalPosition = bar.LocalPosition.WithY(-share * (Height + 2 + raised));
        }
    }

    /// <summary>Today's date, over the tick on the calendar's page.</summary>
    private static Node CalendarLeaf() =>
        Kit.Picture("Leaf", Sprite.Solid)
            .Tinted(Color.Hex(0xe9eeff))
            .Sized(11, 7.4f)
            .At(0, -2.4f)
            .With(Kit.Body(size: 8).Tinted(Palette.Ink).Sized(14, 12).With(new DateLabel()));

    /// <summary>A row of icon and label window, so that the button is as wide as the window is open.</summary>
    private static NavigationButton Tab(string name, Menus menu, Icon icon, string key)
    {
        var face = Kit.Picture("Face", MenuArt.Tab).Fill(new Edges(0, 2)).Out(out Image faceImage);
        Node[] faces = [face];
        // The shop's tab is gold over a warm face while it is open, and otherwise as blue as the others, which the
        // warm face, made clear, lets through: a tab of its own colour among them read as a second one lit.
        if (menu == Menus.IAPShop)
        {
            faceImage.Color = Unselected;
            faces = [face, Kit.Picture("ShopFace", MenuArt.ShopTab).Fill(new Edges(0, 2)).Out(out faceImage)];
        }
        var label = Kit.Title(key, 10.5f)
            .Aligned(TextAlign.Left)
            .Sized(LabelWidth - 6, 18)
            .Pivoted(Anchor.Left)
            .Pin(Anchor.Left, 1.5f, 0);
        var window = Kit.Box("TextMask", 0, NavigationBarScript.LabelHeight).With(new RectClip(), label);
        var symbol = Kit.Box(name, IconRoom, NavigationBarScript.LabelHeight)
            .With(Kit.Symbol(icon).Out(out Image picture));
        if (icon == Icon.Calendar)
            symbol.AddChild(CalendarLeaf());
        var node = Kit.Pressable($"Tab{menu}", IconRoom, NavigationBarScript.LabelHeight, faces)
            .With(new StackLayout { Axis = Axis.Horizontal, FitsWidth = true }, symbol, window)
            .Out(out Button button);
        node.GetChild("Body").Add(new LayoutItem { Ignored = true });
        label.Get<Label>().Enabled = false;
        (button.TargetGraphic, button.BoundAtRunTime, button.FocusPriority) = (faceImage, true, -1);
        return new NavigationButton
        {
            menu = menu,
            rectMask = window.Rect,
            button = button,
            Images = [picture],
        };
    }
}
