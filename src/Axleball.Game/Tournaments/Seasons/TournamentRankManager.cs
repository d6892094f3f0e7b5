/*
 * Stores three numbers per season in the player's save record, keyed by the current season's name,
 * which is looked up again on each call. Init and the SeasonUpdated event both lead to
 * InitSeasonData, which makes the season's entries. The update methods add to an entry through Add
 * and announce the change to observers.
 */
namespace Axleball.Game;

/// <summary>Keeps the player's rank points, round wins and trophies, season by season. Callers see to the saving.</summary>
public sealed class TournamentRankManager : SingletonBase<TournamentRankManager>, IHVEventObserver
{
    public string ObserverId => nameof(TournamentRankManager);

    private static SportsStatistics Record => GameManager.Instance.PlayerData.SportsStatistics;

    private static string Season => TournamentSeasonManager.CurrentSeasonName;

    public IEnumerator<Wait> Init()
    {
        SportsEventManager.AddObserver(this, SportsTournamentEvents.SeasonUpdated);
        // If the season's name is still the unsettled placeholder, the entries are made under
        // that; SeasonUpdated later adds those of the settled name.
        InitSeasonData();
        yield return Wait.Frame;
    }

    public void InitSeasonData()
    {
        // The single | runs all three TryAdd calls, where || would stop at the first new entry and
        // leave the others out. Existing values stay, and the game is saved only if something was
        // added.
        if (
            Record.seasonRank.TryAdd(Season, 0)
            | Record.seasonWins.TryAdd(Season, 0)
            | Record.seasonTrophies.TryAdd(Season, 0)
        )
            GameManager.Instance.SaveGame();
    }

    public void UpdateRankPoints(int rankPoints) =>
        Add(Record.seasonRank, rankPoints, SportsTournamentEvents.RankPointsUpdated);

    public void UpdateWins(int wins) => Add(Record.seasonWins, wins, SportsTournamentEvents.TournamentRoundWinsUpdated);

    public void UpdateTrophies(int trophies) =>
        Add(Record.seasonTrophies, trophies, SportsTournamentEvents.TournamentTrophiesUpdated);

    public int GetSeasonRankPoints() => Record.seasonRank.GetValueOrDefault(Season);

    public int GetSeasonWins() => Record.seasonWins.GetValueOrDefault(Season);

    public int GetSeasonTrophies() => Record.seasonTrophies.GetValueOrDefault(Season);

    public int GetLifetimeRankPoints() => Record.seasonRank.Total();

    public int GetLifetimeWins() => Record.seasonWins.Total();

    public int GetLifetimeTrophies() => Record.seasonTrophies.Total();

    public void EventHappened(HVEvent e)
    {
        if (e.Is(SportsTournamentEvents.SeasonUpdated))
            InitSeasonData();
    }

    /// <summary>
    /// The event carries the amount added, not the new sum: 30 points on top of 50 store 80 and
    /// announce 30. Storing comes first, so an observer that reads the record finds the new value.
    /// </summary>
    private static void Add(Dictionary<string, int> bySeason, int amount, SportsTournamentEvents news)
    {
        bySeason.Increase(Season, amount);
        SportsEventManager.AddSportsEvent(news, amount);
    }
}
