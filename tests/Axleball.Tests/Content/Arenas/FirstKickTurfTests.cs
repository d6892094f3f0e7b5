namespace Axleball.Tests;

public sealed class FirstKickTurfTests
{
    [Fact]
    public void A_ball_driven_back_at_the_players_own_end_of_the_first_kick_rolls_back_and_costs_nothing()
    {
        using var game = new TestGame();
        var firstKick = TreeCatalogue.Missions.Single(mission => mission.MissionName == "mission_first_goal");
        var match = LiveMatch.Start(game, MissionReport.SetupFor(firstKick, DriverKind.Idle));

        // Twice, since the second ball in the player's own net would have lost the match.
        for (var shot = 0; shot < 2; shot++)
        {
            match.PlaceBall(new Vector2(-150, -40), new Vector2(-450, 0));
            game.RunUntil(() => match.Ball.Position.X > -120 && match.Ball.Velocity.X > 0, realSeconds: 6);
            Assert.Equal((0, 0), match.Score);
        }
        Assert.False(match.IsOver);

        match.PlaceBall(new Vector2(150, -40), new Vector2(450, 0));
        game.RunUntil(() => match.Score == (1, 0), realSeconds: 6);
    }
}
