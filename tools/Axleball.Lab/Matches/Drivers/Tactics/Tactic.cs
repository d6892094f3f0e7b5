namespace Axleball.Lab;

/// <summary>How the bot plays one sport. It always attacks to the right.</summary>
public abstract class Tactic
{
    private const float CloseEnough = 8;
    private const float BrakingSeconds = 0.2f;

    /// <summary>How far short of the middle a car waits for the ball to come in.</summary>
    private const float KickOffDistance = 110;

    /// <summary>A new tactic for that sport.</summary>
    public static Tactic For(SportsType sport) =>
        sport switch
        {
            SportsType.Basketball or SportsType.StreetBasketball => new BasketballTactic(),
            SportsType.Volleyball => new VolleyballTactic(),
            SportsType.MotorSports => new RaceTactic(),
            SportsType.Golf => new GolfTactic(),
            SportsType.AmericanFootball => new AmericanFootballTactic(),
            _ => new SoccerTactic(),
        };

    /// <summary>The next move of a car that has its wheels on the ground.</summary>
    public abstract Move Decide(in Situation now);

    /// <summary>Drives to its place for the kick-off, a little on its own side of the middle.</summary>
    protected static Move WaitForKickOff(in Situation now) =>
        new(SteerTo(float.Lerp(now.OwnGoal.X, now.TargetGoal.X, 0.5f) - KickOffDistance, now));

    /// <summary>The steering that brings the car to rest at an x.</summary>
    protected static int SteerTo(float x, in Situation now) =>
        x - now.Car.X - now.CarVelocity.X * BrakingSeconds is var gap && MathF.Abs(gap) > CloseEnough
            ? MathF.Sign(gap)
            : 0;
}
