namespace Axleball.Game;

/// <summary>One of the things that a reward node pays out.</summary>
public sealed record SportsNodeReward(SportsNodeReward.RewardType rType, int amount)
{
    public enum RewardType
    {
        Coins,
        Tickets,
        UpgradePoints,
    }
}
