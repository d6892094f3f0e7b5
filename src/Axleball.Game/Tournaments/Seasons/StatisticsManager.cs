/*
 * Turns four tournament events into counts in the player's save record and into analytics reports.
 * Init subscribes to the events, and EventHappened then sends each round event with its pair of
 * dictionaries to UpdateValue, while a won tournament goes to CountTournamentWon. Each event
 * raises a current and a total count together. Counting does not save the game here.
 */
using static Axleball.Game.AnalyticsManager;

namespace Axleball.Game;

/// <summary>Counts the tournament rounds started, won and lost and the tournaments won, and reports them.</summary>
public sealed class StatisticsManager : SingletonBase<StatisticsManager>, IHVEventObserver
{
    private const int BracketRounds = 5;
    /// <summary>
    /// Fills the round argument of the reports on a won tournament, which belong to no single
    /// round.
    /// </summary>
    private const int NoRound = -1;

    public string ObserverId => nameof(StatisticsManager);

    private static SportsStatistics Record => GameManager.Instance.PlayerData.SportsStatistics;

    private static string Season => TournamentSeasonManager.CurrentSeasonName;

    public IEnumerator<Wait> Init()
    {
        GameManager.Instance.SaveGame();
        SportsEventManager.AddObserver(this, SportsTournamentEvents.RoundWon);
        SportsEventManager.AddObserver(this, SportsTournamentEvents.RoundLost);
        SportsEventManager.AddObserver(this, SportsTournamentEvents.RoundStarted);
        SportsEventManager.AddObserver(this, SportsTournamentEvents.TournamentWon);
        yield return Wait.Frame;
    }

    /// <summary>
    /// Rounds without an entry add 0, so counts of 4 for round 0, 3 for round 1 and 1 for round 2
    /// give 4.
    /// </summary>
    public int GetCurrentSeasonRoundsStarted() => SumOfRounds(Record.CurrentTournamentRoundsStarted);

    public int GetCurrentSeasonRoundsWon() => SumOfRounds(Record.CurrentTournamentRoundsWon);

    public void EventHappened(HVEvent e)
    {
        if (e.Is(SportsTournamentEvents.TournamentWon))
            CountTournamentWon();
        else if (e.Is(SportsTournamentEvents.RoundWon))
            Count(TournamentAnalytics.WinRound, Record.CurrentTournamentRoundsWon, Record.TotalTournamentRoundsWon);
        else if (e.Is(SportsTournamentEvents.RoundLost))
            Count(TournamentAnalytics.LostRound, Record.CurrentTournamentRoundsLost, Record.TotalTournamentRoundsLost);
        else if (e.Is(SportsTournamentEvents.RoundStarted))
            Count(
                TournamentAnalytics.StartedRound,
                Record.CurrentTournamentRoundsStarted,
                Record.TotalTournamentRoundsStarted
            );

        // A round event must carry its round number as an int, since the cast throws on null or
        // another type. That number becomes the key in both dictionaries.
        void Count(TournamentAnalytics type, Dictionary<int, int> current, Dictionary<int, int> total) =>
            UpdateValue(type, current, total, key: (int)e.EventObject!, data: 1);
    }

    /// <summary>A streak's round 0 is stored, but is no part of these sums.</summary>
    private static int SumOfRounds(Dictionary<int, int> byRound) =>
        Enumerable.Range(1, BracketRounds).Sum(byRound.GetValueOrDefault);

    private static void UpdateValue(
        TournamentAnalytics eventType,
        Dictionary<int, int> current,
        Dictionary<int, int> total,
        int key,
        int data
    )
    {
        // Read before the increases below, which create the key and would make this false every
        // time.
        var isFirst = !current.ContainsKey(key);
        AnalyticsManager.Instance.LogEventTournament(
            eventType,
            Season,
            current.Increase(key, data),
            total.Increase(key, data),
            key
        );
        // IsNewPlayer compares the current and total starts of round 1, so it has to run after the
        // counting. If a season's first start raises the total from 6 to 7, it compares 1 with 7
        // and answers false; before the counting, the missing current entry would have made it
        // true.
        if (isFirst)
            AnalyticsManager.Instance.LogEventTournamentFirstTime(
                eventType,
                key,
                TournamentSeasonManager.IsNewPlayer()
            );
    }

    private static void CountTournamentWon()
    {
        // Both counts rise before the reports. Current 1 with total 1 is the first win ever, while
        // current 1 with total 4 is reported as a first time with false.
        var (current, total) = (++Record.CurrentTournamentsWon, ++Record.TotalTournamentsWon);
        if (current == 1)
            AnalyticsManager.Instance.LogEventTournamentFirstTime(
                TournamentAnalytics.TournamentWon,
                NoRound,
                total == 1
            );
        AnalyticsManager.Instance.LogEventTournament(
            TournamentAnalytics.TournamentWon,
            Season,
            current,
            total,
            NoRound
        );
    }
}
