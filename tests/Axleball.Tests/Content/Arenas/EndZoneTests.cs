namespace Axleball.Tests;

public sealed class EndZoneTests
{
    [Theory]
    [InlineData(-48, 0)]
    [InlineData(50, 1)]
    public void Only_a_ball_that_is_lifted_over_the_step_scores(float height, int goals)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle(LevelID.kickoff));

        match.PlaceBall(new Vector2(200, height), new Vector2(220, 0));
        game.Seconds(1.5f);

        Assert.Equal((goals, 0), match.Score);
    }

    [Fact]
    public void A_ball_that_clears_the_fence_is_fired_again()
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle(LevelID.kickoff));

        match.PlaceBall(new Vector2(290, 460), new Vector2(100, 0));

        game.RunUntil(() => MathF.Abs(match.Ball.Position.X) < 100, realSeconds: 4);
        Assert.Equal((0, 0), match.Score);
    }

    [Theory]
    [InlineData(LevelID.kickoff, 225, -62, 12)]
    [InlineData(LevelID.kickoff, -225, -62, 12)]
    [InlineData(LevelID.kickoff, 225, -62, 32)]
    [InlineData(LevelID.jump_field, -225, -44, 12)]
    [InlineData(LevelID.two_islands, 220, -44, 12)]
    public void A_ball_held_at_the_foot_or_the_edge_of_a_step_is_fired_again(
        LevelID arena,
        float front,
        float ground,
        float height
    )
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle(arena));

        // Rolled gently to the foot, where a car cannot get under it to lift it, or lobbed at the edge.
        match.PlaceBall(
            new Vector2(front - MathF.Sign(front) * 40, ground + height),
            new Vector2(MathF.Sign(front) * 80, 0)
        );

        game.RunUntil(() => MathF.Abs(match.Ball.Position.X) < 100, realSeconds: 4);
        Assert.Equal((0, 0), match.Score);
    }
}
