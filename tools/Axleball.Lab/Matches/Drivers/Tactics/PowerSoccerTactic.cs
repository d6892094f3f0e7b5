namespace Axleball.Lab;

/// <summary>Keeps to the ball to charge up, flicks it over when it is behind, and rockets at it from the goal side.</summary>
internal sealed class PowerSoccerTactic : Tactic
{
    /// <summary>A little inside the distance at which a jump goes for the ball.</summary>
    private const float Reach = 95;

    private const float RoofHeight = 35;
    private const float RunUp = 50;

    public override Move Decide(in Situation now)
    {
        if (!now.BallIsInPlay)
            return WaitForKickOff(now);

        var toBall = now.Ball - now.Car;
        if (toBall.X < 0)
            return new Move(-1);
        if (toBall.Y < RoofHeight)
            return new Move(1, Jump: now.HasPowerShot && toBall.X < Reach);
        return new Move(SteerTo(now.BallIn(0.3f).X - RunUp, now), Jump: toBall.Length() < Reach);
    }
}
