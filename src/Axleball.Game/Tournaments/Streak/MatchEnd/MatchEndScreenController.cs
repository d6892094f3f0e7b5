namespace Axleball.Game;

/// <summary>
/// The victory or defeat screen laid over a finished round of the streak: its introduction, after a loss a rematch for
/// an advert while rematches are left, then perhaps the card pick or the reward wheel, and last the replay and continue
/// buttons with the outro.
/// </summary>
public sealed class MatchEndScreenController : Component
{
    public const string AdLocation = "NewPowerSoccer";

    public required TimelinePlayer _introduction { get; init; }

    public required TimelinePlayer _outro { get; init; }

    public required Node _replayAndContinueGO { get; init; }

    protected override void OnEnable() => UiSystem.Current.Focus.ArrivalCalm = GameUI.EndKeysCalm;

    protected override void OnDisable() => UiSystem.Current.Focus.ArrivalCalm = 0;

    protected override void OnStart()
    {
        _replayAndContinueGO.Active = false;
        StartRoutine(IntroductionRoutine());
    }

    protected override void OnFrame()
    {
        // A shortcut for trying the screen again, which would offer its rewards without end in a player's build.
        if (!Debug.isDebugBuild || !Controls[Key.Digit1].WasPressed)
            return;
        _replayAndContinueGO.Active = false;
        StartRoutine(IntroductionRoutine());
    }

    public IEnumerator<Wait> IntroductionRoutine()
    {
        Debug.Log("introduction routine", this);
        _introduction.Play();
        yield return Wait.Seconds(_introduction.Duration);
        if (AdsManager.Instance.ShowRematchOffer())
            DialogManager
                .Instance.GetDialog<LastChanceDialog>()
                ?.Show(
                    onYes: () =>
                        AdsHelper.Instance.ShowRewardedAd(
                            AdRewardType.LastChance,
                            0,
                            AdLocation,
                            AnalyticsManagerV2.AdType.Rematch,
                            onSuccess: Rematch,
                            onSkipped: ShowMatchEndOffers,
                            onFailed: PlayOutro
                        ),
                    onNo: ShowMatchEndOffers
                );
        else
            ShowMatchEndOffers();
    }

    /// <summary>The same round again, at no cost: the match's end will write the new result.</summary>
    public void Rematch()
    {
        GameManager.Instance.PlayerData.LastChanceUsed++;
        GameManager.Instance.SaveGame();
        SceneController.Instance.LoadSceneWithoutTransition(SceneNames.TournamentGameScene);
    }

    /// <summary>Half the time the card pick, a quarter of the time the wheel, and then the buttons.</summary>
    public void ShowMatchEndOffers()
    {
        var ads = AdsManager.Instance;
        if (ads.ShowMatchPrizeOffer())
            DialogManager.Instance.GetDialog<PickCardRewardDialog>()?.Show(PlayOutro);
        else if (ads.ShowBonusSpinner())
            DialogManager.Instance.GetDialog<SpinnerRewardDialog>()?.Show(PlayOutro);
        else
            PlayOutro();
    }

    public void PlayOutro()
    {
        Debug.Log("playing outro", this);
        _replayAndContinueGO.Active = true;
        _outro.Play();
    }
}
