/*
 * Checks the ball cannon on a test court: aim, launch speed, firing order, cancelling, the
 * sudden-death countdown and the serving cannon that climbs. A test puts up a cannon with Add,
 * queues balls with Load and then runs the game until the shot shows, either in ballLaunched or in
 * a ball's body turning from kinematic to dynamic. The court is made anew with the test class
 * instance, which xUnit creates for each test case, and Dispose takes it down again.
 */
using Kind = Axleball.Game.Football.BallType;

namespace Axleball.Tests;

public sealed class CannonTests : IDisposable
{
    private readonly TestCourt _court = new();

    public static TheoryData<Kind> Kinds => new(Enum.GetValues<Kind>());

    public void Dispose() => _court.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_ball_is_fired_downwards_and_joins_play(Kind kind)
    {
        var cannon = Add(Cannon.Flying(250));
        var ball = Load(cannon, kind);

        _court.Game.RunUntil(() => cannon.ballLaunched, realSeconds: 3);
        Assert.Equal(250, ball.Velocity.Length(), tolerance: 10);
        // Straight down is -90, so the shot may stray up to 22 degrees to either side.
        Assert.InRange(ball.Velocity.Angle(), -112, -68);

        _court.Game.Seconds(0.4f);
        var layer = kind switch
        {
            Kind.GolfBall => Layers.GolfBall,
            Kind.StreetBasketball => Layers.NoFootball,
            _ => Layers.Football,
        };
        Assert.Equal(layer, ball.Node.Layer);
        // The peak of the negated height is the lowest point reached, so the outer minus gives the
        // least Y over two seconds: the ball must come down near the floor without sinking through
        // it.
        Assert.InRange(-_court.Track.Peak(2, () => -ball.Position.Y), 5, 30);
    }

    [Fact]
    public void Balls_leave_in_order_and_a_destroyed_one_is_skipped()
    {
        var cannon = Add(Cannon.Flying(250));
        var (lost, first, second) = (Load(cannon), Load(cannon), Load(cannon));
        // The destroyed ball stands first in the queue, so a launcher that waited for it would
        // never free the next one in time.
        lost.Node.Destroy();

        _court.Game.RunUntil(() => first.Kind == BodyKind.Dynamic, realSeconds: 3);
        // The second ball must still be held when the first is freed, which proves one ball a
        // shot, in queue order.
        Assert.Equal(BodyKind.Kinematic, second.Kind);

        _court.Game.RunUntil(() => second.Kind == BodyKind.Dynamic, realSeconds: 2);
        _court.Game.RunUntil(() => cannon.Node.Get<Animator>().IsIn(BallLauncher.IdleState), realSeconds: 1);
    }

    [Fact]
    public void Clearing_cancels_a_shot_that_is_about_to_go_and_the_next_ball_still_comes()
    {
        var cannon = Add(Cannon.Flying(250));
        var cancelled = Load(cannon);
        var animator = cannon.Node.Get<Animator>();
        // Progress 1 is the very end of arming, the last moment at which clearing the queue can
        // still stop the shot.
        _court.Game.RunUntil(() => animator.IsIn("Arm") && animator.Progress == 1, realSeconds: 3);

        cannon.ClearQueue();
        var next = Load(cannon);
        _court.Game.Seconds(0.5f);
        // The new ball must not inherit the shot that was already armed, so half a second later
        // nothing has been fired.
        Assert.False(cannon.ballLaunched);

        _court.Game.RunUntil(() => next.Kind == BodyKind.Dynamic, realSeconds: 2);
        Assert.Equal(BodyKind.Kinematic, cancelled.Kind);
    }

    [Theory]
    [InlineData(false, -45)]
    [InlineData(true, 20)]
    public void Sudden_death_counts_down_holds_fire_and_then_aims(bool restricted, float aim)
    {
        // The target lies far to the lower left, roughly at -135 degrees from the cannon, which is
        // -45 from straight down. The free arc reaches that aim, while the restricted one is
        // expected to fire at 20, that is at 20 - 90 = -70 degrees.
        var cannon = Add(Cannon.Flying(250));
        (cannon.SuddenDeathTarget, cannon.UseRestrictedArcOnSuddenDeath) = (new Vector2(-10_000, -10_000), restricted);
        var screen = cannon.Node.GetChild("base/Screen");
        cannon.StartDelayedSuddenDeath(5);
        cannon.SpeedUpSuddenDeath();
        var ball = Load(cannon, Kind.SuddenDeath);

        _court.Game.Seconds(0.5f);
        // Each pass reads the screen and then lets up to a second go by. TryRunUntil does not fail
        // on a timeout, so the early passes just wait; the last one ends with the launch, and a
        // launch that came too soon fails the check at the top of the next pass.
        foreach (var expected in (string[])["", "3", "2", "1", "Warning"])
        {
            Assert.False(cannon.ballLaunched);
            Assert.Equal(expected, string.Concat(screen.Children.Where(IsShown).Select(image => image.Name)));
            _court.Game.TryRunUntil(() => cannon.ballLaunched, realSeconds: 1);
        }

        Assert.Equal(aim - 90, ball.Velocity.Angle(), tolerance: 2);
        // Sudden death fires at one and a half times the cannon's 250.
        Assert.Equal(375, ball.Velocity.Length(), tolerance: 10);

        static bool IsShown(Node image) => image.Get<SpriteRenderer>().Enabled;
    }

    [Fact]
    public void The_volleyball_cannon_serves_upwards_climbs_away_and_comes_back()
    {
        var cannon = Add(Cannon.Serving(130));
        var ball = Load(cannon, Kind.Volleyball);

        _court.Game.RunUntil(() => cannon.ballLaunched, realSeconds: 4);
        Assert.True(ball.Velocity.Y > 220);
        _court.Game.Seconds(6);
        Assert.InRange(cannon.Hull.Node.Position.Y, 310, 350);

        // Queueing the same ball again must bring the hull down from above 310 to between 100 and
        // 180 by the time the ball has left.
        cannon.AddToLaunchQueue(ball.Node);
        _court.Game.RunUntil(() => !cannon.HasBalls(), realSeconds: 3);
        Assert.InRange(cannon.Hull.Node.Position.Y, 100, 180);
    }

    private static BallLauncher Add(Node container)
    {
        // Clearing the queue right after the cannon is put up leaves only the balls a test loads
        // itself, so its order and timing depend on nothing else.
        var cannon = Stage.Add(container).GetInChildren<BallLauncher>();
        cannon.ClearQueue();
        return cannon;
    }

    private static RigidBody Load(BallLauncher cannon, Kind kind = Kind.Classic)
    {
        var ball = TestCourt.Throw(kind, 0, 0);
        cannon.AddToLaunchQueue(ball.Node);
        return ball;
    }
}
