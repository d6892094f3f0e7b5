namespace Axleball.Game;

/// <summary>News of the leaderboard.</summary>
public enum HVLeaderboardEvents
{
    LeaderboardUpdated,
}
