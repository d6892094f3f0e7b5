namespace Axleball.Tests;

public sealed class CleanSheetTests
{
    /// <summary>Runs in which the computer used to beat a player who kept between the ball and his net.</summary>
    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    public void A_player_who_defends_keeps_the_clean_sheet(int seed)
    {
        var cleanSheet = TreeCatalogue.Missions.Single(mission => mission.MissionName == "mission_clean_sheet");

        var report = MissionReport.Play(cleanSheet, DriverKind.Bot, new SessionOptions { Seed = seed });

        Assert.Empty(report.Errors);
        Assert.True(report.Won, $"lost {report.Score} after {report.Seconds} s");
    }
}
