namespace Axleball.Game;

/// <summary>The scene between a match and the menu in which an advert plays. It always leads to the menu.</summary>
public sealed class CommercialBreak : Component
{
    private const float LeadInSeconds = 1;

    /// <summary>The analytics' names. In them "2P" stands for a match against the computer.</summary>
    private static string Location =>
        GameManager.Instance.matchSettings switch
        {
            { gameMode: GameMode.Football, p2AIOn: var computer } => computer ? "Versus2P" : "Versus1P",
            { gameMode: GameMode.SecretSoccer, p2AIOn: var computer } => computer ? "PowerSoccer2P" : "PowerSoccer1P",
            { gameMode: GameMode.FootballMission } => "Missions",
            { gameMode: GameMode.Tournament } => "Tournament",
            _ => "undefined",
        };

    protected override void OnStart() => CallAfter(LeadInSeconds, ShowAdvert);

    private static void ShowAdvert() =>
        AdsHelper.Instance.ShowRewardedAd(
            AdRewardType.None,
            0,
            Location,
            AnalyticsManagerV2.AdType.Interstitial,
            onSuccess: EndCommercialBreak,
            onSkipped: EndCommercialBreakSkipped,
            onFailed: EndCommercialBreakSkipped
        );

    private static void EndCommercialBreak()
    {
        EndCommercialBreakSkipped();
        DialogManager.Instance.GetDialog<VideoRewardDialog>()?.Show(VideoRewardDialog.Coins, VideoRewardDialog.Energy);
    }

    private static void EndCommercialBreakSkipped() => SceneController.Instance.LoadScene(SceneNames.Menu);
}
