namespace Axleball.Game;

/// <summary>A prize of upgrade points for one car.</summary>
public sealed class PrizeMachineItemUpgradePoint(CarID character, int upgradePointAmount)
    : PrizeMachineObject(PrizeMachinePrizeType.UpgradePoint)
{
    public CarID Character => character;

    public int UpgradePointAmount => upgradePointAmount;

    public override string GetPrize() => $"UpgradePoints:{character}:{upgradePointAmount}";
}
