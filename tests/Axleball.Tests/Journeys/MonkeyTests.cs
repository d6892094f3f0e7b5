namespace Axleball.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_game_survives_a_few_minutes_of_abuse(int seed)
    {
        var report = Monkey.Play(new SessionOptions { Seed = seed }, minutes: 4);
        Assert.True(report.Failure is null, report.ToString());
        Assert.Contains("scene Game", report.Reached);
    }
}
