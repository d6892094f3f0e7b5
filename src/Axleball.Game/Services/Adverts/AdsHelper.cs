using static Axleball.Game.AnalyticsManager;

namespace Axleball.Game;

/// <summary>The one way to show an advert: it silences the game, pays for a watched one, and reports how it went.</summary>
public sealed class AdsHelper : SingletonBase<AdsHelper>
{
    /// <summary>The location of the shop's advert button.</summary>
    public const string ShopLocation = "IAP Menu";

    private Request? _pending;
    private bool isInitialized;

    /// <summary>The values of <see cref="PlayerDataObject.adNetworkId"/>. Adverts come the same way whichever is saved.</summary>
    public enum AdNetworkIds
    {
        NoNetwork,
        VideoAds,
        Vungle,
        Chartboost,
        AdMob,
    }

    private static bool SkipsAds => Debug.isDebugBuild && GameManager.Instance.skipAds;

    public IEnumerator<Wait> Initialize()
    {
        VideoAdNetwork.Instance.Initialize();
        isInitialized = true;
        yield return Wait.Frame;
    }

    public bool IsAdReady()
    {
        if (!isInitialized)
            Debug.Log("Ads helper not initialized");
        return isInitialized && VideoAdNetwork.Instance.IsAdReady();
    }

    /// <summary>
    /// Exactly one of the handlers runs. A request made while another is under way takes its place, so that one left
    /// open can hold back no later one: the request it replaces fails, as one that finds no advert does, and the end of
    /// the earlier advert counts for the new request.
    /// </summary>
    public void ShowRewardedAd(
        AdRewardType rewardType,
        int rewardAmount,
        string location,
        AnalyticsManagerV2.AdType placement,
        Action? onSuccess = null,
        Action? onSkipped = null,
        Action? onFailed = null
    )
    {
        if (_pending is { } replaced)
        {
            // The sound stays off, for the advert that comes next.
            _pending = null;
            AnalyticsManager.Instance.LogEventAdAnalytics(AdAnalytics.AdUnavailable, replaced.Location);
            replaced.OnFailed?.Invoke();
        }
        _pending = new(rewardType, rewardAmount, location, placement, onSuccess, onSkipped, onFailed);
        if (SkipsAds)
        {
            RewardPlayer(adFinished: true);
            return;
        }
        try
        {
            AnalyticsManager.Instance.LogEventAdAnalytics(AdAnalytics.AdStarted, location);
            AnalyticsManagerV2.Instance.AdStarted(placement, location);
            Play($"{placement}");
        }
        catch (Exception exception)
        {
            // Left open, the request would hold back every later one, and its caller would never hear of it.
            Report(exception);
            AdFailedWrapper();
        }
    }

    /// <summary>Plays the default placement, for no reward.</summary>
    public void ShowAd()
    {
        if (!IsAdReady() || _pending is not null)
            return;
        _pending = new(AdRewardType.None, 0, "", AnalyticsManagerV2.AdType.Unknown, null, null, null);
        Play("");
    }

    /// <summary>For a change of the saved network id. With only one network there is nothing to put in order.</summary>
    public void UpdateNetworkOrder() { }

    /// <summary>The advert has ended, watched to its end or not.</summary>
    public void RewardPlayer(bool adFinished) =>
        Settle(request =>
        {
            if (adFinished)
                Pay(request);
            (adFinished ? request.OnSuccess : request.OnSkipped)?.Invoke();
            SceneController.Instance.LastVideoTime = Time.Now;
            if (!SkipsAds)
                ReportViewing(request, adFinished);
        });

    public void AdFailedWrapper() =>
        Settle(static request =>
        {
            AnalyticsManager.Instance.LogEventAdAnalytics(AdAnalytics.AdUnavailable, request.Location);
            request.OnFailed?.Invoke();
        });

    private static void Pay(Request request)
    {
        var game = GameManager.Instance;
        if (request.RewardType == AdRewardType.Tickets)
            game.PlayerData.tickets = Saturating.Add(game.PlayerData.tickets, request.Amount);
        if (request.RewardType != AdRewardType.Coins)
            return;

        var coins = request.Amount * game.GetRewardMultiplier();
        game.PlayerData.coins = Saturating.Add(game.PlayerData.coins, coins);
        game.GotIncomeFromSource(coins, "ad");
        game.SaveGame();
        if (request.Location != ShopLocation)
            AnalyticsManager.Instance.LogEventCustom(
                game.matchSettings.gameMode == GameMode.FootballMission
                    ? SportsCustomEventType.MissionModeRewardUpgraded
                    : SportsCustomEventType.MatchModeRewardUpgraded
            );
    }

    private static void ReportViewing(Request request, bool watched)
    {
        AnalyticsManager.Instance.LogEventAdAnalytics(
            watched ? AdAnalytics.AdWatched : AdAnalytics.AdSkipped,
            request.Location
        );
        var reward = watched ? request.RewardType : AdRewardType.None;
        AnalyticsManagerV2.Instance.AdViewed(request.Placement, request.Location, $"{reward}");
    }

    private static void RestoreSound()
    {
        if (Prefs.GetInt(SettingKeys.SoundFXEnabled) == SettingKeys.On)
            AudioManager.Instance.UnMuteFX();
        if (Prefs.GetInt(SettingKeys.MusicEnabled) == SettingKeys.On)
            AudioManager.Instance.UnMuteMusic();
    }

    private void Play(string placementId)
    {
        // Before the call, which may report the end at once.
        AudioManager.Instance.MuteFX();
        AudioManager.Instance.MuteMusic();
        VideoAdNetwork.Instance.LoadAndShowAsync(placementId, AdFailedWrapper);
    }

    /// <summary>The request is closed first, so that its handler is heard and may ask for another advert.</summary>
    private void Settle(Action<Request> outcome)
    {
        var request = _pending;
        _pending = null;
        RestoreSound();
        if (request is not null)
            outcome(request);
    }

    private sealed record Request(
        AdRewardType RewardType,
        int Amount,
        string Location,
        AnalyticsManagerV2.AdType Placement,
        Action? OnSuccess,
        Action? OnSkipped,
        Action? OnFailed
    );
}
