namespace Axleball.Tests;

public sealed class EndZoneTests
{
    [Theory]
    [InlineData(-48, 0)]
    [InlineData(50, 1)]
    public void Only_a_ball_that_is_lifted_over_the_step_scores(float height, int goals)
    {
        using var game = new TestGame();
        var match = Start(game);

        match.PlaceBall(new Vector2(200, height), new Vector2(220, 0));
        game.Seconds(1.5f);

        Assert.Equal((goals, 0), match.Score);
    }

    [Fact]
    public void A_ball_that_clears_the_fence_is_fired_again()
    {
        using var game = new TestGame();
        var match = Start(game);

        match.PlaceBall(new Vector2(290, 460), new Vector2(100, 0));

        game.RunUntil(() => MathF.Abs(match.Ball.Position.X) < 100, realSeconds: 4);
        Assert.Equal((0, 0), match.Score);
    }

    private static LiveMatch Start(TestGame game) =>
        LiveMatch.Start(game, new() { Arena = (int)LevelID.kickoff, Drivers = (DriverKind.Idle, DriverKind.Idle) });
}
