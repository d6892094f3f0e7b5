/*
 * Decides whether a campaign runs in the player's country, and fills the save record's schedule
 * for opening the sport cards. The campaign check reads activeCampaigns, which other code may
 * fill. The schedule has two writers: SkipOldOnboarding overwrites it, whereas
 * SetDefaultFTFCardOrder only fills a missing one, so calling the second after the first keeps the
 * short times.
 */
namespace Axleball.Game;

// Cross-promotion campaigns, and the order in which a new player meets the sports.
public sealed partial class GameManager
{
    private const string EveryCountry = "ALL";
    private const string OwnCampaign = "Zorbex";
    private const int PhaseAfterOnboarding = 33;

    /// <summary>The country codes that each campaign runs in.</summary>
    public Dictionary<string, HashSet<string>> activeCampaigns = [];
    public string CrosspromoTitle = "test";
    public string CrosspromoSecondTitle = "testSecond";
    public Dictionary<string, string> CrossPromoLinks = [];

    /// <summary>The hours after which each sport's card opens, by sport name.</summary>
    public SerializableDictionary<string, int>? FirstTimeFlowTimesFromBackend;

    public bool ShouldShowCampaign(string name)
    {
        // An unknown campaign does not run. A player without a country code matches only campaigns
        // open to every country: with just "SE" listed, a null code gives false.
        var show =
            activeCampaigns.TryGetValue(name, out var countries)
            && (countries.Contains(EveryCountry) || PlayerData.countryCode is { } code && countries.Contains(code));
        Log.Info($"The campaign {name} {(show ? "runs" : "does not run")} here.");
        return show;
    }

    public void ForceZorbexCampaign()
    {
        // An existing entry keeps its own countries; only a missing one is opened to every
        // country.
        activeCampaigns.TryAdd(OwnCampaign, [EveryCountry]);
        CrosspromoTitle = LocalizationManager.Instance.GetString("crosspromo_message_a");
    }

    public void SkipOldOnboarding()
    {
        PlayerData.gamePhase = PhaseAfterOnboarding;
        PlayerData.FirstTimeFlowDone = true;
        // Offsets of 0 to 6 hours counted from a start this far back have long passed, yet their
        // values still differ and so keep an order.
        PlayerData.FirstTimeFlowStarted = new DateTime(2017, 1, 1);
        PlayerData.FirstTimeFlowTimes = new()
        {
            [nameof(SportsType.Football)] = 0,
            [nameof(SportsType.AmericanFootball)] = 1,
            [nameof(SportsType.Volleyball)] = 2,
            [nameof(SportsType.Basketball)] = 3,
            [nameof(SportsType.Icehockey)] = 4,
            [nameof(SportsType.Golf)] = 5,
            [nameof(SportsType.MotorSports)] = 6,
        };
        PlayerData.CarouselTarget = nameof(SportsType.Football);
    }

    /// <summary>Gives the save record the default order of sport cards, unless it has an order.</summary>
    public void SetDefaultFTFCardOrder()
    {
        // Both assignments happen only when the record has no schedule, and both are given the
        // same dictionary object. Otherwise the backend field stays untouched too.
        PlayerData.FirstTimeFlowTimes ??= FirstTimeFlowTimesFromBackend = new()
        {
            [nameof(SportsType.Football)] = 0,
            [nameof(SportsType.AmericanFootball)] = 24,
            [nameof(SportsType.Icehockey)] = 48,
            [nameof(SportsType.Volleyball)] = 72,
            [nameof(SportsType.MotorSports)] = 92,
            [nameof(SportsType.Golf)] = 120,
            [nameof(SportsType.Basketball)] = 144,
        };
        // Runs even when the schedule was kept, so the carousel target is reset on each call.
        PlayerData.CarouselTarget = nameof(SportsType.Football);
    }

    public int GetRewardMultiplier() => 1;
}
