using System.Globalization;

namespace Axleball.Game;

/// <summary>
/// A card of the carousel: a sport's or a season's picture, locked with a countdown until its hour comes. It is taller
/// while it is in the middle, and its name grows with its nearness to the middle.
/// </summary>
public sealed class CardCarouselItem : ScrollViewItem
{
    public const float SelectedHeight = 110;

    /// <summary>How far a growing card overshoots, and a shrinking one undershoots, before it settles.</summary>
    private const float Overshoot = 5;

    private const float OvershootAt = 0.85f;
    private const float HighlightFadeSeconds = 0.5f;
    private const float DefaultLabelSeconds = 0.2f;
    private const float DefaultHeightenSeconds = 0.5f;
    private const float DefaultShortenSeconds = 0.3f;
    private const float NeighbourLabelScale = 0.6f;

    /// <summary>A button stops taking clicks below this opacity.</summary>
    private const float ClickableOpacity = 0.2f;

    /// <summary>The keys' focus comes to a card only at this opacity or more, as the cards of the front row have.</summary>
    private const float FocusableOpacity = 0.85f;

    public delegate void BecameUnlocked(CardCarouselItem card);

    /// <summary>The card's name, scaled by its state.</summary>
    public required Label Name { get; init; }

    public required SportsType sType { get; init; }

    public SpecialEventType eType { get; init; }

    /// <summary>
    /// The card's picture and its button's target; the image whose sprite's height is the card's resting height;
    /// the selection's highlight; the badge of a long wait.
    /// </summary>
    public required IReadOnlyList<Image> Images { get; init; }

    public required Sprite UnlockedSprite { get; init; }

    public required Sprite LockedSprite { get; init; }

    /// <summary>The countdown's number.</summary>
    public required Label TimeText { get; init; }

    /// <summary>The countdown's unit.</summary>
    public required Label TimeStringText { get; init; }

    /// <summary>What the refusal stutter scales; by default the card.</summary>
    public Node? Shaker { get; init; }

    public bool Locked { get; private set; }

    public SportsType SType => sType;

    public SpecialEventType EType => eType;

    /// <summary>Its click button, which the carousel keeps above the ring.</summary>
    public Button? Button { get; set; }

    /// <summary>0 away from the middle, 1 beside it, 2 in it; -1 before the carousel has placed it.</summary>
    public int state { get; private set; } = -1;

    public DateTime TimeUntilUnlocked { get; private set; } = DateTime.MinValue;

    /// <summary>Told when the card unlocks while the player is looking at it.</summary>
    public BecameUnlocked? UnlockingListener { get; set; }

    /// <summary>The last rise to the middle card's height, and the last fall back to rest.</summary>
    public Curve? SizingCurveUp { get; private set; }

    public Curve? SizingCurveDown { get; private set; }

    private long heightenAnimationId = -1;
    private long textAnimationId = -1;
    private long fadeAnimation = -1;
    private Routine? _countdown;

    private static LocalizationManager Texts => LocalizationManager.Instance;

    private float RestingHeight => Images[1].Sprite?.Size.Y ?? Node.Rect.Height;

    /// <summary>The sport's name, or the season's for a season's card.</summary>
    public string Key => eType == SpecialEventType.None ? sType.ToString() : eType.ToString();

    public void Init(DateTime unlockTime)
    {
        TimeUntilUnlocked = unlockTime;
        if ((unlockTime - GameManager.GetServerOrDeviceUtcTime()).TotalSeconds > 0)
            Locked = true;
        StartCountdown();
    }

    public void Select(float duration)
    {
        SetState(2, duration);
        if (Locked)
        {
            TimeText.Node.Active = true;
            return;
        }
        HVBasicAnimations.StopAnimation(fadeAnimation);
        var highlight = Images[2];
        highlight.Alpha = 0;
        highlight.Node.Active = true;
        fadeAnimation = HVBasicAnimations.SimpleImageFadeIn(highlight, HighlightFadeSeconds);
        TimeText.Node.Active = false;
    }

    public void NextToSelected(float duration)
    {
        SetState(1, duration);
        var highlight = Images[2];
        if (highlight.Node.Active)
        {
            HVBasicAnimations.StopAnimation(fadeAnimation);
            fadeAnimation = HVBasicAnimations.SimpleImageFadeOut(
                highlight,
                HighlightFadeSeconds,
                Curve.Linear(highlight.Alpha, 0)
            );
        }
        TimeText.Node.Active = Locked;
    }

    public void Deselect(float duration)
    {
        SetState(0, duration);
        HVBasicAnimations.StopAnimation(fadeAnimation);
        Images[2].Node.Active = false;
        TimeText.Node.Active = false;
    }

    public void Heighten(float duration, bool undersizeBeforeEnd)
    {
        HVBasicAnimations.StopAnimation(heightenAnimationId);
        var now = Node.Rect.Height;
        SizingCurveUp = undersizeBeforeEnd
            ? Curve.Eased((0, now), (OvershootAt, SelectedHeight + Overshoot), (1, SelectedHeight))
            : Curve.Eased((0, now), (1, SelectedHeight));
        heightenAnimationId = HVBasicAnimations.SimpleRectSizing(
            Node,
            duration > 0 ? duration : DefaultHeightenSeconds,
            SizingCurveUp
        );
    }

    public void Shorten(float duration, bool oversizeBeforeEnd)
    {
        HVBasicAnimations.StopAnimation(heightenAnimationId);
        var (now, resting) = (Node.Rect.Height, RestingHeight);
        SizingCurveDown = oversizeBeforeEnd
            ? Curve.Eased((0, now), (OvershootAt, resting + Overshoot), (1, resting))
            : Curve.Eased((0, now), (1, resting));
        heightenAnimationId = HVBasicAnimations.SimpleRectSizing(
            Node,
            duration > 0 ? duration : DefaultShortenSeconds,
            SizingCurveDown
        );
    }

    /// <summary>The ring fades the card for its depth; a card nearly gone takes no clicks.</summary>
    public void SetOpacity(float alpha)
    {
        foreach (var image in Images)
            if (image != Images[2])
                image.Alpha = alpha;
        Name.Alpha = TimeText.Alpha = TimeStringText.Alpha = alpha;
        Button?.Interactable = alpha >= ClickableOpacity;
        // The keys reach only the cards in the front row: one further back is half hidden behind them.
        Button?.Focusable = alpha >= FocusableOpacity;
    }

    /// <summary>The countdown's unit: the largest of days, hours, minutes and seconds that it holds one of.</summary>
    public string TimeLeftInStringFormat(TimeSpan left) =>
        Unit(left) is var (count, singular, plural) ? Texts.GetString(Texts.CountedKey(count, singular, plural)) : "";

    /// <summary>The countdown's number, in the unit of <see cref="TimeLeftInStringFormat"/>.</summary>
    public string TimeLeftInStringFormatTime(TimeSpan left) =>
        Unit(left) is var (count, _, _) ? count.ToString(CultureInfo.InvariantCulture) : "";

    public override void Check(Findings findings)
    {
        base.Check(findings);
        findings.Require(Images.Count == 4, "it needs four images: picture, resting height, highlight and badge");
        findings.Require(Images.Count < 2 || Images[1].Sprite is not null, "its second image has no sprite to rest at");
    }

    protected override void OnEnable()
    {
        if (Locked)
            StartCountdown();
    }

    private static (int Count, string Singular, string Plural)? Unit(TimeSpan left) =>
        left switch
        {
            { Days: >= 1 } => (left.Days, "day", "days"),
            { Hours: >= 1 } => (left.Hours, "hour", "hours"),
            { Minutes: >= 1 } => (left.Minutes, "minute", "minutes"),
            { Seconds: >= 1 } => (left.Seconds, "second", "seconds"),
            _ => null,
        };

    private void StartCountdown()
    {
        if (_countdown is { IsRunning: true } || !Node.IsActiveOnStage)
            return;
        _countdown = StartRoutine(UpdateIcon());
    }

    private IEnumerator<Wait> UpdateIcon()
    {
        Images[0].Sprite = Locked ? LockedSprite : UnlockedSprite;
        // Only a card that has shown its countdown tells the carousel: one whose hour passed unseen opens quietly.
        var canUpdateCarouselCard = false;
        while (Locked)
        {
            var left = TimeUntilUnlocked - GameManager.GetServerOrDeviceUtcTime();
            if (left < TimeSpan.Zero)
            {
                Unlock();
                if (canUpdateCarouselCard)
                {
                    GameManager.Instance.PlayerData.CarouselTarget = Key;
                    UnlockingListener?.Invoke(this);
                }
            }
            else if (left.TotalHours > 24)
            {
                TimeText.Text = TimeStringText.Text = "";
                Images[3].Node.Active = true;
                canUpdateCarouselCard = true;
            }
            else
            {
                TimeText.Text = TimeLeftInStringFormatTime(left);
                TimeStringText.Text = TimeLeftInStringFormat(left);
                Images[3].Node.Active = false;
                canUpdateCarouselCard = true;
            }
            yield return Wait.Seconds(1);
        }
    }

    private void Unlock()
    {
        Locked = false;
        Images[0].Sprite = UnlockedSprite;
        Images[3].Node.Active = false;
        TimeText.Node.Active = false;
        TimeStringText.Text = "";
    }

    private void SetState(int newState, float duration)
    {
        var label = Name.Node;
        if (newState == state)
        {
            if (newState == 0)
            {
                HVBasicAnimations.StopAnimation(textAnimationId);
                label.Scaled(0);
                label.Active = false;
            }
            return;
        }
        state = newState;
        var start = label.LocalScale.X;
        var target = newState switch
        {
            2 => 1,
            1 => NeighbourLabelScale,
            _ => 0f,
        };
        if (newState == 0 && start > NeighbourLabelScale)
            start = 0.2f;
        if (target > 0.1f)
            label.Active = true;
        var middle =
            start < target ? (0.85f, target * 1.1f)
            : target > 0.1f ? (0.85f, target * 0.9f)
            : (0.5f, start * 0.5f);
        HVBasicAnimations.StopAnimation(textAnimationId);
        textAnimationId = HVBasicAnimations.SimpleTransformScaling(
            label,
            duration > 0 ? duration : DefaultLabelSeconds,
            Curve.Eased((0, start), middle, (1, target)),
            end =>
            {
                if (end == HVAnimator.AnimationEventType.AnimationFinished && target < 0.1f)
                    label.Active = false;
            }
        );
    }
}
