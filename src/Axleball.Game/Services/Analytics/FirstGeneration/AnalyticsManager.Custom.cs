/*
 * Turns a custom event type and the caller's optional texts into one event for the hub's shared
 * Send. Two switches on the type do the work: the first picks the event's name and value, the
 * second picks which of the caller's parameters go with it. Several types can share a name and
 * differ by value alone.
 */
using static Axleball.Game.AnalyticsManager.SportsCustomEventType;

namespace Axleball.Game;

// The table of custom events.
public sealed partial class AnalyticsManager
{
    public void LogEventCustom(SportsCustomEventType type, Dictionary<string, string>? analyticsParameters = null)
    {
        var given = analyticsParameters ?? [];
        // A type without an arm throws before anything is sent, so a new member needs one here.
        // StartKoth, for example, goes out as GameType with the value Koth.
        var (name, value) = type switch
        {
            StartMission => ("GameType", "Challenge"),
            StartNormalMatchAI => ("GameType", "1PMatch"),
            StartNormalMatch2P => ("GameType", "2PMatch"),
            StartKoth => ("GameType", "Koth"),
            StartPowerSoccer1P => ("GameType", "1PPowerSoccer"),
            StartPowerSoccer2P => ("GameType", "2PPowerSoccer"),
            StartPowerSoccerTournament1P => ("GameType", "1PPowerSoccerTournament"),
            MissionModeRewardUpgraded => ("GameReward", "ChallengeRewardAd"),
            MissionModeNormalReward => ("GameReward", "ChallengeReward"),
            MatchModeRewardUpgraded => ("GameReward", "MatchRewardAd"),
            MatchModeNormalReward => ("GameReward", "MatchReward"),
            TwoVsTwoClicked => ("TwoVsTwo", "Started"),
            TwoVsTwoDismissed => ("TwoVsTwo", "Dismissed"),
            MissionResult => ("MatchResults", "ChallengeResult"),
            GameResult => ("MatchResults", "GameResult"),
            KothResult => ("MatchResults", "KothResult"),
            FirstTimeInStore => ("General", "FirstTimeInStore"),
            IAPClicked => ("IAPBought", ""),
            MissionSkipped => ("ChallengeSkipped", ""),
            FirstMission or FirstTimeFlow or Test or Test2 => ($"{type}", ""),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        // Types that reach the last arm drop whatever the caller gave. StartKoth reads the key
        // kothID but sends it as KothID.
        Dictionary<string, object> parameters = type switch
        {
            IAPClicked => new() { ["SKU"] = Given("SKU") },
            FirstMission => new() { ["Level"] = Given("Level"), ["Type"] = Given("Type") },
            StartKoth => new() { ["KothID"] = Given("kothID") },
            MissionResult or GameResult or KothResult or FirstTimeFlow or Test or Test2 => given.ToDictionary(
                pair => pair.Key,
                object (pair) => pair.Value
            ),
            _ => [],
        };
        Send(name, parameters, value);

        // A missing key is sent as an empty text, so the event keeps its full set of keys.
        string Given(string key) => given.GetValueOrDefault(key, "");
    }
}
