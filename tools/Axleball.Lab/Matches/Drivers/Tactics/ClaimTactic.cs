/*
 * Heads for where the ball will be, at least 0.3 seconds ahead, and hops over a rival in the way.
 * Once it has the last touch, it turns on a rival who is on the other side of it from the ball.
 */
namespace Axleball.Lab;

/// <summary>For golf where the holes come to the ball: gets the last touch, then keeps the opponent away.</summary>
internal sealed class ClaimTactic : Tactic
{
    private const float LookAhead = 0.3f;
    private const float HeadHeight = 35;
    private const float HopDistance = 60;
    private const float SecondsToRise = 0.25f;

    public override Move Decide(in Situation now)
    {
        if (!now.BallIsInPlay)
            return new Move(SteerTo(0, now));
        var ball = now.BallIn(MathF.Max(LookAhead, now.SecondsUntilBallFallsTo(now.Car.Y + HeadHeight))).X;
        var (toBall, toRival) = (ball - now.Car.X, now.Opponent.X - now.Car.X);
        var rivalIsBetween = toBall * toRival > 0 && MathF.Abs(toRival) < MathF.Abs(toBall);
        if (now.HasLastTouch && toBall * toRival < 0)
            return new Move(MathF.Sign(toRival));
        // The hop starts earlier at speed: at 120 the range is 60 + 120 * 0.25 = 90.
        var isAtRival = MathF.Abs(toRival) < HopDistance + MathF.Abs(now.CarVelocity.X) * SecondsToRise;
        return new Move(MathF.Sign(toBall), Jump: rivalIsBetween && isAtRival && now.IsOnGround);
    }
}
