namespace Axleball.Game;

/// <summary>A prize, or a list of prizes, in the prize machine's weighted tree. Two equal prizes are still two prizes.</summary>
public abstract class PrizeMachineObject(PrizeMachineObject.PrizeMachinePrizeType type)
{
    public enum PrizeMachinePrizeType
    {
        List,
        Coin,
        Character,
        Arena,
        UpgradePoint,
        SkinPart,
    }

    public PrizeMachinePrizeType PrizeType => type;

    /// <summary>Its chance among those of its list that can still be won. At least 1.</summary>
    public int Weight { get; init; } = 1;

    /// <summary>What the report of the odds calls it.</summary>
    public virtual string Name => GetPrize();

    /// <summary>A description for logs and analytics.</summary>
    public abstract string GetPrize();
}
