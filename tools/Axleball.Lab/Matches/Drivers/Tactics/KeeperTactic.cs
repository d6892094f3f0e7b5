namespace Axleball.Lab;

/// <summary>Stays in the mouth of its goal, and jumps at what would fly in over it.</summary>
internal sealed class KeeperTactic : Tactic
{
    private const float OffTheLine = 50;
    private const float SecondsToRise = 0.25f;

    public override Move Decide(in Situation now)
    {
        var soon = now.BallIn(SecondsToRise) - now.Car;
        var isOverhead = now.BallIsInPlay && soon is { X: > -10 and < 50, Y: > 35 and < 90 };
        return new Move(SteerTo(now.OwnGoal.X + OffTheLine, now), Jump: now.IsOnGround && isOverhead);
    }
}
