namespace Axleball.Game;

/// <summary>
/// Offers the bonus wheel after a streak match: an advert unlocks it, a roll pays, and either way the caller hears
/// once that the dialog closes.
/// </summary>
public sealed class SpinnerRewardDialog : Dialog<SpinnerRewardDialog>, IHVEventObserver
{
    public const string Location = "NewPowerSoccer";

    private static readonly SportsSpinnerEvents[] Heard = Enum.GetValues<SportsSpinnerEvents>();

    private DoOnClose? _onClose;
    private bool _awaitingAdvert;

    public delegate void DoOnClose();

    public required RewardSpinnerBehaviour _spinnerBehaviour { get; init; }

    /// <summary>Queues the wheel. <paramref name="onClose"/> runs as it closes, whether it paid or not.</summary>
    public void Show(DoOnClose? onClose)
    {
        _onClose = onClose;
        DialogManager.Instance.QueueDialog(this);
    }

    public void EventHappened(HVEvent e)
    {
        if (e.Is(SportsSpinnerEvents.Spin))
            _spinnerBehaviour.RollWheel();
        else if (e.Is(SportsSpinnerEvents.Ignore))
            CloseThis();
        else if (e.Is(SportsSpinnerEvents.UnlockByAd))
            UnlockByAd();
        else if (e.Is(SportsSpinnerEvents.Unlock))
            _spinnerBehaviour.SkipAd();
    }

    public string ObserverId() => "SpinnerDialog";

    /// <summary>Tells the caller, once, and closes.</summary>
    public void CloseThis()
    {
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
        DialogManager.Instance.CloseDialog();
    }

    /// <summary>The back key declines a locked wheel; once it is unlocked, the roll is the way out.</summary>
    public override void CloseDialogWithBackButton()
    {
        if (!_awaitingAdvert && _spinnerBehaviour._noThanksButton.Active)
            CloseThis();
    }

    public override void TestDialog() => Show(null);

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

    private void UnlockByAd()
    {
        // A second press before the advert covers the screen would take the first one's place, whose failure would close
        // the wheel under it.
        if (_awaitingAdvert)
            return;
        _awaitingAdvert = true;
        AdsHelper.Instance.ShowRewardedAd(
            AdRewardType.Spin,
            0,
            Location,
            AnalyticsManagerV2.AdType.MatchEndSpinner,
            onSuccess: () => Answered(_spinnerBehaviour.UnLockWheel),
            onSkipped: () => Answered(CloseThis),
            onFailed: () => Answered(CloseThis)
        );
    }

    private void Answered(Action outcome)
    {
        _awaitingAdvert = false;
        outcome();
    }
}
