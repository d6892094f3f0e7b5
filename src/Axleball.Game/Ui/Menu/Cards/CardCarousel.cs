namespace Axleball.Game;

/// <summary>
/// The ring of cards on the main screen, one for each sport and season that has a tree. A sport's card opens some
/// hours into the guided first run and counts down till then; the card in the middle opens its tree, and the
/// menu's background follows it.
/// </summary>
public sealed partial class CardCarousel : RingViewBehavior
{
    /// <summary>Ring width for each card, unless the screen sets its own.</summary>
    public const float WidthPerCard = 32;

    private const float ScrollSeconds = 0.25f;
    private const float StutterSeconds = 0.5f;
    private const float FirstStatesDelay = 2;

    /// <summary>How long the background waits for the ring to settle before it follows the middle card.</summary>
    private const float BackgroundDelay = 0.6f;

    private static readonly DateTime NeverStarted = new(2017, 1, 1);

    private Node? _currentObject;
    private float timeUntilBGChange;
    private bool flipFlop = true;

    /// <summary>Takes the taps on the card in the middle.</summary>
    public MainMenu2? menu { get; set; }

    /// <summary>In ring order.</summary>
    public required List<CardCarouselItem> Cards { get; init; }

    /// <summary>Holds the cards' click buttons, which must lie inside the ring so that a press on one can drag it.</summary>
    public required Node ButtonContainer { get; init; }

    /// <summary>Over seconds; it must end at 1.</summary>
    public required Curve MinimizingCurve { get; init; }

    /// <summary>The scale of a refused tap.</summary>
    public required Curve CardLockedStutter { get; init; }

    public int MinSize { get; init; }

    public int MaxSize { get; init; } = 80;

    /// <summary>Ring width for each card.</summary>
    public float CardWidth { get; init; } = WidthPerCard;

    public bool isMinimized { get; private set; }

    private static PlayerDataObject Player => GameManager.Instance.PlayerData;

    public override void CreateList()
    {
        ItemCount = visibleItemCount = Cards.Count;
        ringWidth = CardWidth * Cards.Count;
        // The hours until a sport opens count in universal time, so that summer time neither adds nor takes one.
        var now = GameManager.GetServerOrDeviceUtcTime();
        foreach (var card in Cards)
        {
            card.Node.Find<Canvas>()?.SortingLayer = SortingLayers.UI;
            var button = card.Button ??= MakeButton(card);
            button.Clicked += () => OnClickCard(card);
            card.Node.FindInChildren<ButtonBounce>(includeInactive: true)?.Target = button;
            button.Node.SetParent(ButtonContainer, keepWorldPose: false);

            if (Player.FirstTimeFlowStarted.Year <= 2016)
                Player.FirstTimeFlowStarted = Player.FirstTimeFlowDone ? NeverStarted : now;
            var hours = UnlockHours(card.sType);
            var unlockTime = hours is { } h ? Player.FirstTimeFlowStarted.AddHours(h) : now;
            card.Init(unlockTime);
            card.UnlockingListener = GoToItem;
            if (
                hours is { } cardHours
                && UnlockHours(Player.CarouselTarget) is { } targetHours
                && targetHours < cardHours
                && unlockTime < now
            )
            {
                Player.CarouselTarget = card.sType.ToString();
            }
        }
    }

    public override Node? ObjectAtIndex(int index, bool loadIfNotInCache) =>
        index >= 0 && index < Cards.Count ? Cards[index].Node : null;

    /// <summary>Moves the first card of the sport, not a season's, to the front. It must run before the ring is built.</summary>
    public void SetCardAsFirst(SportsType sport)
    {
        var index = Cards.FindIndex(card => card.sType == sport && card.eType == SpecialEventType.None);
        if (index < 0)
            return;
        var card = Cards[index];
        Cards.RemoveAt(index);
        Cards.Insert(0, card);
    }

    /// <summary>
    /// Points the guided first run's arrow at the soccer card. While a tap has turned another card to the middle, the
    /// soccer card may lie behind the others: the arrow then points down at the card beside the middle on the way back
    /// to it, which a tap turns a step nearer. From above, it keeps off the buttons beside the ring.
    /// </summary>
    public void HighlightSelected()
    {
        const float arrowOffset = 10;
        var soccer = Cards.FindIndex(card => card.Key == nameof(SportsType.Football));
        if (FirstTimeFlowHighlighter.InstanceOrNull is not { } arrows || soccer < 0 || ItemCount == 0)
            return;
        arrows.ResetHighlight();
        var steps = ((soccer - CurrentItem) % Cards.Count + Cards.Count) % Cards.Count;
        if (steps == 0)
        {
            arrows.Highlight(Cards[soccer].Node, new Vector2(-1, 0), arrowOffset);
            return;
        }
        var toward = steps <= Cards.Count / 2 ? 1 : -1;
        var beside = Cards[(CurrentItem + toward + Cards.Count) % Cards.Count].Node;
        arrows.Highlight(beside, new Vector2(0, -1), -arrowOffset);
    }

    /// <summary>Whether the guide's arrow is on one of the cards, which it then follows round the ring.</summary>
    private bool IsGuiding() =>
        FirstTimeFlowHighlighter.InstanceOrNull is { } arrows
        && arrows.Highlights.Any(arrow =>
            arrow.Find<ArrowHighlight>()?.Target is { } target && Cards.Exists(card => card.Node == target)
        );

    /// <summary>Scrolls to the card that the player should see first.</summary>
    public void SetStart() => GoToItem(Player.CarouselTarget);

    public void OnClickFlipFlop()
    {
        if (flipFlop)
            Minimize();
        else
            Maximize();
        flipFlop = !flipFlop;
    }

    public Node? GetCard(string name) => Cards.Find(card => card.Key == name)?.Node;

    public override void Check(Findings findings)
    {
        base.Check(findings);
        findings.Require(Cards.Count >= 3, "it needs at least three cards to make a ring");
        findings.Require(
            Cards.Exists(card => card.sType == SportsType.Football && card.eType == SpecialEventType.None),
            "it has no soccer card for the guided first run"
        );
        findings.Require(MinimizingCurve.Evaluate(MinimizingCurve.End) == 1, "its minimising curve does not end at 1");
        findings.Require(ButtonContainer.IsWithin(Node), "its button container lies outside the ring");
    }

    protected override void AfterStart()
    {
        var game = GameManager.Instance;
        var start = Cards.FindIndex(card => card.sType == game.lastActiveSports && card.eType == game.lastActiveEvent);
        CurrentItem = Math.Max(start, 0);
        CallAfter(FirstStatesDelay, UpdateCardStates);
    }

    protected override void SetOpacity(Node item, float opacity) => item.Get<CardCarouselItem>().SetOpacity(opacity);

    protected override void ItemSelected(Node item)
    {
        if (item == _currentObject)
            return;
        _currentObject?.Get<CardCarouselItem>().Shorten(-1, oversizeBeforeEnd: true);
        _currentObject = item;
        if (IsGuiding())
            HighlightSelected();
        UpdateCardStates();
        if (!isMinimized)
            item.Get<CardCarouselItem>().Heighten(-1, undersizeBeforeEnd: true);
        SetupButtonOrdering();
        timeUntilBGChange = BackgroundDelay;
    }

    protected override void OnEnable()
    {
        if (isMinimized)
            Node.Parent?.LocalPosition = Node.Parent.LocalPosition.WithY(-(MaxSize / 2));
        StartRoutine(UpdateBackground());
        if (ItemCount > 0)
            UpdateCardStates();
    }

    protected override void OnLateFrame()
    {
        foreach (var card in Cards)
        {
            if (card.Button is not { } button)
                continue;
            // The button covers its card exactly, whichever point of the card it grows from.
            var target = button.Node;
            (target.Position, target.LocalScale) = (card.Node.Position, card.Node.LocalScale);
            (target.Rect.Pivot, target.Rect.Size) = (card.Node.Rect.Pivot, card.Node.Rect.Size);
        }
    }

    private static int? UnlockHours(SportsType sport) => UnlockHours(sport.ToString());

    private static int? UnlockHours(string sport) =>
        Player.FirstTimeFlowTimes?.TryGetValue(sport, out var hours) == true ? hours : null;

    private static Button MakeButton(CardCarouselItem card)
    {
        var node = new Node(card.Node.Name + "Button").With(
            new Image { Color = Color.Clear },
            new SoundButton
            {
                onButtonDownSound = "ButtonDown",
                onButtonUpSound = "ButtonUp",
                TargetGraphic = card.Images[0],
            }
        );
        return node.Get<SoundButton>();
    }

    private void UpdateCardStates()
    {
        if (ItemCount == 0)
            return;
        var current = CurrentItem;
        var previous = current - 1 < 0 ? Cards.Count - 1 : current - 1;
        var next = current + 1 >= Cards.Count ? 0 : current + 1;
        for (var i = 0; i < Cards.Count; i++)
        {
            var card = Cards[i];
            if (i == current)
                card.Select(-1);
            else if ((i == previous || i == next) && !isMinimized)
                card.NextToSelected(-1);
            else
                card.Deselect(-1);
        }
    }

    /// <summary>Puts the buttons nearest the middle on top, the middle card's topmost, so that it wins an overlap.</summary>
    private void SetupButtonOrdering()
    {
        SetNeighbours(2);
        SetNeighbours(1);
        SetAsLast(CurrentItem);
    }

    private void SetNeighbours(int distance)
    {
        SetAsLast(CurrentItem + distance);
        SetAsLast(CurrentItem - distance);
    }

    /// <summary>Raises a card's button over the others; the index wraps round the ring.</summary>
    private void SetAsLast(int index)
    {
        var wrapped = (index % Cards.Count + Cards.Count) % Cards.Count;
        if (Cards[wrapped].Button is { } button)
            button.Node.SiblingIndex = ButtonContainer.Children.Count - 1;
    }

    private void OnClickCard(CardCarouselItem card)
    {
        if (IsDragging)
            return;
        if (card.Node != Cards[CurrentItem].Node)
        {
            GoToItem(card);
            return;
        }
        if (card.Locked || Player.gamePhase is >= 8 and <= GamePhases.LastGuided)
        {
            HVBasicAnimations.SimpleTransformScaling(card.Shaker ?? card.Node, StutterSeconds, CardLockedStutter);
            return;
        }
        menu?.OnClickCard(card);
        timeUntilBGChange = 0;
    }

    private void GoToItem(CardCarouselItem card)
    {
        for (var step = 0; step < Cards.Count; step++)
        {
            var index = (CurrentItem + step) % Cards.Count;
            if (Cards[index] != card)
                continue;
            CancelAllTouches();
            GoToItem(index, ScrollSeconds);
            return;
        }
    }

    private void GoToItem(string name)
    {
        if (Cards.Find(card => card.sType.ToString() == name || card.eType.ToString() == name) is { } card)
            GoToItem(card);
    }

    private IEnumerator<Wait> UpdateBackground()
    {
        while (true)
        {
            if (timeUntilBGChange <= 0 && ItemCount > 0)
            {
                var card = Cards[CurrentItem];
                MenuBackgroundScript.Instance?.SetBackground(card.sType, card.eType);
                timeUntilBGChange = BackgroundDelay;
            }
            timeUntilBGChange -= Time.Delta;
            yield return Wait.Frame;
        }
    }
}
