namespace Axleball.Game;

/// <summary>One entry of the season's leaderboard: a name and its score, the player's or a computer opponent's.</summary>
public sealed class LeaderboardItemData(string name, int score, bool isPlayer) : IComparable<LeaderboardItemData>
{
    public string name { get; } = name;

    public int score { get; } = score;

    public bool isPlayer { get; } = isPlayer;

    /// <summary>The higher score first; on equal scores the player before the computer.</summary>
    public int CompareTo(LeaderboardItemData? other)
    {
        if (other is null)
            return 1;
        if (score != other.score)
            return other.score.CompareTo(score);
        return other.isPlayer.CompareTo(isPlayer);
    }
}
