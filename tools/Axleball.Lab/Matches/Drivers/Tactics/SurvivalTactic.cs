namespace Axleball.Lab;

/// <summary>Keeps to the safest spot, which the arena marks with its goal, jumping any gap on the way there.</summary>
internal sealed class SurvivalTactic : Tactic
{
    private const float PushedOff = 45;
    private const float LookAhead = 35;
    private const float LookDown = 120;

    /// <summary>Fast enough to clear a gap, and slow enough to land on the narrow rock beyond it.</summary>
    private const float CrossingSpeed = 100;

    /// <summary>How near a rival must be to be the one that pushes, and worth jumping over.</summary>
    private const float Shoving = 60;

    public override Move Decide(in Situation now)
    {
        var offset = now.Car.X - now.OwnGoal.X;
        var heading = -MathF.Sign(offset);
        // A jump away from the spot only carries the car further off, unless it clears the rival that pushes it.
        var isPushedOff =
            MathF.Abs(offset) > PushedOff
            && offset * now.CarVelocity.X > 0
            && Vector2.Distance(now.Opponent, now.Car) < Shoving;
        var steer = SteerTo(now.OwnGoal.X, now);
        // Flat out, a jump over a gap carries the car past the far side as well.
        if (now.IsOnGround && now.CarVelocity.X * heading > CrossingSpeed)
            steer = 0;
        var ahead = now.Car + new Vector2(heading * LookAhead, LookDown / 2);
        var isAtBrink =
            heading != 0 && Physics.RayCast(ahead, -Vector2.UnitY, LookDown, Layers.Mask(Layers.Level)) is null;
        return new Move(steer, Jump: now.IsOnGround && (isPushedOff || isAtBrink));
    }
}
