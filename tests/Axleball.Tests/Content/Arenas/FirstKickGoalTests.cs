namespace Axleball.Tests;

public sealed class FirstKickGoalTests
{
    [Fact]
    public void A_ball_driven_into_the_net_and_left_there_counts_once()
    {
        using var game = new TestGame();
        var firstKick = TestMissions.Named("mission_first_goal");
        var match = LiveMatch.Start(game, MissionReport.SetupFor(firstKick, DriverKind.Idle));

        match.PlaceBall(new Vector2(200, -45), new Vector2(120, 0));
        game.RunUntil(() => match.Score == (1, 0), realSeconds: 6);
        // Into the next round, whose net is built anew round whatever still lay in the last.
        match.WaitForRound();
        game.Seconds(0.5f);

        Assert.Equal((1, 0), match.Score);
        Assert.False(match.IsOver);
    }
}
