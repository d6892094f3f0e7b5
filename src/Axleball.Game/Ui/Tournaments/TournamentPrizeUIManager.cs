namespace Axleball.Game;

/// <summary>The row of tier markers along the prize bar. It opens each tier that has been reached, and lights it.</summary>
public sealed class TournamentPrizeUIManager : Component
{
    private const float PopSeconds = 0.5f;

    private readonly List<TournamentPrizeUI> prizes = [];

    /// <summary>An inactive marker for a tier with a custom icon, the ladder's highlights.</summary>
    public required Node TemplateBig { get; init; }

    /// <summary>An inactive marker for every other tier.</summary>
    public required Node TemplateSmall { get; init; }

    /// <summary>The scale of a marker's background as its tier opens.</summary>
    public required Curve PrizePopCurve { get; init; }

    public IReadOnlyList<TournamentPrizeUI> Prizes => prizes;

    private static TournamentPrizeManager Tiers => TournamentPrizeManager.Instance;

    /// <param name="x">From the bar's start.</param>
    public TournamentPrizeUI CreatePrizeTier(
        PrizeIcon icon,
        bool big,
        int points,
        float x,
        Action? onClick,
        string customIconName
    )
    {
        var node = (big ? TemplateBig : TemplateSmall).Copy();
        node.Active = true;
        var prize = node.Get<TournamentPrizeUI>();
        prize.SetOnClickEvent(onClick);
        node.SetParent(Node, keepWorldPose: false);
        prize.Points = points;
        node.Rect.AnchoredPosition = new Vector2(x, 0);
        prizes.Add(prize);
        prize.SetIcon(icon, customIconName);
        return prize;
    }

    /// <summary>
    /// Stands each marker's badge over its place on the bar, or as near it as its neighbours allow, so that no badge
    /// covers another where two tiers lie close. The markers themselves stay at their places.
    /// </summary>
    public void SpreadBadges()
    {
        var places = new float[prizes.Count];
        var widths = new float[prizes.Count];
        for (var i = 0; i < prizes.Count; i++)
        {
            places[i] = prizes[i].Node.Rect.AnchoredPosition.X;
            widths[i] = prizes[i].Badge.Rect.Width * prizes[i].Badge.LocalScale.X;
        }
        var middles = BadgeSpread.Place(places, widths);
        for (var i = 0; i < prizes.Count; i++)
            prizes[i].Badge.Rect.AnchoredPosition = new Vector2(middles[i] - places[i], 0);
    }

    /// <summary>Lights the opened tiers, and opens those that have been reached.</summary>
    public void CheckPrizes()
    {
        foreach (var prize in prizes)
            switch (Tiers.GetTierState(prize.Points))
            {
                case TournamentPrizeManager.TierState.Opened:
                    prize.Gained();
                    break;
                case TournamentPrizeManager.TierState.Pending when Tiers.OpenTier(prize.Points):
                    prize.Gained();
                    HVBasicAnimations.SimpleTransformScaling(prize.BG.Node, PopSeconds, PrizePopCurve);
                    break;
            }
    }

    public void TryToOpenPrizes() => CheckPrizes();

    /// <summary>Takes every marker away, to be built again.</summary>
    public void RemovePrizes()
    {
        foreach (var prize in prizes)
            prize.Node.Destroy();
        prizes.Clear();
    }

    protected override void OnDisable() => RemovePrizes();

    public override void Check(Findings findings)
    {
        foreach (var template in (Node[])[TemplateBig, TemplateSmall])
        {
            findings.Require(template.Find<TournamentPrizeUI>() is not null, $"{template.Name} is no tier marker");
            findings.Require(!template.Active, $"{template.Name} is shown");
        }
    }
}
