namespace Axleball.Lab;

/// <summary>Keeps to the safest spot, which the arena marks with its goal, jumping any gap on the way there.</summary>
internal sealed class SurvivalTactic : Tactic
{
    private const float PushedOff = 45;
    private const float LookAhead = 35;
    private const float LookDown = 120;

    public override Move Decide(in Situation now)
    {
        var offset = now.Car.X - now.OwnGoal.X;
        var isLosingGround = MathF.Abs(offset) > PushedOff && offset * now.CarVelocity.X > 0;
        var steer = SteerTo(now.OwnGoal.X, now);
        var ahead = now.Car + new Vector2(steer * LookAhead, LookDown / 2);
        var isAtBrink = Physics.RayCast(ahead, -Vector2.UnitY, LookDown, Layers.Mask(Layers.Level)) is null;
        return new Move(steer, Jump: now.IsOnGround && (isLosingGround || isAtBrink));
    }
}
