/*
 * Brings a balance to 10 below int.MaxValue, grants 100 more and expects int.MaxValue, where plain
 * int addition would wrap to a negative number. The names in Grants select a pair of functions in
 * Grant, one that reads the balance and one that gives, so that one test serves all the paths.
 * xUnit makes a new instance for each case, so a case has its own game.
 */
namespace Axleball.Tests;

public sealed class BalanceLimitTests : IDisposable
{
    private const int NearTheTop = int.MaxValue - 10;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// These names must match the arms of the switch in Grant; a new path needs an entry in both
    /// places.
    /// </summary>
    public static TheoryData<string> Grants =>
        ["store coins", "earned coins", "star coins", "store tickets", "star tickets", "free spins", "star points"];

    [Theory]
    [MemberData(nameof(Grants))]
    public void A_grant_near_the_top_stops_at_the_limit_instead_of_wrapping_round(string grant)
    {
        var (read, give) = Grant(grant, _game.Save);

        // Subtracting the current balance lands exactly on NearTheTop whatever the save starts
        // with; from 200 coins the first gift is NearTheTop - 200.
        give(NearTheTop - read());
        give(100);

        Assert.Equal(int.MaxValue, read());
    }

    [Fact]
    public void A_lifetime_total_stops_at_the_limit()
    {
        var points = _game.Save.characterUpgradePoints;
        (points[0], points[1]) = (NearTheTop, 100);

        Assert.Equal(int.MaxValue, points.Total());
    }

    /// <summary>
    /// Read is a function, not a number, because the test needs the balance both before and after
    /// giving. Points granted to Car 1 are read at key 0, where a missing entry counts as 0.
    /// </summary>
    private static (Func<int> Read, Action<int> Give) Grant(string grant, PlayerDataObject save) =>
        grant switch
        {
            "store coins" => (() => save.coins, IAPManager.Instance.GiveCoins),
            "earned coins" => (() => save.coins, amount => ResourceManager.Instance.GiveCoins(amount, "test")),
            "star coins" => (() => save.coins, amount => new KothReward(KothRewardKind.Coins, amount).Grant()),
            "store tickets" => (() => save.tickets, IAPManager.Instance.GiveTickets),
            "star tickets" => (() => save.tickets, amount => new KothReward(KothRewardKind.Tickets, amount).Grant()),
            "free spins" => (() => save.freeSpins, IAPManager.Instance.FreeSpins),
            "star points" => (
                () => save.characterUpgradePoints.GetValueOrDefault(0),
                amount => new KothReward(KothRewardKind.UpgradePoints, amount, Car: 1).Grant()
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(grant)),
        };
}
