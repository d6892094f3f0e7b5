namespace Axleball.Lab;

/// <summary>Gets goal-side of the ball, then drives or jumps through it.</summary>
internal sealed class SoccerTactic : Tactic
{
    private const float RunUp = 55;

    /// <summary>A ball this far above the car passes over it.</summary>
    private const float HeadHeight = 40;
    private const float JumpReach = 115;
    private const float SecondsToRise = 0.35f;

    public override Move Decide(in Situation now)
    {
        if (!now.BallIsInPlay)
            return WaitForKickOff(now);

        // From the car to the ball, by the time that a jump begun now would be well under way.
        var soon = now.BallIn(SecondsToRise) - now.Car - new Vector2(now.CarVelocity.X * SecondsToRise, 0);
        if (now.Ball.X < now.Car.X)
        {
            // Driving back through a low ball would be an own goal.
            var isInTheWay = soon is { X: > -75, Y: < HeadHeight } && now.Car.X - now.Ball.X > 20;
            return new Move(-1, Jump: isInTheWay);
        }

        var jump = soon is { X: > 0 and < 45, Y: > HeadHeight and < JumpReach };
        var wait = now.SecondsUntilBallFallsTo(now.Car.Y + HeadHeight);
        return jump || wait < SecondsToRise * 2
            ? new Move(1, jump)
            : new Move(SteerTo(MathF.Max(now.BallIn(wait).X - RunUp, now.OwnGoal.X), now));
    }
}
