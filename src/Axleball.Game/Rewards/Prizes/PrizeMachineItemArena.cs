namespace Axleball.Game;

/// <summary>An arena as a prize.</summary>
public sealed class PrizeMachineItemArena(LevelID arena) : PrizeMachineObject(PrizeMachinePrizeType.Arena)
{
    public LevelID Arena => arena;

    public override string GetPrize() => $"Arena:{arena}";
}
