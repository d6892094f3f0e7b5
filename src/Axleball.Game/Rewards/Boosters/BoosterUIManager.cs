namespace Axleball.Game;

/// <summary>
/// The tournament screen's side panel of boosters: the one on offer, with its advert, or the one running, with its
/// countdown. It slides in from the side and out again, has a toggle, glows while a booster can be had, and opens the
/// offer of a booster by itself once.
/// </summary>
public sealed class BoosterUIManager : Component, IHVEventObserver
{
    private const float SlideSeconds = 0.5f;
    private const float QuickSlideSeconds = 0.25f;
    private const float ShowDelay = 1;
    private const float PeekSeconds = 3;

    private static readonly Enum[] Heard =
    [
        SportsAdEvents.BoosterActivated,
        SportsAdEvents.BoosterEnded,
        SportsAdEvents.BoosterAvailable,
    ];

    private float startX;
    private float width;
    private float minX;
    private Vector2 aPos;
    private float maskMaxHeight = -1;
    private bool _measured;
    private IEnumerator<Wait>? _timer;

    /// <summary>One inactive card for each booster.</summary>
    public required IReadOnlyList<BoosterUI> BoosterUIs { get; init; }

    /// <summary>The panel's title, or the running booster's countdown.</summary>
    public required Label BoosterTitleOrTimer { get; init; }

    /// <summary>The panel that slides; it is shown where it is authored.</summary>
    public required UiRect BoosterContainer { get; init; }

    /// <summary>Over the slide's time, from 0 (out of sight) to 1 (in place).</summary>
    public required Curve PopinAnimation { get; init; }

    /// <summary>Over the slide's time, from 1 (in place) to 0 (out of sight).</summary>
    public required Curve PopOutAnimation { get; init; }

    public required Label ShowHideButtonText { get; init; }

    /// <summary>Glows while a booster can be had.</summary>
    public required Node BoosterAvailableEffect { get; init; }

    public required Button BoosterShowHide { get; init; }

    /// <summary>Whether the panel is all the way in.</summary>
    public bool showing { get; private set; }

    public bool init { get; private set; }

    /// <summary>The booster whose card the panel shows.</summary>
    public Boosters CurrentBooster { get; private set; }

    public BoosterUI? CurrentBoosterUI { get; private set; }

    /// <summary>Whether the panel has opened an offer by itself.</summary>
    public bool ShownPopup { get; private set; }

    /// <summary>The countdown as last read, or -1 while none runs.</summary>
    public int secondsToEnd { get; private set; } = int.MinValue;

    public string ObserverId() => nameof(BoosterUIManager);

    private static BoosterManager Manager => BoosterManager.Instance;

    private Node Panel => BoosterContainer.Node;

    private static string Text(string key) => LocalizationManager.Instance.GetString(key);

    public void Init()
    {
        BoosterAvailableEffect.Active = false;
        if (!_measured)
        {
            _measured = true;
            startX = BoosterContainer.AnchoredPosition.X;
            width = BoosterContainer.Width;
            // A panel built anew for the window's new shape is the same panel to the player.
            ShownPopup = GameManager.Instance.boosterOfferOpened;
            GameManager.Instance.boosterOfferOpened = false;
            minX = startX + 2 * width;
        }
        BoosterShowHide.Interactable = true;
        ShowHideButtonText.Text = Text(showing ? "hide_booster" : "show_booster");
        init = true;
        Place(minX);
        Panel.Active = true;
        CurrentBooster = Manager.GetActiveBooster();
        if (CurrentBooster != Boosters.None)
        {
            Show(CurrentBooster, ShowDelay);
            Hide(PeekSeconds);
        }
        else
        {
            CurrentBooster = Manager.GetNextPossibleBooster();
            if (CurrentBooster != Boosters.None)
                BoosterAvailableEffect.Active = true;
            else
                BoosterShowHide.Interactable = false;
            Show(CurrentBooster, ShowDelay);
        }
        if (_timer is not null)
            StopRoutine(_timer);
        StartRoutine(_timer = Timer());
        foreach (var name in Heard)
            SportsEventManager.AddObserver(this, name);
    }

    /// <summary>Puts the card of <paramref name="booster"/> into the panel and slides it in. None puts the panel away.</summary>
    public void Show(Boosters booster, float delay)
    {
        if (booster == Boosters.None)
        {
            Panel.Active = false;
            return;
        }
        Panel.Active = true;
        DropCard();
        foreach (var template in BoosterUIs.Where(template => template.BoosterType == booster))
        {
            var card = template.Node.Copy();
            card.SetParent(Panel, keepWorldPose: false);
            card.LocalPosition = template.Node.LocalPosition;
            card.LocalScale = template.Node.LocalScale;
            card.Rect.SetOffsets(template.Node.Rect.OffsetMin, template.Node.Rect.OffsetMax);
            card.Active = true;
            CurrentBoosterUI = card.Get<BoosterUI>();
            CurrentBoosterUI.Init(
                activated: Manager.GetActiveBooster() != Boosters.None && Manager.SecondsToBoosterEnd(booster) > 0
            );
            maskMaxHeight = -1;
        }
        StartRoutine(SlideIn(SlideSeconds, delay));
    }

    /// <summary>Slides the panel out after a wait.</summary>
    public void Hide(float wait)
    {
        if (Node.IsActiveOnStage)
            StartRoutine(SlideOut(SlideSeconds, wait));
    }

    public void Hide()
    {
        if (Node.IsActiveOnStage)
            StartRoutine(SlideOut(QuickSlideSeconds, 0));
    }

    /// <summary>Puts the panel away at once, as the screen is left.</summary>
    public void HideCompletely()
    {
        Panel.Active = false;
        DropCard();
        CurrentBooster = Boosters.None;
        // A slide cut short by the screen's leaving would otherwise keep the next visit's panel out of sight.
        showing = false;
    }

    public void ShowHide()
    {
        if (showing)
        {
            Hide();
            return;
        }
        var booster = Manager.GetActiveBooster();
        if (booster == Boosters.None)
            booster = Manager.GetNextPossibleBooster();
        if (booster == Boosters.None)
            return;
        CurrentBooster = booster;
        Show(booster, 0);
    }

    public void EventHappened(HVEvent e)
    {
        if (e.Is(SportsAdEvents.BoosterActivated))
        {
            if (e.EventObject is Boosters booster && booster == CurrentBooster)
                CurrentBoosterUI?.ActivateNow();
            BoosterAvailableEffect.Active = false;
            BoosterShowHide.Interactable = true;
        }
        else if (e.Is(SportsAdEvents.BoosterEnded))
        {
            Hide();
            BoosterAvailableEffect.Active = false;
            BoosterShowHide.Interactable = false;
        }
        else if (e.Is(SportsAdEvents.BoosterAvailable))
        {
            var next = Manager.GetNextPossibleBooster();
            if (next != CurrentBooster)
            {
                DropCard();
                CurrentBooster = next;
                Show(next, ShowDelay);
            }
            BoosterAvailableEffect.Active = true;
            BoosterShowHide.Interactable = true;
        }
    }

    protected override void OnDisable()
    {
        foreach (var name in Heard)
            SportsEventManager.RemoveObserver(this, name);
    }

    private IEnumerator<Wait> SlideIn(float seconds, float wait)
    {
        if (wait > 0)
            yield return Wait.Seconds(wait);
        if (showing)
            yield break;
        ShowHideButtonText.Text = Text("hide_booster");
        for (var time = 0f; time < seconds; time += Time.Delta)
        {
            if (showing)
                yield break;
            Place(minX + PopinAnimation.Evaluate(time / seconds) * (-2 * width));
            yield return Wait.Frame;
        }
        Place(startX);
        showing = true;
        if (Manager.ShouldShowBoosterPopup(CurrentBooster) && !ShownPopup)
        {
            Manager.ShowBoosterPopup(CurrentBooster);
            ShownPopup = true;
        }
    }

    private IEnumerator<Wait> SlideOut(float seconds, float wait)
    {
        if (wait > 0)
            yield return Wait.Seconds(wait);
        if (!showing)
            yield break;
        ShowHideButtonText.Text = Text("show_booster");
        for (var time = 0f; time < seconds; time += Time.Delta)
        {
            if (!showing)
                yield break;
            Place(minX + PopOutAnimation.Evaluate(time / seconds) * (-2 * width));
            yield return Wait.Frame;
        }
        Place(minX);
        showing = false;
        DropCard();
        CurrentBooster = Boosters.None;
    }

    /// <summary>Counts the running booster down and drains its card's fill; with no card there is nothing to drain.</summary>
    private IEnumerator<Wait> Timer()
    {
        while (true)
        {
            var mask = CurrentBoosterUI is { } card && card.Exists() ? card.Mask : null;
            if (maskMaxHeight < 0 && mask is not null)
                maskMaxHeight = mask.Height;
            var seconds = Manager.SecondsToActiveBoosterEnd();
            var changed = seconds != secondsToEnd;
            secondsToEnd = seconds;
            if (seconds < 1)
            {
                if (changed)
                    BoosterTitleOrTimer.Text = Text("booster");
                if (mask is not null)
                    mask.OffsetMax = mask.OffsetMax with { Y = -maskMaxHeight };
            }
            else
            {
                if (changed)
                    BoosterTitleOrTimer.Text = seconds.ToSimpleTimeString();
                if (mask is not null)
                {
                    var left = maskMaxHeight * seconds / Manager.GetActiveBoosterMaxTimeInSeconds();
                    mask.OffsetMax = mask.OffsetMax with { Y = -(maskMaxHeight - left) };
                }
            }
            yield return Wait.Frame;
        }
    }

    private void Place(float x)
    {
        aPos = new Vector2(x, BoosterContainer.AnchoredPosition.Y);
        BoosterContainer.AnchoredPosition = aPos;
    }

    private void DropCard()
    {
        CurrentBoosterUI?.Node.Destroy();
        CurrentBoosterUI = null;
    }

    public override void Check(Findings findings)
    {
        foreach (var card in BoosterUIs)
            findings.Require(!card.Node.Active, $"the card {card.Node.Name} is shown");
        findings.Require(
            Enum.GetValues<Boosters>().Skip(1).All(kind => BoosterUIs.Any(card => card.BoosterType == kind)),
            "a booster has no card"
        );
    }
}
