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
    [InlineData(LevelID.two_islands, 220, -44, 32)]
    public void A_ball_held_at_the_foot_or_the_edge_of_a_step_is_fired_again_only_once_it_has_stayed_there(
        LevelID arena,
        float front,
        float ground,
        float height
    )
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle(arena));
        match.WaitForBall();
        // Against the face, as a car's nose holds it at the foot, or under the edge with its own nose hooked over it.
        var nook = new Vector2(front - MathF.Sign(front) * 15, ground + height);

        // A car that carries the ball up the face and over passes the nooks in less time, and it plays on.
        Assert.False(Hold(game, match, nook, seconds: 2), "A ball there for two seconds was fired again.");
        Assert.True(Hold(game, match, nook, seconds: 2), "A ball held there stayed in play.");
        Assert.Equal((0, 0), match.Score);
    }

    /// <summary>Keeps the ball still at that point, and says whether it was fired again meanwhile.</summary>
    private static bool Hold(TestGame game, LiveMatch match, Vector2 point, float seconds)
    {
        var ball = match.Counter.ball!;
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            if (ball.Parent is not null)
                return true;
            (match.Ball.Position, match.Ball.Velocity, match.Ball.AngularVelocity) = (point, Vector2.Zero, 0);
            game.Frames();
        }
        return ball.Parent is not null;
    }
}
