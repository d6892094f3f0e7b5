/*
 * Carries a coin amount and never counts as spent, so it can recur.
 */
namespace Axleball.Game;

/// <summary>A prize of coins.</summary>
public sealed class PrizeMachineItemCoins(int coinAmount) : PrizeMachineObject(PrizeMachinePrizeType.Coin)
{
    public int CoinAmount => coinAmount;

    public override string GetPrize() => $"Coins:{coinAmount}";
}
