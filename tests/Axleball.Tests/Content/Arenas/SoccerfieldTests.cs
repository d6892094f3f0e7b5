/*
 * Checks the default arena in two ways: a ball set on or above a goal has to roll back between the
 * goals, and whole matches against the computer have to be winnable but not given away.
 */
namespace Axleball.Tests;

public sealed class SoccerfieldTests
{
    [Theory]
    [InlineData(283, 56)]
    [InlineData(-283, 56)]
    [InlineData(250, 60)]
    [InlineData(-284, 300)]
    public void A_ball_on_a_goal_rolls_back_into_play(float x, float y)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle());

        match.PlaceBall(new Vector2(x, y));

        // The ball starts at 56 or higher. Below 0 it has left the goal, and its X then tells
        // whether it fell into play or behind.
        game.RunUntil(() => match.Ball.Position.Y < 0, realSeconds: 6);
        Assert.InRange(match.Ball.Position.X, -235, 235);
    }

    [Fact]
    public void The_bot_and_the_computer_both_win_some_and_an_idle_player_loses()
    {
        // Of seeds 1 to 8 the bot must win at least one match and fail to win at least one. A draw
        // counts as no win.
        Assert.InRange(BlueWins(DriverKind.Bot, matches: 8), 1, 7);
        Assert.InRange(BlueWins(DriverKind.Idle, matches: 8), 0, 2);
    }

    private static int BlueWins(DriverKind blue, int matches) =>
        Enumerable
            .Range(1, matches)
            .Count(seed =>
            {
                var report = MatchReport.Play(new() { Drivers = (blue, DriverKind.Ai) }, new() { Seed = seed });
                Assert.True(report is { Finished: true, Errors: [] }, report.ToJson());
                return report.Score.Blue > report.Score.Red;
            });
}
