namespace Axleball.Game;

// The steps of the guided first run that happen on the main screen, and the buttons beside the ways to play.
public sealed partial class MainMenu2
{
    private const int LastWithArrow = 3;
    private const int LastUnscrolled = 7;
    private const int TicketsGiven = 7;
    private const int TicketsShown = 8;
    private const int TabsShown = 15;
    private const int VersusIntroduced = ModeGates.VersusIntroduced;
    private const int VersusShown = 20;
    private const int GiftedTickets = 3;
    private const float ArrowOffset = 10;
    private const float TicketsArrowOffset = -20;

    private int myGamePhase = -1;

    private static FirstTimeFlowHighlighter? Arrows => FirstTimeFlowHighlighter.InstanceOrNull;
    private Routine? _flowWatch;

    /// <summary>Opens the game's page on the social network; hidden without an address.</summary>
    public Node? SocialButton { get; init; }

    public void OnClickAchievements()
    {
        if (MenuHandlerScript is { } handler)
            MainScreenExtras.ShowAchievements(handler);
    }

    public void OnClickFacebook() => MainScreenExtras.OpenSocialPage();

    public void FacebookLikeClicked() => MainScreenExtras.OpenSocialPageForReward();

    protected override void OnCreate()
    {
        base.OnCreate();
        SocialButton?.Active = MainScreenExtras.HasSocialPage;
    }

    /// <summary>
    /// The keys and the pad start on the card in the middle of the ring, the soccer card while the guide points at it:
    /// the cards are what the screen is for, and versus stays shut until the guided run ends. Back on the screen they
    /// start where the player left it, once the guide no longer points.
    /// </summary>
    protected override void OnFirstFrame()
    {
        if (Player.gamePhase > LastWithArrow && SelectWhereLeft())
            return;
        var first =
            Player.gamePhase <= LastWithArrow
                ? CardCarousel.Cards.Find(card => card.Key == nameof(SportsType.Football))
                : CardCarousel.Cards.ElementAtOrDefault(CardCarousel.CurrentItem);
        if (first?.Button is { } card)
            UiSystem.Current.Focus.Select(card);
        else
            base.OnFirstFrame();
    }

    private void StartFlowWatch()
    {
        StopFlowWatch();
        myGamePhase = -1;
        _flowWatch = StartRoutine(WatchFlow());
    }

    private void StopFlowWatch()
    {
        _flowWatch?.Stop();
        _flowWatch = null;
    }

    private IEnumerator<Wait> WatchFlow()
    {
        var (backFreed, ticketsPointedAt) = (false, false);
        while (Player.gamePhase <= GamePhases.LastGuided)
        {
            if (Player.gamePhase == TicketsShown)
            {
                if (Player.UnclaimedTickets != 0)
                {
                    backButton.Interactable = false;
                    // The gift waits to be claimed: the arrow shows where, from above.
                    if (!ticketsPointedAt)
                    {
                        Arrows?.ResetHighlight();
                        Arrows?.Highlight(DailyTicketsButton.Node, new Vector2(0, -1), TicketsArrowOffset);
                        ticketsPointedAt = true;
                    }
                }
                else if (!backFreed)
                {
                    backFreed = true;
                    backButton.Interactable = true;
                    Arrows?.ResetHighlight();
                    Arrows?.Highlight(backButton.Node, new Vector2(1, 0), ArrowOffset);
                    BobbleheadUI?.HideMessages();
                    CardCarousel.Maximize();
                }
            }
            if (Player.gamePhase != myGamePhase)
                EnterPhase();
            yield return Wait.Frame;
        }
        OpenWaysToPlay();
    }

    private void EnterPhase()
    {
        if (Player.gamePhase == TicketsGiven)
        {
            DailyTicketsButton.Interactable = true;
            RevealTicketsButton(GiveFirstTickets);
            backButton.Interactable = false;
        }
        if (Player.gamePhase == TabsShown)
            Game.AdvanceFirstTimeFlow(VersusIntroduced);
        if (Player.gamePhase == VersusIntroduced)
            Arrows?.ResetHighlight();
        if (Player.gamePhase == VersusShown)
        {
            Player.UnclaimedTickets = GiftedTickets;
            Game.AdvanceFirstTimeFlow(VersusShown + 1);
            Arrows?.ResetHighlight();
        }
        OpenWaysToPlay();
        myGamePhase = Player.gamePhase;
    }

    /// <summary>
    /// Versus and power soccer open at the run's steps at which the root screen opens them, and the awards with power
    /// soccer at its end: before then they would lead away from the step that the guide points at.
    /// </summary>
    private void OpenWaysToPlay()
    {
        VSButton?.Interactable = ModeGates.Versus(Player);
        PowerSoccer?.Interactable = ModeGates.AfterTheRun(Player);
        AchievementsButton?.Interactable = ModeGates.AfterTheRun(Player);
    }

    private void GiveFirstTickets()
    {
        Player.UnclaimedTickets = GiftedTickets;
        Player.gamePhase++;
        Game.SaveGame();
        Tickets.StartTicketSpawning();
    }
}
