/*
 * Plays the right-hand half of the court. Each GetControl call picks a spot, the predicted landing
 * point or the waiting place, and Approach turns the gap into a drive, which righting or
 * counter-tipping may replace. GetControl also requests jumps and runs down the timer that GetJump
 * checks before it grants one.
 */
namespace Axleball.Game;

/// <summary>The volleyball driver: waits at the back, and parks under the ball once it crosses the net.</summary>
public sealed class AIVolleyballController(CarBehavior car, IEnumerable<CarBehavior> cars) : AIDriver(car, cars)
{
    private const float OwnHalfX = 20;
    private const float WaitingX = 200;
    private const float NetClearance = 30;
    private const float OverTheNetX = -10;
    private const float FarOverTheNetX = -80;
    private const float JumpInterval = 0.5f;

    private float jumpTimer;
    private bool ignoreInputs;
    private bool FollowingBall;

    /// <summary>
    /// With the base's tolerance of 10, counter-tipping starts at a lean of 70 degrees.
    /// </summary>
    protected override float flippingAngle => 60;

    public override float GetControl()
    {
        jumpTimer -= Time.Delta;
        if (ScoreCounter?.ball.OrNull()?.Find<RigidBody>() is not { } ball)
            return Drive.None;

        var following = ball.Position.X >= OwnHalfX;
        // A call that coasted makes the next one coast too, unless the ball has changed halves.
        // Clearing the flag limits the skip to one call.
        var skips = ignoreInputs && following == FollowingBall;
        (ignoreInputs, FollowingBall) = (false, following);
        if (skips)
            return Drive.None;

        var position = Car.Body.Position;
        var drive = Approach((following ? PredictLanding(ball, position).X : WaitingX) - position.X);
        if (IsRighting)
        {
            jump = false;
            drive = KeepRighting();
        }
        else if (CounterTipping() is { } counter)
        {
            drive = counter;
        }
        else
        {
            jump |= following && CanSpike(ball.Position - position);
        }

        if (position.X >= OverTheNetX)
            return drive;
        // Left of -10 the car is over the net: it asks to jump as far out as -80, and beyond that
        // only while righting.
        jump |= IsRighting || position.X > FarOverTheNetX;
        return IsRighting ? Drive.Right : drive;
    }

    public override float GetJump(GameUI? ui)
    {
        // The base call clears the request even while the interval runs, so a jump asked for too
        // early is dropped, not saved.
        if (base.GetJump(ui) == 0 || jumpTimer >= 0)
            return 0;
        jumpTimer = JumpInterval;
        return 1;
    }

    /// <summary>Roughly where to stand so that the ball comes down on the car's nose.</summary>
    public Vector2 PredictLanding(RigidBody ball, Vector2 own)
    {
        var fall = ball.Velocity.Y + Physics.Gravity.Y / 2;
        var seconds = fall == 0 ? 0 : MathF.Sqrt(MathF.Abs((ball.Position.Y - own.Y) / fall));
        // A ball at 100 moving at -50 for 2 seconds would come down at 0; the clamp makes that 30
        // before the offset is added.
        return own.WithX(MathF.Max(ball.Position.X + seconds * ball.Velocity.X, NetClearance) + Car.VolleyballOffset);
    }

    /// <summary>Drives at a spot that far to the right, coasting when the speed would just carry the car there.</summary>
    private float Approach(float offset)
    {
        var velocity = Car.Body.Velocity.X;
        var (speed, distance) = (MathF.Abs(velocity), MathF.Abs(offset));
        ignoreInputs =
            MathF.Abs(speed - distance) < Car.VelocityDistanceRatioToStall
            || (speed < Car.VelocityToStartStall && distance < Car.DistanceToStartStall);
        if (ignoreInputs)
            return Drive.None;
        // With 50 to go and a speed of 80 to the right, Left is chosen, as a brake.
        return offset > 0 && velocity < distance ? Drive.Right : Drive.Left;
    }

    private bool CanSpike(Vector2 toBall) =>
        Car.Body.Velocity.X < 0 && toBall is { X: > -30 and < 0, Y: > 0 and < 100 } && Tilt is > 0 and < 80;
}
