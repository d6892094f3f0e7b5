/*
 * Checks that this mission is lost as soon as the opponent scores, even while the player leads.
 */
namespace Axleball.Tests;

public sealed class FirstServeTests
{
    [Fact]
    public void First_serve_is_lost_at_the_first_point_given_away_even_after_points_won()
    {
        using var game = new TestGame();
        var firstServe = TestMissions.Named("mission_first_serve");
        var match = LiveMatch.Start(game, MissionReport.SetupFor(firstServe, DriverKind.Idle));

        // Two points for player 1, then one for player 2, hence 2 to 1.
        match.AwardGoals(1, 1, 2);

        Assert.True(match.IsOver);
        Assert.False(match.Scene.player1Won);
        Assert.Equal(MissionFailure.GoalConceded, match.Scene.missionFailure);
        Assert.Equal((2, 1), match.Score);
    }
}
