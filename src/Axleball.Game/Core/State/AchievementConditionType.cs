namespace Axleball.Game;

/// <summary>What a player must have done to earn an item.</summary>
public enum AchievementConditionType
{
    GamesPlayed1PScore,
    GamesPlayed2PScore,
    FlawlessVictories,
    Nemesis,
    MissionsCompleted,
    Mission,
    Free,
}
