namespace Axleball.Lab;

/// <summary>Either hole will do: gets to the far side of the ball from the nearer one, and nudges it there.</summary>
internal sealed class GolfTactic : Tactic
{
    private const float LookAhead = 0.3f;
    private const float HeadHeight = 35;
    private const float HopDistance = 70;

    /// <summary>A ball this near a hole only needs claiming, from whichever side.</summary>
    private const float TapIn = 75;

    /// <summary>Any faster, and the ball skips over the cup.</summary>
    private const float PuttingSpeed = 130;

    public override Move Decide(in Situation now)
    {
        if (!now.BallIsInPlay)
            return default;

        var ball = now.BallIn(MathF.Max(LookAhead, now.SecondsUntilBallFallsTo(now.Car.Y + HeadHeight))).X;
        var hole =
            MathF.Abs(now.OwnGoal.X - ball) < MathF.Abs(now.TargetGoal.X - ball) ? now.OwnGoal.X : now.TargetGoal.X;
        var (toBall, toHole) = (ball - now.Car.X, hole - ball);
        var isClose = MathF.Abs(toBall) < HopDistance;
        if (toBall * toHole < 0 && MathF.Abs(toHole) > TapIn)
            return new Move(MathF.Sign(toBall), Jump: isClose);
        var isTooFast = isClose && now.CarVelocity.X * MathF.Sign(toBall) > PuttingSpeed;
        return new Move(isTooFast ? 0 : MathF.Sign(toBall));
    }
}
