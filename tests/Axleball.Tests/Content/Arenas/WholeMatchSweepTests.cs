/*
 * Plays one whole match between a bot and a computer driver in each playable arena, and asserts
 * that it finishes without errors.
 */
namespace Axleball.Tests;

public sealed class WholeMatchSweepTests : ArenaSweep
{
    [Theory]
    [MemberData(nameof(Playable))]
    public void The_bot_and_the_computer_finish_a_match(LevelID arena)
    {
        var setup = new MatchSetup { Arena = (int)arena, Drivers = (DriverKind.Bot, DriverKind.Ai) };

        var report = MatchReport.Play(setup, new SessionOptions());

        Assert.Empty(report.Errors);
        Assert.True(report.Finished, report.ToJson());
    }
}
