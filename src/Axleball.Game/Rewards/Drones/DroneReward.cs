namespace Axleball.Game;

/// <summary>The end-of-match reward drones: a small reward now, or a bigger one for an advert.</summary>
public sealed class DroneReward : Component
{
    private const float DoubleTapSeconds = 2;
    private const float AdvertCoinDelay = 0.5f;

    public Label? normalRewardAmountText { get; init; }

    public Label? adRewardAmountText { get; init; }

    public Button? claimBigRewardButton { get; init; }

    public float doubleTapDelay { get; private set; }

    private static GameManager Game => GameManager.Instance;

    /// <summary>A win against the computer pays more.</summary>
    private static bool WonAgainstAI => Game.footballScore1 >= Game.matchLength && Game.matchSettings.p2AIOn;

    public static int NormalReward => WonAgainstAI ? 10 : 5;

    public static int AdReward => WonAgainstAI ? 60 : 45;

    public void UpdateCoinTexts()
    {
        normalRewardAmountText?.Text = Amounts.Write(NormalReward);
        adRewardAmountText?.Text = Amounts.Write(AdReward);
    }

    public void claimNormalReward()
    {
        var amount = NormalReward * Game.GetRewardMultiplier();
        Game.PlayerData.coins = Saturating.Add(Game.PlayerData.coins, amount);
        Game.GotIncomeFromSource(amount, "game reward");
        Game.SaveGame();
        if (normalRewardAmountText is not null)
            CoinCountUpdater.CoinsAddedFrom(normalRewardAmountText.Node.Position);
        hideRewardDronesAndShowEndGameMenu();
        AnalyticsManager.Instance.LogEventCustom(
            Game.matchSettings.gameMode == GameMode.FootballMission
                ? AnalyticsManager.SportsCustomEventType.MissionModeNormalReward
                : AnalyticsManager.SportsCustomEventType.MatchModeNormalReward
        );
    }

    public void claimBigReward()
    {
        var amount = AdReward;
        Vector2? origin = claimBigRewardButton?.Node.Position;
        Game.delayCoins = 0;
        AdsHelper.Instance.ShowRewardedAd(
            AdRewardType.Coins,
            amount,
            Game.matchSettings.gameMode.ToString(),
            Game.matchSettings.p2AIOn ? AnalyticsManagerV2.AdType.EndReward : AnalyticsManagerV2.AdType.EndReward2p,
            // The advert service pays only for an advert watched to its end, and the coins fly from the drone only
            // then: set now, a skipped advert would leave the place set, and the next coins earned anywhere would
            // come from this drone.
            onSuccess: () =>
            {
                if (origin is { } position)
                    CoinCountUpdater.CoinsAddedFrom(position);
            }
        );
        Game.delayCoins = AdvertCoinDelay;
        hideRewardDronesAndShowEndGameMenu();
        if (claimBigRewardButton is null)
            return;
        claimBigRewardButton.Interactable = false;
        doubleTapDelay = DoubleTapSeconds;
    }

    public void hideRewardDronesAndShowEndGameMenu() => Stage.Find<GameUI>()?.hideRewardDronesAndShowEndGameMenu();

    protected override void OnFrame()
    {
        if (claimBigRewardButton is { Interactable: false } && doubleTapDelay <= 0)
            claimBigRewardButton.Interactable = true;
        // In real time: the end menu that shows the drones may be paused, and so is the game's clock while the
        // advert shows, which would keep the button locked.
        doubleTapDelay -= Time.RealDelta;
    }
}
