/*
 * Starts a live match and checks where the ball goes after a run, a drop or a hard shot. xUnit
 * builds the class anew for each case, so the constructor gives each one a fresh match, and waits
 * for the ball so that a test can place it at once.
 */
namespace Axleball.Tests;

/// <summary>The first car and the soccer ball together, on the plain pitch.</summary>
public sealed class PitchFeelTests : IDisposable
{
    private const float Ground = -60;

    private readonly TestGame _game = new();
    private readonly LiveMatch _match;

    public PitchFeelTests()
    {
        _match = LiveMatch.Start(_game, MatchSetup.Idle());
        _match.WaitForBall();
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, Key.D)]
    [InlineData(2, Key.Left)]
    public void A_run_at_the_ball_scores_from_midfield(int player, Key forwards)
    {
        var (striker, keeper) = player == 1 ? (_match.Blue, _match.Red) : (_match.Red, _match.Blue);
        // With the other car gone, only the striker's touch decides where the ball goes.
        _match.Scene.RemoveCar(keeper.Node);
        keeper.Node.Active = false;
        _match.PlaceBall(new(0, Ground + 13));

        Controls[forwards].Press();
        // The ball lies at x 0, so the key is let go 25 short of it: at -25 for blue and at 25 for
        // red.
        _game.RunUntil(() => striker.Body.Position.X * TestTrack.Facing(striker) > -25, realSeconds: 2);
        Controls[forwards].Release();

        _game.RunUntil(() => _match.Score == (player == 1 ? (1, 0) : (0, 1)), realSeconds: 5);
    }

    [Theory]
    [InlineData(-290)]
    [InlineData(-260)]
    [InlineData(260)]
    [InlineData(290)]
    public void A_ball_dropped_on_a_goal_rolls_back_onto_the_pitch(float x)
    {
        _match.PlaceBall(new(x, 90));

        _game.RunUntil(() => _match.Ball.Position is { X: > -235 and < 235, Y: < 0 }, realSeconds: 6);

        Assert.Equal((0, 0), _match.Score);
    }

    [Theory]
    [InlineData(-90)]
    [InlineData(-20)]
    [InlineData(15)]
    [InlineData(165)]
    [InlineData(200)]
    public void The_hardest_shot_stays_in_the_arena(float degrees)
    {
        _match.PlaceBall(new(0, 120), Maths.Direction(degrees) * 1500);
        var ball = _match.Ball;

        // Here the time running out is the wanted outcome: TryRunUntil then returns false, and the
        // ball was at no check beyond the walls or under the ground.
        var escaped = _game.TryRunUntil(
            () => ball.Position is { X: < -320 or > 320 } or { Y: < Ground },
            realSeconds: 0.6f
        );

        Assert.False(escaped);
    }
}
