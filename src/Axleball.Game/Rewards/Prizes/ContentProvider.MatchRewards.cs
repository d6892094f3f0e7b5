namespace Axleball.Game;

// The fixed draws of the rewards after a match. They grant nothing.
public sealed partial class ContentProvider
{
    /// <summary>For a draw that finds nothing left to win.</summary>
    private const int ConsolationCoins = 200;

    private const CarID SkinnedCar = CarID.formula;

    private static readonly RarityRow[] Rarities =
    [
        new(Rarity.Common, Weight: 40, Coins: 15, Energy: 5),
        new(Rarity.SemiCommon, Weight: 40, Coins: 35, Energy: 15),
        new(Rarity.Rare, Weight: 12, Coins: 75, Energy: 45),
        new(Rarity.Epic, Weight: 5, Coins: 100, Energy: 75),
        new(Rarity.Legendary, Weight: 2, Coins: 125, Energy: 100),
    ];

    public RarityIntTuple GetRandomCoinPrize() => DrawByRarity(row => row.Coins);

    public RarityIntTuple GetRandomEnergyPrize() => DrawByRarity(row => row.Energy);

    /// <summary>A part that the power soccer car lacks, or coins once it has them all.</summary>
    public PrizeMachineObject GetRandomSkinPartPrize()
    {
        var key = SkinManager.Instance.GetRandomUnownedSkin(SkinnedCar);
        foreach (var group in SkinIds.Groups)
            if (key.EndsWith($"{group}", StringComparison.Ordinal))
                return new PrizeMachineItemSkinPart(key[..^$"{group}".Length], SkinnedCar, group);
        return new PrizeMachineItemCoins(ConsolationCoins);
    }

    private static RarityIntTuple DrawByRarity(Func<RarityRow, int> amount)
    {
        // The highest roll passes every row and falls to the first, which is one short otherwise.
        var roll = Rng.Range(1, Rarities.Sum(row => row.Weight) + 1);
        var drawn = Rarities.FirstOrDefault(row => (roll -= row.Weight) < 0, Rarities[0]);
        return new(drawn.Rarity, amount(drawn));
    }

    private sealed record RarityRow(Rarity Rarity, int Weight, int Coins, int Energy);
}
