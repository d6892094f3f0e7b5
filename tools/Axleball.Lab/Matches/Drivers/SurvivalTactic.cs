namespace Axleball.Lab;

/// <summary>Keeps to the safest spot, which the arena marks with its goal, and jumps clear when it is pushed off it.</summary>
internal sealed class SurvivalTactic : Tactic
{
    private const float PushedOff = 45;

    public override Move Decide(in Situation now)
    {
        var offset = now.Car.X - now.OwnGoal.X;
        var isLosingGround = MathF.Abs(offset) > PushedOff && offset * now.CarVelocity.X > 0;
        return new Move(SteerTo(now.OwnGoal.X, now), Jump: now.IsOnGround && isLosingGround);
    }
}
