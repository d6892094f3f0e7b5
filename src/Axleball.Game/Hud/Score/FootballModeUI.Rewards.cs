using static Axleball.Game.AnalyticsManagerV2;

namespace Axleball.Game;

// The coins for a match, and the offer of more for an advert.
public sealed partial class FootballModeUI
{
    private const int MatchCoins = 5;
    private const int WinCoins = 10;
    private const int BasicOfferCoins = 45;
    private const int WinOfferCoins = 60;
    private const int MegaOfferCoins = 250;

    /// <summary>The step of the guided first run that brings the first offer.</summary>
    private const int FirstOfferPhase = 7;

    private static readonly TimeSpan MegaOfferInterval = TimeSpan.FromHours(23);

    private static bool HasBeatenAI => IsAgainstAI && Game.footballScore1 >= Game.matchLength;

    /// <summary>Takes the day's big offer if it is due. Declining it does not give it back.</summary>
    private static bool TakeMegaOffer()
    {
        if (!Game.isOnline)
        {
            RecordFirstMegaOffer("Offline");
            return false;
        }
        var now = GameManager.GetServerUtcTime();
        var sinceLast = now - Game.PlayerData.firstWinOfTheDayClaimed;
        Debug.Log($"Time between mega rewards: {sinceLast.TotalHours}");
        if (sinceLast <= MegaOfferInterval)
            return false;
        Game.PlayerData.firstWinOfTheDayClaimed = now;
        Game.SaveGame();
        return true;
    }

    private static void RecordFirstMegaOffer(string outcome)
    {
        if (Game.PlayerData.gamePhase == FirstOfferPhase)
            Record(AnalyticsManager.SportsCustomEventType.FirstTimeFlow, "FTUE MegaReward", outcome);
    }

    private IEnumerator<Wait> ShowChestDronesWithDelay(float delay)
    {
        CoinCountUpdater.CoinsAddedFrom(Vector2.Zero);
        Game.PlayerData.coins = Saturating.Add(Game.PlayerData.coins, HasBeatenAI ? WinCoins : MatchCoins);
        yield return Wait.Seconds(delay);
        Time.Scale = 1;
        if (!AdsHelper.Instance.IsAdReady() || Game.PlayerData.gamePhase < FirstOfferPhase)
            ShowEndMenu();
        else if (HasBeatenAI && TakeMegaOffer())
            OfferMega();
        else
            OfferBasic(HasBeatenAI ? WinOfferCoins : BasicOfferCoins);
    }

    private void OfferMega() =>
        DialogManager
            .Instance.GetDialog<MegaMatchEndDialog>()
            ?.Show(
                Amounts.Write(MegaOfferCoins),
                onYes: () =>
                {
                    RecordFirstMegaOffer("Watched");
                    WatchAdvert(MegaOfferCoins, IsAgainstAI ? AdType.BigReward : AdType.BigReward2p);
                },
                onNo: () =>
                {
                    RecordFirstMegaOffer("Ignored");
                    ShowEndMenu();
                }
            );

    private void OfferBasic(int coins) =>
        DialogManager
            .Instance.GetDialog<BasicMatchEndDialog>()
            ?.Show(
                Amounts.Write(coins),
                onYes: () => WatchAdvert(coins, IsAgainstAI ? AdType.EndReward : AdType.EndReward2p),
                onNo: ShowEndMenu
            );

    /// <summary>The advert service pays. The end menu does not wait for it.</summary>
    private void WatchAdvert(int coins, AdType placement)
    {
        AdsHelper.Instance.ShowRewardedAd(
            AdRewardType.Coins,
            coins,
            Mode.ToString(),
            placement,
            // Not sooner: the match's own coins clear the place when the last of them lands.
            onSuccess: () => CoinCountUpdater.CoinsAddedFrom(Vector2.Zero)
        );
        ShowEndMenu();
    }

    /// <summary>The end menu's store button: every drone flies out, and the casino's comes in at the second spot.</summary>
    public void OnIAP() => Hud.FlyCasinoIn(position: 1);

    private void ShowEndMenu()
    {
        HideStars();
        Hud.hideRewardDronesAndShowEndGameMenu();
    }
}
