namespace Axleball.Lab;

/// <summary>Waits just short of where the ball will come down, and jumps into it to lob it at the basket.</summary>
internal sealed class BasketballTactic : Tactic
{
    private const float TipOffDistance = 70;
    private const float HeadHeight = 40;
    private const float JumpReach = 95;
    private const float SecondsToRise = 0.25f;

    /// <summary>How far short of the ball the car must be for a touch to send it on.</summary>
    private const float ShotOffset = 14;

    /// <summary>Nearer to the basket than this, a shot would only hit the net from below.</summary>
    private const float UnderTheRim = 35;

    public override Move Decide(in Situation now)
    {
        if (!now.BallIsInPlay)
            return new Move(SteerTo(-TipOffDistance, now));

        var landing = now.BallIn(now.SecondsUntilBallFallsTo(now.Car.Y + HeadHeight)).X;
        var soon = now.BallIn(SecondsToRise) - now.Car - new Vector2(now.CarVelocity.X * SecondsToRise, 0);
        var hasShot = now.Ball.X < now.TargetGoal.X - UnderTheRim;
        var jump = hasShot && soon is { X: > 0 and < 32, Y: > HeadHeight and < JumpReach };
        var post = Math.Clamp(landing - ShotOffset, now.OwnGoal.X + UnderTheRim, now.TargetGoal.X - UnderTheRim * 2);
        return new Move(SteerTo(post, now), jump);
    }
}
