/*
 * Builds the events about the mission tree and the tournaments and passes them to the hub's Send.
 * Mission events take the active tree from the game manager at the moment of logging, so they must
 * be logged before the player moves to another tree. Tournament events put the event type into a
 * parameter's key, which RoundKey builds where a round is involved.
 */
namespace Axleball.Game;

// Events about missions and tournaments.
public sealed partial class AnalyticsManager
{
    private static string ActiveTree => GameManager.Instance.activeTree;

    /// <summary>
    /// Only the new state is sent; the old one is accepted but left out.
    /// </summary>
    public void LogEventNodeStateChanged(
        TreeNodeDataObject.NodeStateEnum newNodeState,
        TreeNodeDataObject.NodeStateEnum oldNodeState,
        TreeNodeDataObject node
    ) =>
        Send(
            "MissionProgression",
            new()
            {
                ["Tree"] = ActiveTree,
                ["Node"] = node.Id,
                ["State"] = $"{newNodeState}",
            }
        );

    public void LogMissionEvent(MissionEvent missionEvent, int missionId) =>
        Send(
            "MissionEvents",
            new()
            {
                ["Tree"] = ActiveTree,
                ["Mission"] = missionId,
                ["State"] = $"{missionEvent}",
            }
        );

    public void LogEventTournament(
        TournamentAnalytics eventType,
        string currentSeason,
        int currentValue,
        int lifetimeValue,
        int roundNumber
    ) =>
        Send(
            "TournamentAnalytics",
            new()
            {
                [RoundKey(eventType, roundNumber)] = currentSeason,
                ["CurrentTotal"] = currentValue,
                ["LifetimeTotal"] = lifetimeValue,
            }
        );

    public void LogEventTournamentPrize(
        TournamentPrizeAnalytics eventType,
        string season,
        string tier,
        bool isNewPlayer
    ) =>
        Send(
            "TournamentPrizeAnalytics",
            new()
            {
                [$"{eventType}"] = tier,
                ["Season"] = season,
                ["IsNewPlayer"] = isNewPlayer,
            }
        );

    /// <summary>
    /// Takes the season from the season manager, where LogEventTournament is given it by the
    /// caller.
    /// </summary>
    public void LogEventTournamentFirstTime(TournamentAnalytics eventType, int round, bool newPlayer)
    {
        var season = TournamentSeasonManager.CurrentSeasonName;
        Send("TournamentFirstTime", new() { [RoundKey(eventType, round)] = season, ["IsNewPlayer"] = newPlayer });
    }

    /// <summary>
    /// WinRound in round 2 gives the key WinRound2, while TournamentWon stays as it is because it
    /// belongs to no single round.
    /// </summary>
    private static string RoundKey(TournamentAnalytics eventType, int round) =>
        eventType == TournamentAnalytics.TournamentWon ? $"{eventType}" : $"{eventType}{round}";
}
