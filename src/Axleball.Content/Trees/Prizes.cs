using static Axleball.Game.SportsNodeReward;

namespace Axleball.Content;

/// <summary>What a tree's reward nodes pay out.</summary>
public static class Prizes
{
    public static SportsNodeReward Coins(int amount) => new(RewardType.Coins, amount);

    public static SportsNodeReward Tickets(int amount) => new(RewardType.Tickets, amount);

    /// <summary>A car, or its refund in coins to a player who has it already.</summary>
    public static SportsNodeReward Car(CarID car) => new(RewardType.Car, (int)car);

    /// <summary>An arena, or its refund in coins to a player who has it already.</summary>
    public static SportsNodeReward Arena(LevelID arena) => new(RewardType.Arena, (int)arena);

    /// <summary>A set of skins, or its refund in coins to a player who has it already.</summary>
    public static SportsNodeReward Skins(string set) => new(RewardType.SkinSet, 0, set);
}
