namespace Axleball.Tests;

/// <summary>The mine's trophy trail, run by a key held down and by a driver who turns back for what it passed.</summary>
public sealed class TrophyMineTests
{
    private const int CollectAllTrophies = 6;
    private const int Runs = 20;

    [Theory]
    [InlineData(DriverKind.Hold, 0, 1)]
    [InlineData(DriverKind.Bot, 3, 3)]
    public void Most_runs_earn_the_stars_that_the_driving_deserves(DriverKind driver, int fewest, int most)
    {
        var setup = MatchSetup.ForChallenge(CollectAllTrophies) with { Drivers = (driver, DriverKind.Ai) };
        var stars = Enumerable
            .Range(1, Runs)
            .AsParallel()
            .Select(seed => MatchReport.Play(setup, new() { Seed = seed }))
            .Select(report => report.Challenge!.Stars)
            .ToArray();

        Assert.True(
            stars.Count(star => star >= fewest && star <= most) > Runs * 3 / 4,
            $"Stars of {driver}: {string.Join(' ', stars)}."
        );
    }
}
