namespace Axleball.Content;

/// <summary>
/// The missions' main screen: the ring of sport cards in the middle, the daily tickets on the left, and the other ways
/// to play down the right.
/// </summary>
internal static class CardScreen
{
    private const float Margin = 8;
    private const float SideWidth = 92;

    /// <summary>Tall enough for two lines of a name at <see cref="SideTextSize"/>, with room for the marks over capitals.</summary>
    private const float SideButtonHeight = 40;

    /// <summary>The size of a name on a one-line button of the kit, which every button of the column takes.</summary>
    private const float SideTextSize = 14.5f;
    private const float NameSize = 12;
    private const float NameWidth = 87;

    /// <summary>A name has room for a second line under its first, which stays where a one-line name stands.</summary>
    private const float NameLineHeight = 15;

    private const float NameHeight = 2 * NameLineHeight;

    /// <summary>
    /// How far the front of the ring lies below the middle of the room under the top bar: on a tablet, the names beside
    /// the middle then stand clear above the free tickets.
    /// </summary>
    private const float FloorDrop = 36;

    /// <summary>How far left of the middle the ring stands, clear of the buttons on the right.</summary>
    private const float RingShift = 14;

    /// <summary>
    /// On a tablet's narrower room the ring closes up a little and stands further left, so that the cards beside and
    /// behind the front one keep clear of the buttons on the right and of the free tickets' bubbles on the left.
    /// </summary>
    private const float TabletRingShift = 25;

    private const float TabletWidthPerCard = 29;

    private static Vector2 Screen => GameManager.CanvasSize;

    private static float Shift => GameManager.IsTabletResolution() ? TabletRingShift : RingShift;

    private static float WidthPerCard =>
        GameManager.IsTabletResolution() ? TabletWidthPerCard : CardCarousel.WidthPerCard;

    public static Node Build()
    {
        var cards = SportCards.All.Select(Card).ToList();
        var buttons = Kit.Layer("CardButtons");
        var carousel = new CardCarousel
        {
            Cards = cards,
            ButtonContainer = buttons,
            MinimizingCurve = Curve.EaseInOut(),
            CardLockedStutter = Curve.Eased((0, 1), (0.15f, 0.92f), (0.35f, 1.06f), (0.6f, 0.97f), (1, 1)),
            CardWidth = WidthPerCard,
            ringHeight = 80,
            minObjectOpacity = 0.8f,
            minObjectScale = 0.5f,
            repeating = true,
        };
        var ring = Kit.Box("Carousel", WidthPerCard * cards.Count + SportCards.Width, 200)
            .With(new Image { Color = Color.Clear }, buttons)
            .With(cards.Select(card => card.Node))
            .With(carousel);
        // The stand is what the ring lowers as it flattens, from its rest at 0.
        var container = Kit.Layer("CardCarouselContainer")
            .With(Kit.Box("Floor").At(-Shift, -Kit.TopBarHeight / 2 - FloorDrop).With(Kit.Box("Stand").With(ring)))
            .Inactive();

        var header = MenuScreen
            .Header("missions", out var back)
            .With(Counters.Row(Counters.Tickets(opensShop: false), Counters.Coins(opensShop: false)));
        back.With(new MenuBackButton());
        var tickets = TicketsButton.Build(Margin, Margin);
        var side = Side(out var versus, out var powerSoccer, out var achievements, out var social);
        var menu = new MainMenu2
        {
            CardCarousel = carousel,
            DailyTicketsButton = tickets.GetChild("DailyTickets").Get<Button>(),
            CardCarouselContainer = container,
            ButtonShowUpAnimation = Tweens.Overshoot,
            backButton = back.Get<Button>(),
            SocialButton = social,
            firstSelectedButton = versus.Get<Button>(),
            VSButton = versus.Get<Button>(),
            PowerSoccer = powerSoccer.Get<Button>(),
            AchievementsButton = achievements.Get<Button>(),
        };
        carousel.menu = menu;
        versus.OnClick(menu.OnClickVS);
        powerSoccer.OnClick(menu.OnClickPowerSoccer);
        social.OnClick(menu.FacebookLikeClicked);
        achievements.OnClick(menu.OnClickAchievements);
        return MenuScreen
            .Build("MainMenu2", menu, (Anchor.Bottom, container), (Anchor.Right, side), (Anchor.Top, header))
            .With(tickets);
    }

    private static Node Side(out Node versus, out Node powerSoccer, out Node achievements, out Node social)
    {
        versus = SideButton(Kit.Button("VS", "mode_versus", Hue.Green, SideWidth, SideButtonHeight, Icon.Play));
        powerSoccer = SideButton(
            Kit.Button("PowerSoccer", "mode_power_soccer", Hue.Purple, SideWidth, SideButtonHeight, Icon.Energy)
        );
        // The screen answers a click, and tells a refused sign-in in its own popup.
        achievements = SideButton(RecordDialogs.AchievementsButton(SideWidth, SideButtonHeight, signsIn: false));
        social = SideButton(Kit.Button("Social", "social_page", Hue.Blue, SideWidth, SideButtonHeight, Icon.Globe));
        return Kit.Column("Side", 5)
            .Pin(Anchor.Right, -Margin - SideWidth / 2, -Kit.TopBarHeight / 2)
            .With(versus, powerSoccer, achievements, social);
    }

    /// <summary>
    /// Gives a button of the column the icon and the room for its name of a one-line button, whose size its name takes
    /// too, and the height to take a second line there before it shrinks: the icon of a button as tall would leave
    /// the name too little room beside it.
    /// </summary>
    private static Node SideButton(Node button)
    {
        var label = Kit.LayIconAndTitle(button, Kit.ButtonHeight).GetChild("Body/Face/Title").Get<Label>();
        label.Style = label.Style with { Size = SideTextSize, Wrap = true };
        return button;
    }

    private static CardCarouselItem Card(SportCards.Card design)
    {
        var picture = Kit.Picture("Picture", design.Picture).Pivoted(Anchor.Top).Pin(Anchor.Top);
        var frame = Kit.Picture("Frame", SportCards.FrameOf(design.Hue)).Fill();
        var window = Kit.Layer("Window")
            .Fill(new Edges(SportCards.FrameSide, SportCards.FrameBottom, SportCards.FrameSide, SportCards.FrameTop))
            .With(new RectClip(), picture);
        var highlight = Kit.Picture("Highlight", SportCards.HighlightOf(design.Hue))
            .Fill(new Edges(-26, -22, -26, -18))
            .Inactive();
        var badge = Kit.Picture("Wait", "Cards/Wait").Pin(Anchor.TopRight, -6, -6).Inactive();
        // The unit hangs under the number, and hides with it.
        var unit = Kit.Caption(size: 8).Named("TimeString").Sized(60, 10).Pin(Anchor.Bottom, 0, -8);
        var number = Kit.Title(size: 20)
            .Named("TimeText")
            .Sized(60, 22)
            .Pin(Anchor.Bottom, 0, 30)
            .With(unit)
            .Inactive();
        // A long name breaks onto a second line before it shrinks; the card scales it about its first line.
        var name = Kit.Title(design.NameKey, NameSize)
            .Wrapping()
            .Aligned(TextAlign.Top)
            .Sized(NameWidth, NameHeight)
            .Pivoted(new Vector2(0.5f, 1 - NameLineHeight / 2 / NameHeight))
            .Pin(Anchor.Bottom, 0, -10)
            .Inactive();
        // The stutter of a refusal shakes the body, and the bounce of a hover or a press the face inside it.
        var shaker = Kit.Layer("Body").With(Kit.Layer("Face").With(new ButtonBounce(), frame, window, badge, number));
        var node = Kit.Box(design.Sport.ToString(), SportCards.Width, SportCards.RestingHeight)
            .Pivoted(Anchor.Bottom)
            .With(new Canvas(), highlight, shaker, name);
        return node.Add(
            new CardCarouselItem
            {
                imageObj = picture,
                Name = name.Get<Label>(),
                sType = design.Sport,
                Images = [picture.Get<Image>(), frame.Get<Image>(), highlight.Get<Image>(), badge.Get<Image>()],
                UnlockedSprite = ArtCatalogue.Sprites.Get(design.Picture),
                LockedSprite = ArtCatalogue.Sprites.Get(design.LockedPicture),
                TimeText = number.Get<Label>(),
                TimeStringText = unit.Get<Label>(),
                Shaker = shaker,
            }
        );
    }
}
