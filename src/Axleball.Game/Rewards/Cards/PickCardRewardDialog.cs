namespace Axleball.Game;

/// <summary>
/// Deals a coin card and an energy card after a streak match: one is free, both cost an advert. A second after the
/// choice the caller hears of it and the dialog closes.
/// </summary>
public sealed class PickCardRewardDialog : Dialog<PickCardRewardDialog>, IHVEventObserver
{
    public const string Location = "NewPowerSoccer";
    public const string Source = "Pick Card Reward Dialog";

    private static readonly SportsClaimPrizeEvents[] Heard =
    [
        SportsClaimPrizeEvents.ClaimPrize1,
        SportsClaimPrizeEvents.ClaimPrize2,
        SportsClaimPrizeEvents.ClaimAll,
    ];

    private RewardBundle? _leftPrize;
    private RewardBundle? _rightPrize;
    private DoOnCardOnClick? _onCardOnClick;
    private Routine? _closeCardsRoutine;
    private bool _chosen;

    public delegate void DoOnCardOnClick();

    public required PickCardReward _leftCard { get; init; }

    public required PickCardReward _rightCard { get; init; }

    /// <summary>Seconds of game time between the choice and the close.</summary>
    public float _timeToWait { get; init; } = 1;

    public RewardBundle? LeftPrize => _leftPrize;

    public RewardBundle? RightPrize => _rightPrize;

    /// <summary>Deals the two cards and queues the dialog. <paramref name="onCardOnClick"/> runs just before it closes.</summary>
    public void Show(DoOnCardOnClick? onCardOnClick)
    {
        _onCardOnClick = onCardOnClick;
        var provider = ContentProvider.Instance;
        if (Rng.Value >= 0.5f)
        {
            _leftPrize = new(RewardType.Coin, provider.GetRandomCoinPrize());
            _rightPrize = new(RewardType.Energy, provider.GetRandomEnergyPrize());
        }
        else
        {
            _leftPrize = new(RewardType.Energy, provider.GetRandomEnergyPrize());
            _rightPrize = new(RewardType.Coin, provider.GetRandomCoinPrize());
        }
        _leftCard.InitCard(_leftPrize.RewardType, _leftPrize.RarityIntTuple);
        _rightCard.InitCard(_rightPrize.RewardType, _rightPrize.RarityIntTuple);
        DialogManager.Instance.QueueDialog(this);
    }

    public void EventHappened(HVEvent e)
    {
        if (e.Is(SportsClaimPrizeEvents.ClaimPrize1))
            Take(_leftCard, _leftPrize);
        else if (e.Is(SportsClaimPrizeEvents.ClaimPrize2))
            Take(_rightCard, _rightPrize);
        else if (e.Is(SportsClaimPrizeEvents.ClaimAll))
        {
            Choose();
            AdsHelper.Instance.ShowRewardedAd(
                AdRewardType.Card,
                0,
                Location,
                AnalyticsManagerV2.AdType.MatchEndCards,
                onSuccess: ClaimBothAndClose,
                onSkipped: AdFailed,
                onFailed: AdFailed
            );
        }
    }

    public string ObserverId() => "PickRewardDialog";

    public static void GiveReward(RewardType rewardType, int amount)
    {
        if (rewardType == RewardType.Energy)
            ResourceManager.Instance.GiveRawEnergy(amount, Source);
        else if (rewardType == RewardType.Coin)
            ResourceManager.Instance.GiveCoins(amount, Source);
    }

    /// <summary>After a skipped or failed advert the left card is still paid, whichever the player wanted.</summary>
    public void AdFailed()
    {
        _leftCard.CollectCard();
        Grant(_leftPrize);
        RestartCloseRoutine();
    }

    public void ClaimBothAndClose()
    {
        _leftCard.CollectCard();
        _rightCard.CollectCard();
        Grant(_leftPrize);
        Grant(_rightPrize);
        RestartCloseRoutine();
    }

    /// <summary>Before a choice the back key leaves both cards; after it, the dialog is closing anyway.</summary>
    public override void CloseDialogWithBackButton()
    {
        if (_chosen)
            return;
        Choose();
        Finish();
    }

    public override void TestDialog() => Show(() => DialogManager.Instance.CloseDialog());

    protected override void OnEnable()
    {
        if (_chosen)
            return;
        foreach (var name in Heard)
            SportsEventManager.AddObserver(this, name);
    }

    protected override void OnDisable()
    {
        StopObserving();
        _closeCardsRoutine?.Stop();
    }

    private void Take(PickCardReward card, RewardBundle? prize)
    {
        Choose();
        card.CollectCard();
        Grant(prize);
        RestartCloseRoutine();
    }

    private static void Grant(RewardBundle? prize)
    {
        if (prize is null)
            return;
        GiveReward(prize.RewardType, prize.RarityIntTuple.IntValue);
        GameManager.Instance.SaveGame();
    }

    /// <summary>Events after the choice are not heard, so that a card is taken once.</summary>
    private void Choose()
    {
        _chosen = true;
        StopObserving();
    }

    private void StopObserving()
    {
        foreach (var name in Heard)
            SportsEventManager.RemoveObserver(this, name);
    }

    private void RestartCloseRoutine()
    {
        _closeCardsRoutine?.Stop();
        _closeCardsRoutine = StartRoutine(CloseCardsRoutine());
    }

    private IEnumerator<Wait> CloseCardsRoutine()
    {
        Debug.Log("closing cards routine, waiting... ");
        yield return Wait.Seconds(_timeToWait);
        Finish();
    }

    private void Finish()
    {
        var onCardOnClick = _onCardOnClick;
        _onCardOnClick = null;
        onCardOnClick?.Invoke();
        Debug.Log("ready to close dialog");
        DialogManager.Instance.CloseDialog();
    }

    /// <summary>What one card pays.</summary>
    public sealed record RewardBundle(RewardType RewardType, RarityIntTuple RarityIntTuple);

    /// <summary>The kinds of card. None of a skin part is dealt.</summary>
    public enum RewardType
    {
        Coin,
        Energy,
        RandomNewSkinPart,
    }
}
