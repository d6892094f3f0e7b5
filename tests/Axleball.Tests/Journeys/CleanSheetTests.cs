namespace Axleball.Tests;

public sealed class CleanSheetTests
{
    /// <summary>
    /// Where the ball used to be served in the middle, the computer's slow car drove it into its own net on half the
    /// runs, and a player who did nothing kept the clean sheet about as often as one who defended. A car parked in its
    /// net then outlasted a short clock one time in five. Served halfway to the player's start, the ball came down
    /// behind a car that set off at once, and the computer walked it into his net.
    /// </summary>
    [Fact]
    public void A_player_who_defends_keeps_the_clean_sheet_far_more_often_than_one_who_does_nothing()
    {
        var cleanSheet = TestMissions.Named("mission_clean_sheet");
        int[] seeds = [.. Enumerable.Range(1, 40)];

        int Wins(DriverKind player) => TestMissions.Wins(cleanSheet, player, seeds);

        var (defending, setOffAtOnce, idle) = (Wins(DriverKind.Bot), Wins(DriverKind.Hold), Wins(DriverKind.Idle));

        Assert.True(idle <= 5, $"a car that did nothing kept it {idle} times in {seeds.Length}");
        Assert.True(defending >= idle + 3, $"defending kept it {defending} times, doing nothing {idle}");
        Assert.True(setOffAtOnce >= 10, $"a car that set off at once kept it {setOffAtOnce} times in {seeds.Length}");
    }
}
