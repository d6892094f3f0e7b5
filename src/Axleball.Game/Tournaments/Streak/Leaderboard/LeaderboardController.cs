namespace Axleball.Game;

/// <summary>
/// The season's leaderboard of the streak: computer opponents whose scores grow with the player's own season, each by
/// its curve of form, with the player's rank points among them. It is built again whenever the streak says so.
/// </summary>
public sealed class LeaderboardController : Component, IHVEventObserver, IMenuScreenElementBehaviour
{
    public required LeaderboardUI DummyLeaderboard { get; init; }

    public List<LeaderboardItemData> OpponentData { get; private set; } = [];

    public string ObserverId() => "LeaderboardManager";

    public void OnShowMenuScreenElement() { }

    public void OnCloseMenuScreenElement() { }

    public void EventHappened(HVEvent e)
    {
        if (e.Is(HVLeaderboardEvents.LeaderboardUpdated))
            CreateDummyLeaderboard();
    }

    public void CreateDummyLeaderboard()
    {
        var data = HVDatabase.Instance.AILeaderboardData;
        var statistics = StatisticsManager.Instance;
        var counted = Math.Max(
            statistics.GetCurrentSeasonRoundsStarted() / Math.Max(1, data.AIUpdatesEveryThisRound),
            statistics.GetCurrentSeasonRoundsWon()
        );
        var steps = counted < 2 ? 1 : counted / 2;
        OpponentData = [.. data.Opponents.Select(opponent => SetOpponentData(opponent, steps))];
        OpponentData.Sort();
        DummyLeaderboard.CreateTop20List(OpponentData);
    }

    /// <summary>
    /// An opponent's score after that many steps along its curve, in passes of at most the asset's rounds, each pass
    /// reading the curve from the season's start towards its end.
    /// </summary>
    public static LeaderboardItemData SetOpponentData(LeaderboardAIOpponent opponent, int steps)
    {
        var pass = Math.Max(1, HVDatabase.Instance.AILeaderboardData.MaxRounds);
        var score = 0;
        for (var left = steps; left > 0; left -= pass)
        for (var step = 0; step < Math.Min(left, pass); step++)
            score += Points(opponent.scoreOverLifetime.Evaluate(step / (float)pass));
        return new LeaderboardItemData(opponent.name, score, isPlayer: false);
    }

    /// <summary>What one step scores at that form.</summary>
    public static int Points(float form) =>
        form switch
        {
            < 0.1f => 0,
            < 0.3f => 20,
            < 0.5f => 40,
            < 0.65f => 80,
            < 0.85f => 100,
            _ => 150,
        };

    protected override void OnEnable()
    {
        SportsEventManager.AddObserver(this, SportsTournamentEvents.RankPointsUpdated);
        SportsEventManager.AddObserver(this, HVLeaderboardEvents.LeaderboardUpdated);
    }

    protected override void OnDisable()
    {
        SportsEventManager.RemoveObserver(this, SportsTournamentEvents.RankPointsUpdated);
        SportsEventManager.RemoveObserver(this, HVLeaderboardEvents.LeaderboardUpdated);
    }

    protected override void OnStart() => CreateDummyLeaderboard();
}
