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

    // The two branches that go through ids and groups by number are plain loops, since queries over them would be
    // compiled at every start.

    /// <summary>The cars marked as the machine's prize, and the first prize among them even if it is not marked.</summary>
    private static PrizeMachineComposite WholeCars()
    {
        List<PrizeMachineObject> cars = [];
        var holdsFirst = false;
        foreach (var car in Cars)
            if (car.unlockedBy == UnlockedBy.SlotMachine)
            {
                cars.Add(new PrizeMachineItemCharacter((CarID)car.id));
                holdsFirst |= (CarID)car.id == ContentProvider.FirstPrize;
            }
        if (!holdsFirst)
            cars.Add(new PrizeMachineItemCharacter(ContentProvider.FirstPrize));
        return new("Cars", cars) { Weight = 2 };
    }

    /// <summary>Each part of each skin set that the machine gives.</summary>
    private static PrizeMachineComposite SkinParts(IEnumerable<SkinSet> skins)
    {
        List<PrizeMachineObject> parts = [];
        foreach (var set in skins)
            if (set.SkinUnlockType == SkinUnlockType.PrizeMachine)
                for (var i = 0; i < SkinIds.Groups.Count; i++)
                    parts.Add(new PrizeMachineItemSkinPart(set.Id, set.Character, SkinIds.Groups[i]));
        return new("SkinParts", parts);
    }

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
