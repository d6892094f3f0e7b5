/*
 * Plays one mission with a bot and again with an idle driver, and checks the report's fields and
 * its JSON. Both runs finish, so the idle one shows that finishing alone does not count as
 * winning.
 */
namespace Axleball.Tests;

public sealed class MissionSimTests
{
    /// <summary>Eight trophies in a minute, with no rival to score: only the player's own driving can win it.</summary>
    private const int TrophiesAlone = 1004;

    [Theory]
    [InlineData(DriverKind.Bot, true, "[1,0]")]
    [InlineData(DriverKind.Idle, false, "[0,1]")]
    public void A_mission_is_played_by_its_rules_and_reported_won_only_when_its_tree_would_count_it(
        DriverKind player,
        bool won,
        string score
    )
    {
        var mission = TreeCatalogue.Missions.Single(mission => mission.MissionID == TrophiesAlone);

        // The fixed seed makes the run repeatable, which lets the test compare an exact score.
        var report = MissionReport.Play(mission, player, new() { Seed = 1 });

        Assert.Equal((won, true, 0), (report.Won, report.Finished, report.Errors.Count));
        // With two dollar signs only doubled braces are filled in, so the single brace stands as
        // plain JSON.
        Assert.StartsWith($$"""{"mission":{{TrophiesAlone}},"seed":1,""", report.ToJson());
        var verdict = won ? "true" : "false";
        Assert.Contains($"\"won\":{verdict},\"finished\":true,\"score\":{score}", report.ToJson());
    }
}
