namespace Axleball.Game;

/// <summary>Shown while a match waits for its start: an advert for the cow ball, or no thanks. Either starts the match.</summary>
public sealed class DroneCowBall : Component
{
    private const float HideSeconds = 0.5f;

    public void Show() => Node.Active = true;

    /// <summary>Nothing answers a watched cow-ball advert, so the match only starts, pauses and shows it.</summary>
    public void UseCowBall()
    {
        AdsHelper.Instance.ShowRewardedAd(AdRewardType.UseCowBall, 0, "CowBall", AnalyticsManagerV2.AdType.Unknown);
        Stage.Find<DroneMenuHandler>()?.HideAllMenuItems();
        var hud = Stage.Find<GameUI>();
        hud?.OnTutorialButtonClick();
        hud?.OnClickPause();
    }

    public void HideTutorial() =>
        CallAfter(
            HideSeconds,
            () =>
            {
                Node.Active = false;
                Stage.Find<GameUI>()?.OnTutorialButtonClick();
                Stage.Find<DroneMenuHandler>()?.HideAllMenuItems();
            }
        );
}
