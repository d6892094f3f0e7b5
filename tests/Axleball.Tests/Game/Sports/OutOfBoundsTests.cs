/*
 * Checks what a live match does with balls and cars that leave the arena. The constructor waits
 * until the match ball is in play, so that a test can tell it from a ball it adds itself.
 */
namespace Axleball.Tests;

public sealed class OutOfBoundsTests : IDisposable
{
    private static readonly Vector2 Outside = new(0, 1000);

    private readonly TestGame _game = new();
    private readonly LiveMatch _match;

    public OutOfBoundsTests()
    {
        _match = LiveMatch.Start(_game, MatchSetup.Idle());
        _match.WaitForBall();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_match_ball_returns_through_the_cannon_and_any_other_is_removed()
    {
        var extra = TestCourt.Throw(Football.BallType.SuddenDeath, 100, Outside.Y);
        _match.PlaceBall(Outside);

        _game.Frames(4);

        Assert.True(extra.IsDestroyed);
        // The match ball must be back in the launcher's queue, and its way out and back must not
        // score.
        Assert.True(_match.Counter.Launcher!.HasBalls());
        _match.WaitForBall();
        Assert.Equal((0, 0), _match.Score);
    }

    [Fact]
    public void A_car_that_leaves_is_replaced_once()
    {
        var fallen = _match.Blue;
        TestTrack.Pose(fallen, 0, Outside.Y);

        _game.Seconds(4);

        Assert.NotSame(fallen, _match.Blue);
        // Two cars in the scene show that the fallen one was taken out and that only one
        // replacement came.
        Assert.Equal(2, _match.Scene.cars.Count);
    }
}
