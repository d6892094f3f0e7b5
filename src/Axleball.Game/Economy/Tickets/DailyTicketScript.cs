namespace Axleball.Game;

/// <summary>
/// The daily tickets button. Each free ticket that waits to be claimed floats out of it as a bubble; a tap on a bubble
/// claims that ticket, and a tap on the button claims them all. The button counts down to the next free ticket, and
/// once the last bubble is gone it offers one more ticket for an advert.
/// </summary>
public sealed class DailyTicketScript : Component
{
    /// <summary>As many bubbles as wait at most.</summary>
    public const int MaxBubbles = 3;

    private const float SpawnPulseSeconds = 0.5f;
    private const float PopSeconds = 1;
    private const float LoopSeconds = 0.1f;

    private static readonly Curve SpawnPulse = Curve.Eased((0, 1), (0.5f, 1.1f), (1, 1));

    private readonly List<TicketBubbleScript> CreatedTickets = [];
    private bool started;
    private bool offline;
    private bool showAdForTickets;
    private bool isAd;
    private bool canSpawn;
    private int ticketsToCreate;
    private Sprite? oldSprite;
    private Sprite? oldSpriteDown;
    private Sprite? oldSpriteLit;
    private Button? btn;

    /// <summary>An inactive bubble, which stands where new bubbles appear.</summary>
    public required Node TicketBubbleTemplate { get; init; }

    /// <summary>The countdown to the next free ticket.</summary>
    public required Label timeText { get; init; }

    /// <summary>Bubbles on show out of <see cref="MaxBubbles"/>.</summary>
    public required Label ticketText { get; init; }

    /// <summary>The stopwatch beside the countdown, or the countdown's row with it: shown only while it counts.</summary>
    public required Node Stopwatch { get; init; }

    /// <summary>The button's face while it offers an advert.</summary>
    public required Sprite AdTicketButton { get; init; }

    public required Sprite AdTicketButtoDown { get; init; }

    /// <summary>
    /// The advert face under the pointer or the keys' focus. A mouse rests on the button after the click that turns it,
    /// so without this the normal face's lit image would show there instead.
    /// </summary>
    public required Sprite AdTicketButtonLit { get; init; }

    /// <summary>What the advert face says it gives, shown only while it is on.</summary>
    public required Node AdvertOffer { get; init; }

    /// <summary>
    /// Says that the tickets are full, shown only while the button is off for that and the ticket counter itself reads
    /// full. While waiting tickets take the rest of the room, it is their bubbles that are to be claimed.
    /// </summary>
    public required Node FullNote { get; init; }

    /// <summary>The bubbles on show, oldest first.</summary>
    public IReadOnlyList<TicketBubbleScript> Bubbles => CreatedTickets;

    public bool IsAd => isAd;

    private Button Btn => btn ??= Node.Get<Button>();

    private static TicketManager Tickets => TicketManager.Instance;

    public void StartTicketSpawning() => canSpawn = true;

    /// <summary>A tap on a bubble.</summary>
    public void OnClickBubbleTicket(TicketBubbleScript bubble) => OnClickBubbleTicket(bubble, forced: false);

    /// <summary>Claims a bubble's ticket, if it is forced or touched: a mouse click counts as a touch, a key as none.</summary>
    public void OnClickBubbleTicket(TicketBubbleScript bubble, bool forced)
    {
        var touched = Controls.Pointer.Button is { IsHeld: true } or { WasReleased: true };
        if ((forced || touched) && CreatedTickets.Remove(bubble))
        {
            TicketCountUpdater.TicketsAddedFromMultiple(bubble.Node.Position);
            Tickets.ClaimTicket();
            bubble.Pop();
            bubble.Node.Destroy(PopSeconds);
        }
        if (CreatedTickets.Count == 0)
            showAdForTickets = true;
    }

    /// <summary>Claims every bubble, or else plays the advert that the button offers.</summary>
    public void OnClickClaimAll()
    {
        while (CreatedTickets.Count > 0)
            OnClickBubbleTicket(CreatedTickets[0], forced: true);
        if (!isAd)
            return;
        ShowNormalUI();
        showAdForTickets = false;
        AdsHelper.Instance.ShowRewardedAd(
            AdRewardType.Tickets,
            1,
            "DailyTicketExtra",
            AnalyticsManagerV2.AdType.ExtraTicket
        );
    }

    public void ShowNormalUI()
    {
        if (isAd)
        {
            Btn.TargetGraphic?.Sprite = oldSprite;
            Btn.SpriteState = Btn.SpriteState with { Pressed = oldSpriteDown, Highlighted = oldSpriteLit };
            AdvertOffer.Active = isAd = false;
        }
        Btn.Interactable = true;
    }

    public void ShowAdUI()
    {
        if (isAd)
            return;
        (oldSprite, oldSpriteDown, oldSpriteLit) = (
            Btn.TargetGraphic?.Sprite,
            Btn.SpriteState.Pressed,
            Btn.SpriteState.Highlighted
        );
        Btn.TargetGraphic?.Sprite = AdTicketButton;
        Btn.SpriteState = Btn.SpriteState with { Pressed = AdTicketButtoDown, Highlighted = AdTicketButtonLit };
        AdvertOffer.Active = isAd = true;
    }

    public void ShowFullUI()
    {
        timeText.Text = ticketText.Text = "";
        Stopwatch.Active = false;
        Btn.Interactable = false;
        FullNote.Active = Tickets.GetTickets() >= GameManager.Instance.PlayerData.MaxTickets;
    }

    public override void Check(Findings findings)
    {
        findings.RequireSibling<Button>();
        findings.Require(
            TicketBubbleTemplate.Find<TicketBubbleScript>() is not null,
            "its bubble template has no TicketBubbleScript"
        );
        findings.Require(!TicketBubbleTemplate.Active, "its bubble template is shown");
        findings.Require(!AdvertOffer.Active, "its advert offer is shown before the advert is on offer");
        findings.Require(!FullNote.Active, "it says that the tickets are full before it knows");
    }

    protected override void OnCreate() => Btn.Clicked += OnClickClaimAll;

    protected override void OnEnable()
    {
        StartRoutine(CreateTickets());
        (showAdForTickets, canSpawn) = (false, false);
    }

    protected override void OnDisable() => canSpawn = false;

    protected override void OnFrame()
    {
        if (offline)
        {
            timeText.Node.Active = ticketText.Node.Active = FullNote.Active = false;
            ShowNormalUI();
            return;
        }
        timeText.Node.Active = ticketText.Node.Active = true;
        if (showAdForTickets && GameManager.Instance.isOnline)
        {
            if (!Tickets.HasMaxTickets())
            {
                timeText.Text = ticketText.Text = "";
                ShowAdUI();
                Stopwatch.Active = FullNote.Active = false;
                return;
            }
            showAdForTickets = false;
        }
        ShowNormalUI();
        if (started && ticketsToCreate + CreatedTickets.Count < Tickets.GetUnclaimedTicketAmount())
            ticketsToCreate++;
        if (Tickets.HasMaxTickets())
        {
            ShowFullUI();
            return;
        }
        FullNote.Active = false;
        timeText.Text = Tickets.TimeUntilNextTicketAsString();
        Stopwatch.Active = timeText.Text.Length > 0;
        ticketText.Text = $"{Amounts.Write(CreatedTickets.Count)}/{Amounts.Write(MaxBubbles)}";
    }

    private IEnumerator<Wait> CreateTickets()
    {
        while (true)
        {
            if (GameManager.Instance.isOnline || GameManager.Instance.PlayerData.gamePhase <= GamePhases.LastGuided)
            {
                offline = false;
                if (!started)
                {
                    ticketsToCreate = Tickets.GetUnclaimedTicketAmount();
                    started = true;
                }
                if (ticketsToCreate > 0 && canSpawn)
                {
                    Spawn();
                    yield return Wait.Seconds(SpawnPulseSeconds - LoopSeconds);
                    yield return Wait.Seconds(LoopSeconds);
                    continue;
                }
            }
            else
            {
                offline = true;
            }
            yield return Wait.Seconds(LoopSeconds);
        }
    }

    private void Spawn()
    {
        var bubble = TicketBubbleTemplate.Copy();
        bubble.SetParent(Node.Parent, keepWorldPose: false);
        bubble.SiblingIndex = Node.SiblingIndex;
        bubble.LocalPosition = TicketBubbleTemplate.LocalPosition;
        bubble.Active = true;
        var script = bubble.Get<TicketBubbleScript>();
        script.Tapped = () => OnClickBubbleTicket(script);
        CreatedTickets.Add(script);
        ticketsToCreate--;
        HVBasicAnimations.SimpleTransformScaling(Node, SpawnPulseSeconds, SpawnPulse);
    }
}
