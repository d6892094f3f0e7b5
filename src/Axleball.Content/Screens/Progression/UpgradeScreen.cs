namespace Axleball.Content;

/// <summary>
/// The upgrade tab: the driver's portrait large on the left, chosen from a list; on the right the car's points and a
/// chunky bar for each stat, with a plus button and a marker at half the highest level.
/// </summary>
internal static class UpgradeScreen
{
    private const float Margin = 8;
    private const float Height = 196;
    private const float DataWidth = 240;
    private const float Header = 18;
    private const float RowHeight = 42;
    private const float BarHeight = 13;
    private const float PlusSize = 27;
    private const float SlideSeconds = 0.32f;

    /// <summary>How far over the middle of the name's strip the buy button stands: on the card, clear of its edge.</summary>
    private const float BuyRise = 36;

    /// <summary>The highest levels of the usual car, for the sizes that the layout is drawn for.</summary>
    private static readonly Dictionary<UpgradeStat, (string Key, Hue Hue, int Highest)> Looks = new()
    {
        [UpgradeStat.Speed] = ("upgrade_speed", Hue.Blue, 90),
        [UpgradeStat.Mass] = ("upgrade_mass", Hue.Red, 100),
        [UpgradeStat.Handling] = ("upgrade_handling", Hue.Green, 80),
    };

    private static float DriverWidth => GameManager.CanvasSize.X - DataWidth - 3 * Margin;

    private static float Middle => TabBar.Height / 2 - 5;

    public static Node Build()
    {
        var (driver, list) = Driver();
        var rows = UpgradeStat.All.Select(Row).ToArray();
        var points = Points(out var pointsLabel, out var pointsToSpend);
        var popup = Popup(out var popupScript);
        var data = Kit.Panel("Panel", DataWidth, Height)
            .Pin(Anchor.Right, -Margin - DataWidth / 2, Middle)
            .With(
                Kit.DialogTitle("upgrades", Hue.Gold, 150),
                points,
                Kit.Column("Stats", 4)
                    .Pin(Anchor.Top, 0, -Header - 30)
                    .Pivoted(Anchor.Top)
                    .With(rows.Select(row => row.Node))
            );
        var panel = Kit.Layer("CharacterData").With(data);
        var driverSlide = Kit.Layer("DriverSlide").With(driver);
        var showHide = new ShowHideUpgrade();
        panel.With(showHide, Slide(panel, driverSlide));
        panel.LocalPosition = new Vector2(SlideDistance, 0);

        var menu = new CharacterUpgradeMenu
        {
            popUp = popup,
            points = pointsLabel,
            PointsToSpend = pointsToSpend,
            Rows = [.. rows.Select(row => row.Parts)],
            CharacterData = showHide,
            UpgradePopupScript = popupScript,
            scrollViewPortrait = list,
        };
        foreach (var row in rows)
            row.Parts.Plus.Node.OnClick(Plus(menu, row.Parts.Stat));
        // The list keeps left and right to change the driver, so up and down go from it through the plus buttons,
        // and on past the last to the tab bar.
        Selectable[] keyOrder =
        [
            driver.FindChild("Portraits")!.Get<Selectable>(),
            list.BuyButton.Node.Get<Selectable>(),
            .. rows.Select(row => row.Parts.Plus),
        ];
        return MenuScreen
            .Build("CharacterUpgradeMenu", menu, (Anchor.Left, driverSlide), (Anchor.Right, panel), (Anchor.Top, popup))
            .With(new FocusOrder { Controls = keyOrder, Wraps = false });
    }

    private static float SlideDistance => DataWidth + 2 * Margin;

    private static Action Plus(CharacterUpgradeMenu menu, UpgradeStat stat) =>
        stat == UpgradeStat.Mass ? menu.OnClickIncreseMass
        : stat == UpgradeStat.Speed ? menu.OnClickIncreseAccelertion
        : menu.OnClickIncreseHandling;

    /// <summary>
    /// The panel goes out to the right for a locked car, and the driver moves into the middle of the screen, so that
    /// no half of it stands empty; for an owned car both come back. A panel already away stays away, and a driver that
    /// never left stays where it is.
    /// </summary>
    private static Animator Slide(Node panel, Node driver) =>
        new()
        {
            RealTime = true,
            States =
            [
                new("Idle"),
                new AnimatedState("Show", SlideSeconds)
                    .On(ShowHideUpgrade.ShowTrigger)
                    .Track(Tweens.Overshoot, share => panel.LocalPosition = new Vector2((1 - share) * SlideDistance, 0))
                    .Track(
                        Curve.EaseInOut(),
                        share =>
                            driver.LocalPosition = new Vector2(
                                MathF.Min(driver.LocalPosition.X, (1 - share) * ToTheMiddle(driver)),
                                0
                            )
                    ),
                new AnimatedState("Hide", SlideSeconds * 0.7f)
                    .On(ShowHideUpgrade.HideTrigger)
                    .Track(
                        Curve.EaseIn(),
                        share =>
                            panel.LocalPosition = new Vector2(
                                MathF.Max(panel.LocalPosition.X, share * SlideDistance),
                                0
                            )
                    )
                    .Track(
                        Curve.EaseInOut(),
                        share =>
                            driver.LocalPosition = new Vector2(
                                MathF.Max(driver.LocalPosition.X, share * ToTheMiddle(driver)),
                                0
                            )
                    ),
            ],
        };

    /// <summary>From the driver's place at the left to the middle of the screen, which a wide screen makes wider.</summary>
    private static float ToTheMiddle(Node driverSlide) => driverSlide.Rect.Width / 2 - Margin - DriverWidth / 2;

    /// <summary>The list of portraits, whose middle one is the driver shown large, over the strip with the name.</summary>
    private static (Node Panel, PortraitScrollView List) Driver()
    {
        var window = new Vector2(DriverWidth - 2 * Margin, Height - Header - PickLists.StripHeight - 18);
        PickLists.Name(out var name, out var buy);
        // A locked driver is named "Locked" in the strip, and his price stands on the card above it.
        buy.Node.Pin(Anchor.Center, 0, BuyRise);
        var list = new PortraitScrollView
        {
            scrollViewItemTemplate = PickLists.CarSlot,
            currentItemName = name,
            BuyButton = buy,
            highlightImageObj = PickLists.Spotlight(window.X * 0.9f, window.Y * 0.9f),
            itemScaleFactor = 2.1f,
            minObjectScale = 0.38f,
            distanceBetweenItems = window.X * 0.42f,
            distanceItemVisible = window.X * 0.7f,
            scalingMinDistance = 2,
            scalingMaxDistance = window.X * 0.4f,
            inputControlSpeed = 380,
        };
        var middle = -Header - 4 - window.Y / 2;
        var panel = Kit.Panel("Driver", DriverWidth, Height)
            .Pin(Anchor.Left, Margin + DriverWidth / 2, Middle)
            .With(
                Kit.Card("Card", Hue.Blue, window.X, window.Y)
                    .Pin(Anchor.Top, 0, middle)
                    .With(new RectClip(), list.highlightImageObj!),
                PickLists.Window("Portraits", list, window).Pin(Anchor.Top, 0, middle),
                PickLists.Strip(list, window.X).Pin(Anchor.Bottom, 0, PickLists.StripHeight / 2 + 6),
                Kit.DialogTitle("upgrade_driver", Hue.Blue, 130)
            );
        return (panel, list);
    }

    private static Node Points(out Label amount, out Node arrows) =>
        Kit.Box("Points", DataWidth - 2 * Margin, 20)
            .Pin(Anchor.Top, 0, -Header - 12)
            .With(
                Kit.Caption("upgrade_points", 9)
                    .Aligned(TextAlign.Left)
                    .Sized(110, 14)
                    .Pivoted(Anchor.Left)
                    .Pin(Anchor.Left, 4, 0),
                Kit.Pill("Amount", Icon.Up, out amount, 70)
                    .Pin(Anchor.Right, -38, 0)
                    .With(arrows = Kit.Layer("ToSpend").With(Arrows()).Inactive())
            );

    /// <summary>A stat's title and level over its bar, the marker at half way, and the plus button.</summary>
    private static (Node Node, UpgradeStatRow Parts) Row(UpgradeStat stat)
    {
        var (key, hue, highest) = Looks[stat];
        var width = DataWidth - 2 * Margin;
        var barEnd = UpgradeStat.MarkerOffset + highest * UpgradeStat.BarScale;
        var background = Kit.Picture("BgBar", "Ui/Pill")
            .Sized(highest * UpgradeStat.BarScale, BarHeight)
            .Pivoted(Anchor.Left)
            .At(UpgradeStat.MarkerOffset, 0)
            .Out(out Image backgroundImage);
        var bar = Kit.Picture("Bar", $"Ui/Bar{hue}")
            .Sized(0, BarHeight - 2)
            .Pivoted(Anchor.Left)
            .At(UpgradeStat.MarkerOffset + 1, 0)
            .Out(out Image barImage);
        var marker = Marker();
        // The track's origin is the row's left edge, from which the bars and the marker are measured.
        var track = Kit.Box("Track").Pin(Anchor.Left, 0, -7).With(background, bar, marker);
        var plus = Kit.IconButton("Plus", Icon.Plus, Hue.Green, PlusSize, PlusSize)
            .Pin(Anchor.Right, -PlusSize / 2 - 3, -3);
        var node = Kit.Box(stat.PreviewKey, width, RowHeight)
            .With(
                Kit.Well("Groove", 0, 0).Fill(),
                Kit.Title(key, 10)
                    .Aligned(TextAlign.Left)
                    .Sized(90, 13)
                    .Pivoted(Anchor.Left)
                    .Pin(Anchor.Left, UpgradeStat.MarkerOffset, 10),
                Kit.Title(size: 10)
                    .Named("Level")
                    .Tinted(Palette.Gold.Light)
                    .Aligned(TextAlign.Right)
                    .Sized(70, 13)
                    .Pivoted(Anchor.Right)
                    .Pin(Anchor.Left, barEnd, 10)
                    .Out(out Label level),
                track,
                plus
            );
        return (
            node,
            new UpgradeStatRow
            {
                Stat = stat,
                Level = level,
                Bar = barImage,
                BackgroundBar = backgroundImage,
                Marker = marker,
                Plus = plus.Get<Button>(),
            }
        );
    }

    /// <summary>A badge on the bar at half the highest level, which previews the part that it earns.</summary>
    private static Node Marker()
    {
        var flash = Kit.Picture("Flash", UpgradeArt.PreviewButton).Fill().Tinted(Color.White.WithAlpha(0));
        var image = Kit.Picture("ButtonImage", UpgradeArt.PreviewButton)
            .Fill()
            .With(flash.With(new PulseWhite { flash = flash.Get<Image>() }));
        var button = Kit.Pressable("Preview", UpgradeArt.MarkerSize, UpgradeArt.MarkerSize, image).Round();
        button.Get<Button>().BoundAtRunTime = true;
        return Kit.Box("Marker", UpgradeArt.MarkerSize, UpgradeArt.MarkerSize).With(button);
    }

    /// <summary>Three chevrons that light up one after another beside the points, for points to spend.</summary>
    private static IEnumerable<StageObject> Arrows()
    {
        var arrows = new[] { -5f, 0, 5 }
            .Select(y => Kit.Symbol(Icon.Up, 9).At(-47, y).Tinted(Color.White.WithAlpha(0)))
            .ToArray();
        return
        [
            .. arrows,
            new UpgradeButtonAnimation
            {
                arrowBottom = arrows[0].Get<Image>(),
                arrowMid = arrows[1].Get<Image>(),
                arrowTop = arrows[2].Get<Image>(),
            },
        ];
    }

    /// <summary>The bubble that shows the car wearing the part that a marker's stat earns.</summary>
    private const float PopupScale = 0.6f;

    private static Node Popup(out UpgradePopup script)
    {
        var guide = Kit.Caption(UpgradePopup.ToWinKey, 12).Wrapping().Sized(136, 30).Pin(Anchor.Bottom, 0, 18);
        script = new UpgradePopup { ThumbnailScale = 1.05f, Guide = guide.Get<LocalizedLabel>() };
        // The bubble stands a fixed step over its marker with the car a fixed step over that, so the whole is drawn
        // small: then even over the first row's marker it stays below the panel's title. Its line, under the car, says
        // how the look is won, or that it is won already.
        return Kit.Box("UpgradePopup")
            .Scaled(PopupScale)
            .With(script, Kit.Panel("Back", 150, 84).At(0, 5).With(guide))
            .Inactive();
    }
}
