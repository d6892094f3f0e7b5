/*
 * Tries the first kick's mission on its own turf: what becomes of a ball driven or left at the
 * player's end, and whether merely driving at the goal wins. The tests on the ball use the
 * mission's setup with idle drivers and place the ball by hand; the last plays the whole mission
 * for a report.
 */
namespace Axleball.Tests;

public sealed class FirstKickTurfTests
{
    [Fact]
    public void A_ball_driven_back_at_the_players_own_end_of_the_first_kick_rolls_back_and_costs_nothing()
    {
        using var game = new TestGame();
        var firstKick = TestMissions.Named("mission_first_goal");
        var match = LiveMatch.Start(game, MissionReport.SetupFor(firstKick, DriverKind.Idle));

        // Twice, since the second ball in the player's own net would have lost the match.
        for (var shot = 0; shot < 2; shot++)
        {
            match.PlaceBall(new Vector2(-150, -40), new Vector2(-450, 0));
            // The ball leaves -150 going left, so being right of -120 and moving right means that
            // it has turned and come back past its start.
            game.RunUntil(() => match.Ball.Position.X > -120 && match.Ball.Velocity.X > 0, realSeconds: 6);
            Assert.Equal((0, 0), match.Score);
        }
        Assert.False(match.IsOver);

        // The same shot mirrored to the other end must score, which shows that the speed is enough
        // for a goal and that the turf makes the difference.
        match.PlaceBall(new Vector2(150, -40), new Vector2(450, 0));
        game.RunUntil(() => match.Score == (1, 0), realSeconds: 6);
    }

    [Fact]
    public void A_ball_at_rest_at_the_foot_of_the_bank_behind_the_player_goes_back_to_the_cannon()
    {
        using var game = new TestGame();
        var firstKick = TestMissions.Named("mission_first_goal");
        var match = LiveMatch.Start(game, MissionReport.SetupFor(firstKick, DriverKind.Idle));

        match.PlaceBall(new Vector2(-125, -47));
        game.Seconds(2);
        // A ball without a parent is in play. It must still lie there after two seconds, and by
        // four it must either have a parent again or have been fired to the right half.
        Assert.True(match.Counter.ball is { Parent: null } && match.Ball.Position.X < -100, "the ball left too soon");

        game.Seconds(2);
        Assert.True(
            match.Counter.ball is { Parent: not null } || match.Ball.Position.X > 0,
            "the ball still lies there"
        );
        Assert.Equal((0, 0), match.Score);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_player_who_only_drives_at_the_goal_wins_the_first_kick_in_half_a_minute(int seed)
    {
        var firstKick = TestMissions.Named("mission_first_goal");

        var report = MissionReport.Play(firstKick, DriverKind.Hold, new SessionOptions { Seed = seed });

        Assert.Empty(report.Errors);
        Assert.True(report.Won);
        Assert.InRange(report.Seconds, 0, 30);
    }
}
