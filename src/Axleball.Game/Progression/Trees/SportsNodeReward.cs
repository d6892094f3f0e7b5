namespace Axleball.Game;

/// <summary>One of the things that a reward node pays out.</summary>
/// <param name="amount">Coins or tickets; for a car or an arena, its id.</param>
/// <param name="parameter">For a set of skins, its id.</param>
public sealed record SportsNodeReward(SportsNodeReward.RewardType rType, int amount, string parameter = "")
{
    public enum RewardType
    {
        Coins,
        Tickets,

        /// <summary>Names no car, so it pays nothing.</summary>
        UpgradePoints,
        Car,
        Arena,
        SkinSet,
    }
}
