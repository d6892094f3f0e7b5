namespace Axleball.Game;

/// <summary>The source of chance prizes: it draws from a weighted tree, less all that the player has no use for.</summary>
public sealed partial class ContentProvider : SingletonBase<ContentProvider>
{
    /// <summary>Until the player owns this car, it is the only prize.</summary>
    public const CarID FirstPrize = CarID.offroad_sheriff;

    /// <summary>The leaves of <see cref="AllPrizes"/> that can no longer be won.</summary>
    private HashSet<PrizeMachineObject> UnlockedObjects = [];
    private GenericObserver? Car_Unlocked_Directly;
    private GenericObserver? Level_Unlocked_Directly;

    public required PrizeMachineComposite AllPrizes { get; init; }

    /// <summary>
    /// A development build draws from this tree instead, and keeps only coins. While it is set, owned prizes are not
    /// pruned in any build.
    /// </summary>
    public PrizeMachineComposite? TestPrizes { get; init; }

    /// <summary>What to give in place of a kind of prize.</summary>
    public IReadOnlyList<UnavailableItemReward> UnavailableItemRewards { get; init; } = [];

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    private bool IsTesting => Debug.isDebugBuild && TestPrizes is not null;

    public IEnumerator<Wait> Init()
    {
        // A play that was paid for, but cut short before its prize.
        Save.coins = Saturating.Add(Save.coins, Math.Max(Save.pendingCoins, 0));
        Save.pendingCoins = 0;

        UnlockedObjects = CheckForUnlockedObjects(AllPrizes);
        Debug.Log($"All unlocked Objects\n{string.Concat(UnlockedObjects.Select(prize => prize.GetPrize() + '\n'))}");
        Car_Unlocked_Directly = RefreshOn(SportsEvents.Car_Unlocked_Directly);
        Level_Unlocked_Directly = RefreshOn(SportsEvents.Level_Unlocked_Directly);
        yield return Wait.Frame;
    }

    public void ReloadLockedItems()
    {
        foreach (var observer in new[] { Level_Unlocked_Directly, Car_Unlocked_Directly }.OfType<GenericObserver>())
            SportsEventManager.RemoveObserver(observer);
        StartRoutine(Init());
    }

    public void GetUnlockedItems()
    {
        var before = UnlockedObjects;
        UnlockedObjects = CheckForUnlockedObjects(AllPrizes);
        foreach (var prize in UnlockedObjects.Except(before))
            Debug.Log($"{prize.GetPrize()} was added");
    }

    /// <summary>The leaves under a node that the player has, or has no room for.</summary>
    public HashSet<PrizeMachineObject> CheckForUnlockedObjects(PrizeMachineObject node) =>
        [.. Leaves(node).Where(IsSpent)];

    /// <summary>Skin parts and upgrade points need their car.</summary>
    public bool IsAvailable(PrizeMachineObject prize) =>
        prize switch
        {
            PrizeMachineItemSkinPart part => Owns(part.Character),
            PrizeMachineItemUpgradePoint points => Owns(points.Character),
            _ => true,
        };

    /// <summary>The tree under a node, pruned to what can be won now; null if nothing can.</summary>
    public LockedPrize? GetLockedPrizes(PrizeMachineObject node)
    {
        if (TestPrizes is null && UnlockedObjects.Contains(node))
            return null;
        if (node is PrizeMachineComposite list)
        {
            List<LockedPrize> children = [.. list.ListOfPrizeObjects.Select(GetLockedPrizes).OfType<LockedPrize>()];
            return children.Count > 0 ? new(node, children) : null;
        }
        if (!IsAvailable(node))
        {
            Debug.Log($"Prize: {node.GetPrize()} Not available at the moment");
            return null;
        }
        return Owns(FirstPrize) || node is PrizeMachineItemCharacter { Character: FirstPrize } ? new(node, []) : null;
    }

    /// <summary>Draws a leaf by weight, and grants nothing.</summary>
    public PrizeMachineObject GetRandomPrize()
    {
        // Prizes are also won and bought elsewhere.
        GetUnlockedItems();
        if (GetLockedPrizes(IsTesting ? TestPrizes! : AllPrizes) is not { } node)
            return new PrizeMachineItemCoins(ConsolationCoins);
        while (node.childs.Count > 0)
        {
            var roll = Rng.Range(0, node.ChildrenWeight);
            node = node.childs.First(child => (roll -= child.prize.Weight) < 0);
        }
        return node.prize;
    }

    public override void Check(Findings findings)
    {
        var leaves = Leaves(AllPrizes).ToList();
        findings.Require(
            leaves.Exists(prize => prize is PrizeMachineItemCharacter { Character: FirstPrize }),
            $"the prizes lack {FirstPrize}"
        );
        findings.Require(leaves.Exists(prize => prize is PrizeMachineItemCoins), "the prizes lack coins");
    }

    private static bool Owns(CarID car) => Save.openCarIds.Contains((int)car);

    private static IEnumerable<PrizeMachineObject> Leaves(PrizeMachineObject node) =>
        node is PrizeMachineComposite list ? list.ListOfPrizeObjects.SelectMany(Leaves) : [node];

    private static bool IsSpent(PrizeMachineObject prize) =>
        prize switch
        {
            PrizeMachineItemCharacter car => Owns(car.Character),
            PrizeMachineItemArena arena => Save.openLevelIds.Contains((int)arena.Arena),
            PrizeMachineItemSkinPart part => Save.UnlockedParts.Contains(part.OwnershipKey),
            PrizeMachineItemUpgradePoint points => GameManager.Instance.MissingUpgradePointsForCar(
                (int)points.Character
            ) < points.UpgradePointAmount,
            _ => false,
        };

    private GenericObserver RefreshOn(SportsEvents purchase) =>
        SportsEventManager.AddObserver(static () => nameof(ContentProvider), _ => GetUnlockedItems(), purchase);

    /// <summary>A node of the pruned tree. A leaf has no children, and a list at least one.</summary>
    public sealed record LockedPrize(PrizeMachineObject prize, IReadOnlyList<LockedPrize> childs)
    {
        public int ChildrenWeight => childs.Sum(child => child.prize.Weight);
    }

    /// <summary>A stand-in for a kind of prize.</summary>
    public sealed record UnavailableItemReward(
        PrizeMachineObject.PrizeMachinePrizeType type,
        PrizeMachineObject reward
    );
}
