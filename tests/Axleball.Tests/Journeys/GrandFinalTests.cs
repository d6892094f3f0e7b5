namespace Axleball.Tests;

public sealed class GrandFinalTests
{
    /// <summary>
    /// The champion of the football tree's last mission, at its fiercest, leapt about and scored into its own net so
    /// often that a car which never moved won the final about as often as one who played it.
    /// </summary>
    [Fact]
    public void A_player_who_plays_the_final_wins_it_far_more_often_than_one_who_does_nothing()
    {
        var final = TestMissions.Named("mission_grand_final");
        int[] seeds = [.. Enumerable.Range(100, 60)];

        int Wins(DriverKind player) => TestMissions.Wins(final, player, seeds);

        var (playing, idle) = (Wins(DriverKind.Bot), Wins(DriverKind.Idle));

        Assert.True(idle <= 12, $"a car that did nothing won it {idle} times in {seeds.Length}");
        Assert.True(playing >= idle + 5, $"playing won it {playing} times, doing nothing {idle}");
    }
}
