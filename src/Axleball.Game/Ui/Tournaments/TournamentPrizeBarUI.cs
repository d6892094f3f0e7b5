namespace Axleball.Game;

/// <summary>
/// The season's prize points as one bar over the whole ladder, with a marker at each tier. It follows the points over
/// the bus, but holds still while a match's results are being told.
/// </summary>
public sealed class TournamentPrizeBarUI : Component, IHVEventObserver
{
    /// <summary>What the development click adds, to try the bar and its tiers.</summary>
    public const int TestPoints = 1000;

    private const float FirstFillSeconds = 0.5f;
    private const float UpdateSeconds = 0.8f;

    private static readonly Enum[] Heard =
    [
        SportsTournamentEvents.PrizePointsUpdated,
        SportsTournamentEvents.TiersUnopened,
        SportsEvents.HoldCounters,
        SportsEvents.ResumeCounters,
    ];

    private IEnumerator<Wait>? _fill;
    private IEnumerator<Wait>? _count;

    public required TournamentPrizeUIManager prizeUIManager { get; init; }

    /// <summary>Scaled in x from its left edge; the width of its rectangle places the markers.</summary>
    public required Node BarFill { get; init; }

    public required Label PrizePointsText { get; init; }

    /// <summary>Eases the fill and the count.</summary>
    public required Curve SimpleBounce { get; init; }

    /// <summary>The amount the bar shows.</summary>
    public int oldPointAmount { get; private set; }

    public bool holdCounters { get; private set; }

    public string ObserverId() => "TournamentPrizeBar";

    private static TournamentPrizeManager Prizes => TournamentPrizeManager.Instance;

    /// <summary>Fills the bar and places the markers, once the screen has laid itself out.</summary>
    public void Initialize()
    {
        UpdateFill(FirstFillSeconds);
        // A screen shown again without having been hidden keeps its markers; they are built afresh all the same.
        prizeUIManager.RemovePrizes();
        var max = Prizes.GetMaxPrizePoints();
        if (Prizes.GetPrizeTiers() is not { } tiers || max <= 0)
            return;
        var width = BarFill.Rect.Width;
        foreach (var tier in tiers)
        {
            var required = tier.RequiredPoints;
            prizeUIManager.CreatePrizeTier(
                tier.Icon,
                big: tier.Icon == PrizeIcon.Custom,
                required,
                width * required / max,
                () =>
                {
                    if (Prizes.OpenTier(required))
                        prizeUIManager.CheckPrizes();
                    else
                        Debug.Log("Not enough points...");
                },
                tier.CustomIconName
            );
        }
        prizeUIManager.SpreadBadges();
        prizeUIManager.CheckPrizes();
    }

    /// <summary>
    /// Moves the bar to the season's points. Without a ladder for the season there is nothing to fill, and past the
    /// ladder's end the bar is full; either way the points stand alone.
    /// </summary>
    public void UpdateFill(float seconds)
    {
        var points = Prizes.GetPrizePoints();
        var max = Prizes.GetMaxPrizePoints();
        var onLadder = max > 0 && points <= max;
        var fill = max <= 0 ? 0 : Math.Min(1, points / (float)max);
        Restart(ref _fill, Scale(seconds, BarFill.LocalScale.X, fill));
        Restart(ref _count, Count(seconds, oldPointAmount, points, onLadder ? "/" + Amounts.Write(max) : ""));
        oldPointAmount = points;
    }

    /// <summary>Development builds only: adds points and tells of them as a match would.</summary>
    public void OnClick()
    {
        if (!Debug.isDebugBuild)
            return;
        SportsEventManager.AddSportsEvent(SportsEvents.HoldCounters);
        Prizes.UpdatePoints(TestPoints);
        var texts = LocalizationManager.Instance;
        DialogManager
            .Instance.GetDialog<TournamentPointsGainedDialog>()
            ?.Show(
                texts.GetString("star_points_gained"),
                [KeyValuePair.Create(texts.GetString("base_points"), TestPoints)],
                0
            );
    }

    public void EventHappened(HVEvent e)
    {
        if (e.Is(SportsEvents.HoldCounters))
        {
            holdCounters = true;
            return;
        }
        if (e.Is(SportsEvents.ResumeCounters))
            holdCounters = false;
        else if (holdCounters)
            return;
        UpdateFill(UpdateSeconds);
        prizeUIManager.CheckPrizes();
    }

    protected override void OnEnable()
    {
        foreach (var name in Heard)
            SportsEventManager.AddObserver(this, name);
    }

    protected override void OnDisable()
    {
        foreach (var name in Heard)
            SportsEventManager.RemoveObserver(this, name);
    }

    private void Restart(ref IEnumerator<Wait>? running, IEnumerator<Wait> steps)
    {
        if (running is not null)
            StopRoutine(running);
        StartRoutine(running = steps);
    }

    private IEnumerator<Wait> Scale(float seconds, float from, float to)
    {
        for (var time = 0f; time < seconds; time += Time.Delta)
        {
            SetFill(from + (to - from) * SimpleBounce.Evaluate(time / seconds));
            yield return Wait.Frame;
        }
        SetFill(to);
    }

    private void SetFill(float x) => BarFill.LocalScale = BarFill.LocalScale with { X = x };

    private IEnumerator<Wait> Count(float seconds, int from, int to, string after)
    {
        for (var time = 0f; time < seconds; time += Time.Delta)
        {
            PrizePointsText.Text =
                Amounts.Write((int)(from + (to - from) * SimpleBounce.Evaluate(time / seconds))) + after;
            yield return Wait.Frame;
        }
        PrizePointsText.Text = Amounts.Write(to) + after;
    }
}
