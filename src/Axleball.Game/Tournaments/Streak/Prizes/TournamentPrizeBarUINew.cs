namespace Axleball.Game;

/// <summary>
/// The streak's prize bar: the season's points one tier at a time, with the tier numbers, over the row of tier slots.
/// After a match it counts up from what it showed before, stopping at each boundary to unlock the slot, open the
/// tier and pulse. Past the last tier the season's maximum is the last boundary; without a ladder for the season the
/// points stand alone.
/// </summary>
public sealed class TournamentPrizeBarUINew : Component, IHVEventObserver, IMenuScreenElementBehaviour
{
    public const string OldPrizeAmount = "oldPrizeAmount";

    private const float FillSeconds = 0.5f;
    private const float PulseSeconds = 0.5f;

    private static readonly Enum[] Heard =
    [
        SportsTournamentEvents.PrizePointsUpdated,
        SportsTournamentEvents.TiersUnopened,
        SportsEvents.HoldCounters,
        SportsEvents.ResumeCounters,
    ];

    /// <summary>Scaled in x from its left edge: the share of the tier climbed.</summary>
    public required Node BarFill { get; init; }

    public required Label PrizePointsText { get; init; }

    public required Label TierCurrentText { get; init; }

    public required Label TierNextText { get; init; }

    public required Curve SimpleBounce { get; init; }

    /// <summary>What the bar's scale gains at a boundary, over twice the pulse's time.</summary>
    public required Curve BarFilledAnimationCurve { get; init; }

    public required PrizeUIManagerNew PrizeManager { get; init; }

    public required Node ProgressBar { get; init; }

    /// <summary>Rides the end of the fill while it moves.</summary>
    public Node? BarFillParticleEffect { get; init; }

    public int oldPointAmount { get; private set; } = -1;

    public bool isMaxed { get; private set; }

    public bool isInit { get; private set; }

    public bool holdCounters { get; private set; }

    /// <summary>Once a fill has reached the season's end, later fills of this game only count the number up.</summary>
    public static bool maxedOut
    {
        get => MaxedOut.Value;
        private set => MaxedOut.Value = value;
    }

    private static readonly GameLocal<bool> MaxedOut = new(static () => false);

    private static TournamentPrizeManager Prizes => TournamentPrizeManager.Instance;

    private static GameManager Game => GameManager.Instance;

    public string ObserverId() => "TournamentPrizeBar";

    public void OnShowMenuScreenElement() { }

    public void OnCloseMenuScreenElement() { }

    public void EventHappened(HVEvent e)
    {
        if (e.Is(SportsEvents.HoldCounters))
            holdCounters = true;
        else if (e.Is(SportsEvents.ResumeCounters))
            holdCounters = false;
    }

    public void Initialize()
    {
        InitFill();
        PrizeManager.InitializeState(Prizes.GetPrizePoints(), Prizes.GetPrizeTiers());
    }

    /// <summary>
    /// Shows the amount from before the last match, if one is kept and not above the points, else the points, with
    /// the stretch of the ladder that holds that amount.
    /// </summary>
    public void InitFill()
    {
        isInit = true;
        var points = Prizes.GetPrizePoints();
        var kept = Game.GetInt(OldPrizeAmount);
        if (kept > 0 && kept <= points)
            points = kept;
        var max = Prizes.GetMaxPrizePoints();
        float fill;
        if (max > 0 && points < max)
        {
            var last = Prizes.GetLastPrizePoints(points);
            var next = NextBoundary(points, Prizes.GetPrizeTiers() ?? [], max);
            PrizePointsText.Text = $"{Amounts.Write(points - last)}/{Amounts.Write(next - last)}";
            TierCurrentText.Text = Amounts.Write(Prizes.GetCurrentTierNumber(points));
            TierNextText.Text = Amounts.Write(Prizes.GetNextTierNumber(points));
            fill = (points - last) / (float)Math.Max(1, next - last);
            isMaxed = false;
        }
        else
        {
            PrizePointsText.Text = Amounts.Write(points);
            TierCurrentText.Text = TierNextText.Text = "";
            isMaxed = true;
            fill = max > 0 ? 1 : 0;
        }
        SetFill(fill);
        oldPointAmount = points;
    }

    /// <summary>Counts the bar up to the season's points, tier by tier.</summary>
    public IEnumerator<Wait> UpdateFill(float unused)
    {
        if (!isInit)
            yield break;
        var tiers = Prizes.GetPrizeTiers() ?? [];
        var now = Prizes.GetPrizePoints();
        var max = Prizes.GetMaxPrizePoints();
        var last = Prizes.GetLastPrizePoints(oldPointAmount);
        var gained = now - oldPointAmount;
        if (gained == 0)
            yield break;
        if (maxedOut || max <= 0)
        {
            yield return Wait.For(Count(oldPointAmount, now, FillSeconds));
            Settle(now);
            yield break;
        }
        while (true)
        {
            var old = oldPointAmount;
            var boundary = NextBoundary(old, tiers, max);
            var tier = CurrentTier(old, tiers);
            if (old >= max)
            {
                Game.SetInt(OldPrizeAmount, now);
                maxedOut = true;
                InitFill();
                Settle(now);
                yield break;
            }
            if (old + gained < boundary)
            {
                yield return Wait.For(Fill(old - last, old + gained - last, boundary - last, tier, tier + 1));
                Settle(now);
                yield break;
            }
            yield return Wait.For(Fill(old - last, boundary - last, boundary - last, tier, tier + 1));
            gained -= boundary - old;
            oldPointAmount = boundary;
            last = Prizes.GetLastPrizePoints(boundary);
            PrizeManager.UpdateState(boundary);
            yield return Wait.For(Pulse());
            if (gained <= 0)
            {
                Settle(now);
                yield break;
            }
        }
    }

    /// <summary>Development builds only: the match still to be settled counts as won.</summary>
    public void OnClick()
    {
        if (Debug.isDebugBuild)
            Game.PlayerData.pendingTournamentMatchResult = (int)TournamentMatchResult.P1Won;
    }

    /// <summary>The requirement of the first tier above the points; past the last tier, the season's maximum.</summary>
    public static int NextBoundary(int points, IReadOnlyList<TournamentPrizeTier> tiers, int max)
    {
        foreach (var tier in tiers)
            if (tier.RequiredPoints > points)
                return tier.RequiredPoints;
        return max;
    }

    /// <summary>How many tiers the points have reached.</summary>
    public static int CurrentTier(int points, IReadOnlyList<TournamentPrizeTier> tiers)
    {
        for (var i = 0; i < tiers.Count; i++)
            if (tiers[i].RequiredPoints > points)
                return i;
        return tiers.Count;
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

    protected override void OnStart()
    {
        BarFillParticleEffect?.Active = false;
        Initialize();
    }

    private void Settle(int now)
    {
        oldPointAmount = now;
        Game.SetInt(OldPrizeAmount, now);
    }

    private IEnumerator<Wait> Fill(int start, int end, int outOf, int tier, int nextTier)
    {
        var (from, to) = (start / (float)outOf, end / (float)outOf);
        for (var time = 0f; time < FillSeconds; time += Time.Delta)
        {
            if (BarFillParticleEffect is { } sparks)
            {
                sparks.Active = true;
                sparks.Position = BarFill.ToWorld(new Vector2(BarFill.Rect.Area.Max.X, 0));
            }
            var share = SimpleBounce.Evaluate(time / FillSeconds);
            PrizePointsText.Text = $"{Amounts.Write((int)(start + (end - start) * share))}/{Amounts.Write(outOf)}";
            (TierCurrentText.Text, TierNextText.Text) = (Amounts.Write(tier), Amounts.Write(nextTier));
            SetFill(from + (to - from) * share);
            yield return Wait.Frame;
        }
        SetFill(to);
        PrizePointsText.Text = $"{Amounts.Write(end)}/{Amounts.Write(outOf)}";
        (TierCurrentText.Text, TierNextText.Text) = (Amounts.Write(tier), Amounts.Write(nextTier));
        BarFillParticleEffect?.Active = false;
    }

    private IEnumerator<Wait> Count(int from, int to, float seconds)
    {
        for (var time = 0f; time < seconds; time += Time.Delta)
        {
            PrizePointsText.Text = Amounts.Write((int)(from + (to - from) * SimpleBounce.Evaluate(time / seconds)));
            yield return Wait.Frame;
        }
        PrizePointsText.Text = Amounts.Write(to);
    }

    private IEnumerator<Wait> Pulse()
    {
        var scale = ProgressBar.LocalScale;
        for (var time = 0f; time < PulseSeconds; time += Time.Delta)
        {
            var swell = BarFilledAnimationCurve.Evaluate(2 * time);
            ProgressBar.LocalScale = scale + new Vector2(swell);
            yield return Wait.Frame;
        }
        ProgressBar.LocalScale = scale;
        while (DialogManager.Instance.IsShowingDialog)
            yield return Wait.Frame;
    }

    private void SetFill(float share) => BarFill.LocalScale = BarFill.LocalScale with { X = Maths.Clamp01(share) };
}
