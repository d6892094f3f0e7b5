/*
 * Each decision picks the cheapest trophy on show, steers towards it, and jumps only when it hangs
 * too far above the ground last driven on.
 */
namespace Axleball.Lab;

/// <summary>Goes for the nearest trophy, those on its own storey first.</summary>
internal sealed class TrophyTactic : Tactic
{
    private const float Storey = 78;
    private const float OtherStoreyDetour = 1000;
    private const float OutOfReach = 38;
    private const float SecondsToRise = 0.3f;
    private const float CloseEnough = 22;

    /// <summary>
    /// Kept from the last grounded decision, so that the car's own rise in a jump does not change
    /// which storey counts as its own.
    /// </summary>
    private float _floor;

    public override Move Decide(in Situation now)
    {
        var car = now.Car;
        if (now.IsOnGround)
            _floor = car.Y;
        if (Stage.Find<ItemCollection>()?.Node.FindAllInChildren<ChallengeItem>() is not [_, ..] shown)
            return default;
        var trophy = shown.Select(item => item.Node.Position).MinBy(place => Cost(place, car));
        if (trophy.Y - _floor < OutOfReach)
            return new Move(MathF.Sign(trophy.X - car.X));
        var gapSoon = trophy.X - car.X - now.CarVelocity.X * SecondsToRise;
        return new Move(SteerTo(trophy.X, now), Jump: now.IsOnGround && MathF.Abs(gapSoon) < CloseEnough);
    }

    /// <summary>
    /// A trophy 300 away on this storey costs 300 and beats one 10 away on another, which costs
    /// 1010.
    /// </summary>
    private float Cost(Vector2 trophy, Vector2 car) =>
        MathF.Abs(trophy.X - car.X) + (MathF.Abs(trophy.Y - _floor) > Storey ? OtherStoreyDetour : 0);
}
