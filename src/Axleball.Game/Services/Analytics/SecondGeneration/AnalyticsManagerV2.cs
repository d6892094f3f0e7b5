/*
 * Turns typed calls from the game into events built by MavrinEvents and sends each to the back
 * ends in the list. Init fills that list and tells each back end whether it may collect data. The
 * public methods mostly pass their arguments on; the choices made here are the advert's format and
 * the naming of replays.
 */
namespace Axleball.Game;

/// <summary>The hub for the few events with a fixed schema. Events from before <see cref="Init"/> are dropped.</summary>
public sealed class AnalyticsManagerV2 : SingletonBase<AnalyticsManagerV2>
{
    /// <summary>Also the names of the advert placements.</summary>
    public enum AdType
    {
        Unknown,
        Interstitial,
        RewardedVideo,
        MatchEndSpinner,
        MatchEndCards,
        Rematch,
        BigReward,
        BigReward2p,
        EndReward,
        EndReward2p,
        ExtraTicket,
        BoosterEnergy,
        BoosterPoints,
        SpecialRules2v2,
        SpecialRulesCrazy,
        SpecialRulesHyper,
    }

    public enum PaymentType
    {
        Unknown,
    }

    public enum RewardType
    {
        Unknown,
        Coins,
        Energy,
        Skin,
    }

    private readonly List<IAnalyticsWrapperV2> _analyticsServices = [];

    /// <summary>
    /// Call it once: a second call would add another wrapper, and each event would then go out
    /// twice.
    /// </summary>
    public IEnumerator<Wait> Init()
    {
        _analyticsServices.Add(new MavrinWrapper(Service<IAppAnalytics>()));
        // The permission is read here and passed on before Init yields, so the wrapper has it
        // before the first event.
        foreach (var wrapper in _analyticsServices)
            wrapper.CanCollectData(DataCollectionSettings.IsAllowedToCollectData);
        yield return Wait.Frame;
    }

    public void GameStarted() => Send(MavrinEvents.GameStarted());

    /// <summary>The placement is sent as the source; <paramref name="location"/> is not sent.</summary>
    public void AdStarted(AdType type, string? location) => Send(MavrinEvents.AdStarted(FormatOf(type), $"{type}"));

    /// <inheritdoc cref="AdStarted"/>
    public void AdViewed(AdType type, string? location, string? reward) =>
        Send(MavrinEvents.AdViewed(FormatOf(type), $"{type}", reward));

    public void Payment(
        PaymentType type,
        string? productId,
        float valueInUsd,
        float valueInUsedCurrency,
        string? currencyUsed
    ) => Send(MavrinEvents.Payment(type, productId, valueInUsd, valueInUsedCurrency, currencyUsed));

    public void Reward(
        RewardType type,
        string? name,
        int amount,
        string? rewardSource,
        string? rewardSourceProductId,
        bool wasDuplicate
    ) => Send(MavrinEvents.Reward(type, name, amount, rewardSource, rewardSourceProductId, wasDuplicate));

    public void TutorialStep(string? stepName, int stepNumber, int groupNumber) =>
        Send(MavrinEvents.TutorialStep(stepName, stepNumber, groupNumber));

    /// <summary>
    /// The property is set before the event is sent, so the group is already in place when the
    /// event arrives. Experiment "shop" with variant "b" gives shop_b.
    /// </summary>
    public void SetABTestGroup(string experimentName, string variant, bool wasOnline)
    {
        foreach (var wrapper in _analyticsServices)
            wrapper.SetUserProperty("ab_test_group", $"{experimentName}_{variant}");
        Send(MavrinEvents.ABTestExperiment(experimentName, variant, wasOnline));
    }

    public void ReplayWatched(GameMode mode, string variant) => SendReplay(MavrinEvents.ReplayWatched, mode, variant);

    public void ReplayShared(GameMode mode, string variant) => SendReplay(MavrinEvents.ReplayShared, mode, variant);

    /// <summary>
    /// Anything but Interstitial counts as a rewarded video, Unknown included. Rematch is therefore
    /// sent with the format RewardedVideo and the source Rematch.
    /// </summary>
    private static AdType FormatOf(AdType placement) =>
        placement == AdType.Interstitial ? placement : AdType.RewardedVideo;

    /// <summary>
    /// Takes the event's builder as an argument, so that watched and shared replays get their names
    /// by the same rules.
    /// </summary>
    private void SendReplay(Func<string, string, AnalyticsEvent> build, GameMode mode, string variant)
    {
        const string PowerSoccer = "PowerSoccer";
        // SecretSoccer and Tournament are both reported as power soccer. SecretSoccer gives
        // "practice" when p2AIOn is set and the caller's variant otherwise; Tournament gives
        // "tournament" and drops the variant. Other modes send their own name with the variant.
        var (name, detail) = mode switch
        {
            GameMode.SecretSoccer => (PowerSoccer, GameManager.Instance.matchSettings.p2AIOn ? "practice" : variant),
            GameMode.Tournament => (PowerSoccer, $"{mode}"),
            _ => ($"{mode}", variant),
        };
        // Lower-cased without regard to the device's language, so the same mode gives the same
        // text everywhere.
        Send(build(name.ToLowerInvariant(), detail.ToLowerInvariant()));
    }

    private void Send(AnalyticsEvent analyticsEvent)
    {
        // With an empty list, as before Init, the loop does nothing and the event is not kept for
        // later.
        foreach (var wrapper in _analyticsServices)
        {
            Debug.Log($"Sending Event - {analyticsEvent.Id} - to - {wrapper.GetType().Name}");
            wrapper.Send(analyticsEvent);
        }
    }
}
