/*
 * Tests how GameManager sorts items by ownership and picks a car for upgrade points. The
 * constructor offers three small car templates, lets LoadData read them, and then installs a
 * player who owns only car 2.
 */
namespace Axleball.Tests;

public sealed class CollectionTests : IDisposable
{
    private readonly TestHost _host;
    private readonly GameManager _state = new()
    {
        SlowmoEasing1 = Curve.Linear(),
        BobbleHeadTemplate = new Template("Figure", () => new Node("Figure")),
    };

    public CollectionTests()
    {
        var templates = new TemplateLibrary()
            .Add(ContentPaths.CarRoot(2), () => Car(2, UnlockedBy.SlotMachine))
            .Add(ContentPaths.CarRoot(1), () => Car(1, UnlockedBy.SlotMachine))
            .Add(ContentPaths.CarRoot(3), () => Car(3, UnlockedBy.IAP));
        _host = new TestHost(options => options with { Templates = templates });
        _host.Spawn(_state, new SportsEventManager());
        _state.LoadData();
        // Set after LoadData, so the tests start from exactly this ownership.
        _state.PlayerData = new PlayerDataObject { openCarIds = [2] };
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Items_are_split_by_ownership_within_one_way_of_unlocking()
    {
        Assert.Equal([2], _state.GetUnlockedItems(ItemType.Car, UnlockedBy.SlotMachine));
        Assert.Equal([1], _state.GetLockedItems(ItemType.Car, UnlockedBy.SlotMachine));
        // Only cars have templates here, so there is no helmet to list.
        Assert.Empty(_state.GetLockedItems(ItemType.Helmet, UnlockedBy.SlotMachine));
    }

    /// <summary>
    /// Car 2 has three upgrades of 3 levels, 9 in all, and one is taken, which leaves room for 8
    /// points. Unspent points use up that room: 5 of them leave 3 out of an offer of 5, and 8 leave
    /// none, which gives car -1.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 2, 5)]
    [InlineData(5, 5, 2, 3)]
    [InlineData(8, 5, -1, 0)]
    [InlineData(0, 0, -1, 0)]
    public void Upgrade_points_go_to_an_owned_car_that_can_use_them(int unspent, int offered, int car, int taken)
    {
        // Entry 1 belongs to car 2: the lists count from 0 and the ids from 1.
        _state.PlayerData.massLevels[1] = 1;
        _state.PlayerData.characterUpgradePoints[1] = unspent;

        Assert.Equal(car, _state.GetCharIdForUpgrades(offered, out var canGive));
        Assert.Equal(taken, canGive);
    }

    private static Node Car(int id, UnlockedBy way) =>
        new Node("Car").With(
            new CarBehavior
            {
                id = id,
                unlockedBy = way,
                maxDensityLevel = 3,
                maxHandlingLevel = 3,
                maxVelocityLevel = 3,
            }
        );
}
