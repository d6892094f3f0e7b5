namespace Axleball.Game;

/// <summary>What a star of the daily challenge can win. Each kind is won once a day.</summary>
public enum KothRewardKind
{
    Coins = 1,
    Tickets = 2,
    UpgradePoints = 3,
}
