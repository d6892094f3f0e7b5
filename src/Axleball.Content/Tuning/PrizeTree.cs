namespace Axleball.Content;

/// <summary>What the prize machine gives. Any car, arena or skin set that is marked as its prize finds its own way in.</summary>
public static class PrizeTree
{
    private static IEnumerable<CarBehavior> Cars => StaticDataObjects.Records<CarBehavior>(ContentPaths.Cars);

    /// <summary>The top level is weighted as the machine's info panel says, out of 80.</summary>
    public static PrizeMachineComposite Build(IEnumerable<SkinSet> skins) =>
        new(
            "AllPrizes",
            new PrizeMachineComposite("Characters", WholeCars(), SkinParts(skins)) { Weight = 3 },
            new PrizeMachineComposite("Arenas", Arenas()) { Weight = 12 },
            UpgradePoints(1, weight: 35),
            UpgradePoints(2, weight: 15),
            UpgradePoints(3, weight: 5),
            UpgradePoints(10, weight: 2),
            new PrizeMachineItemCoins(50) { Weight = 6 },
            new PrizeMachineItemCoins(75) { Weight = 2 }
        );

    private static PrizeMachineComposite WholeCars() =>
        new(
            "Cars",
            Cars.Where(car => car.unlockedBy == UnlockedBy.SlotMachine)
                .Select(car => (CarID)car.id)
                .Union([ContentProvider.FirstPrize])
                .Select(car => new PrizeMachineItemCharacter(car))
        )
        {
            Weight = 2,
        };

    private static PrizeMachineComposite SkinParts(IEnumerable<SkinSet> skins) =>
        new(
            "SkinParts",
            skins
                .Where(set => set.SkinUnlockType == SkinUnlockType.PrizeMachine)
                .SelectMany(
                    _ => SkinIds.Groups,
                    (set, group) => new PrizeMachineItemSkinPart(set.Id, set.Character, group)
                )
        );

    private static IEnumerable<PrizeMachineObject> Arenas() =>
        StaticDataObjects
            .Records<Arena>(ContentPaths.Arenas)
            .Where(arena => arena.unlockedBy == UnlockedBy.SlotMachine)
            .Select(arena => new PrizeMachineItemArena((LevelID)arena.id));

    private static PrizeMachineComposite UpgradePoints(int amount, int weight) =>
        new($"UpgradePoints{amount}", Cars.Select(car => new PrizeMachineItemUpgradePoint((CarID)car.id, amount)))
        {
            Weight = weight,
        };
}
