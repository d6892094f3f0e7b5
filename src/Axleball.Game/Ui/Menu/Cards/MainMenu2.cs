namespace Axleball.Game;

/// <summary>
/// The missions' main screen: a ring of sport cards, each opening its tree, beside the versus and power-soccer
/// buttons and the daily tickets. It orders the cards by the hours at which their sports open, and walks the guided
/// first run through its steps on this screen.
/// </summary>
public sealed partial class MainMenu2 : MenuScreenBase
{
    private const float ShowUpSeconds = 0.25f;

    public required CardCarousel CardCarousel { get; init; }

    /// <summary>Has a <see cref="DailyTicketScript"/>.</summary>
    public required Button DailyTicketsButton { get; init; }

    /// <summary>Holds the ring; it is shown once the cards are in order, so that the ring is built from that order.</summary>
    public required Node CardCarouselContainer { get; init; }

    /// <summary>The layout's own cover over the screen, hidden on entry.</summary>
    public Node? FadeScreen { get; init; }

    /// <summary>The daily tickets button's scale as it appears.</summary>
    public required Curve ButtonShowUpAnimation { get; init; }

    public required Button backButton { get; init; }

    /// <summary>The other ways to play beside the ring, and the awards: shut as the root screen shuts them.</summary>
    public Button? VSButton { get; init; }

    public Button? PowerSoccer { get; init; }

    public Button? AchievementsButton { get; init; }

    private bool registerToBobblehead;

    private static PlayerDataObject Player => Game.PlayerData;

    private NewBobbleheadUIScript? BobbleheadUI => MenuHandlerScript?.BobbleheadUI;

    private DailyTicketScript Tickets => DailyTicketsButton.Node.Get<DailyTicketScript>();

    /// <summary>Opens the tree of the card in the middle.</summary>
    public void OnClickCard(CardCarouselItem card)
    {
        // A card whose tree is not in the game yet opens nothing.
        if (!Catalogues.Current.Trees.All.Any(tree => HoldsTreeOf(card, tree)))
            return;
        (Game.lastActiveSports, Game.lastActiveEvent) = (card.SType, card.EType);
        MenuHandlerScript?.TransitionToNextScreen(Menus.NewProgressionMenu);
    }

    private static bool HoldsTreeOf(CardCarouselItem card, ITreeDesign tree) =>
        card.EType == SpecialEventType.None
            ? tree.Sport == card.SType && tree.Event == SpecialEventType.None
            : tree.Event == card.EType;

    public void OnClickVS()
    {
        (Game.matchSettings.p1AIOn, Game.matchSettings.p2AIOn) = (false, true);
        TransitionToNextScreen(Menus.CarSelection);
        if (Player.gamePhase == VersusIntroduced)
            BobbleheadUI?.HideMessages();
    }

    public void OnClickPowerSoccer() => TransitionToNextScreen(Menus.PowerSoccerMenu);

    public override void WillEnterMenu()
    {
        base.WillEnterMenu();
        if (!registerToBobblehead && BobbleheadUI is { } bubble)
        {
            bubble.BobbleheadMessageShow += CardCarousel.Minimize;
            bubble.BobbleheadMessageHide += CardCarousel.Maximize;
            registerToBobblehead = true;
        }
        DailyTicketsButton.Interactable = false;
        OpenWaysToPlay();
        // Hidden until it is revealed, which waits for the screen to have come in.
        DailyTicketsButton.Node.Scaled(0);
        FadeScreen?.Active = false;
    }

    public override void DidEnterMenu()
    {
        base.DidEnterMenu();
        AnalyticsController.Event("Enter Main Menu", ["Menu"]);
        if (Player.gamePhase >= TicketsShown)
        {
            DailyTicketsButton.Interactable = true;
            RevealTicketsButton(Tickets.StartTicketSpawning);
        }
        CardCarousel.touchEnabled = Player.gamePhase > LastUnscrolled;
        StartFlowWatch();
        if (Player.gamePhase <= LastWithArrow)
        {
            CardCarousel.HighlightSelected();
            backButton.Interactable = false;
        }
    }

    public override void WillExitMenu()
    {
        base.WillExitMenu();
        CardCarousel.Maximize();
        if (Player.gamePhase > GamePhases.LastGuided)
            BobbleheadUI?.HideMessages();
        StopFlowWatch();
    }

    public override void Check(Findings findings)
    {
        base.Check(findings);
        findings.Require(
            DailyTicketsButton.Node.Find<DailyTicketScript>() is not null,
            "its daily tickets button has no DailyTicketScript"
        );
        findings.Require(CardCarousel.Node.IsWithin(CardCarouselContainer), "its carousel lies outside its container");
        findings.Require(
            !CardCarouselContainer.Active,
            "its carousel's container is shown before the cards are ordered"
        );
    }

    protected override void OnStart()
    {
        base.OnStart();
        Game.SetDefaultFTFCardOrder();
        OrderCards();
        CardCarouselContainer.Active = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopFlowWatch();
    }

    /// <summary>Leads the ring with the sports in the order in which they open; every other card follows in its place.</summary>
    private void OrderCards()
    {
        if (Player.FirstTimeFlowTimes is not { } times)
            return;
        var byHours = new SortedDictionary<int, SportsType>();
        foreach (var (name, hours) in times)
            byHours[hours] = SportOf(name);
        if (byHours.Count == 0)
            return;
        Player.CarouselTarget = byHours.First().Value.ToString();
        foreach (var sport in byHours.Values.Reverse())
            CardCarousel.SetCardAsFirst(sport);
    }

    /// <summary>A name that is no sport of a tree counts as American football, as the stored orders expect.</summary>
    private static SportsType SportOf(string name) =>
        name switch
        {
            nameof(SportsType.Football) => SportsType.Football,
            nameof(SportsType.Icehockey) => SportsType.Icehockey,
            nameof(SportsType.AmericanFootball) => SportsType.AmericanFootball,
            nameof(SportsType.Golf) => SportsType.Golf,
            nameof(SportsType.Basketball) => SportsType.Basketball,
            nameof(SportsType.MotorSports) => SportsType.MotorSports,
            nameof(SportsType.Volleyball) => SportsType.Volleyball,
            _ => SportsType.AmericanFootball,
        };

    private void RevealTicketsButton(Action then) =>
        HVBasicAnimations.SimpleTransformScaling(
            DailyTicketsButton.Node,
            ShowUpSeconds,
            ButtonShowUpAnimation,
            end =>
            {
                if (end == HVAnimator.AnimationEventType.AnimationFinished)
                    then();
            }
        );
}
