namespace Axleball.Game;

/// <summary>
/// The rocket jump. It charges over time, faster with both tyres down, and throws the car: upwards from the ground,
/// and from the air straight at where the ball will be.
/// </summary>
public sealed class JumpSkill : CarSkillBase
{
    private const float UprightLift = 0.75f;
    private const float Lean = 0.25f;
    private const float TiltedLift = 0.5f;
    private const float LateLead = 1.5f;
    private const float Volume = 0.6f;

    /// <summary>The speed that the jump gives every body of the car, in its direction.</summary>
    public required float SuperJumpForce { get; init; }

    public required float MaxSuperJumpCharge { get; init; }

    /// <summary>The charge that a jump must exceed. What it spends is <see cref="CarSkillBase.SkillChargeCost"/>.</summary>
    public required float SuperJumpChargeCost { get; init; }

    /// <summary>Charge a second, unless both tyre groups are down.</summary>
    public required float SuperJumpChargeRateAir { get; init; }

    /// <summary>Charge a second with both tyre groups down.</summary>
    public required float SuperJumpChargeRateGround { get; init; }

    public override float ChargeCost(SkillStateData state) => SuperJumpChargeCost;

    public override float MaxCharge(SkillStateData state) => MaxSuperJumpCharge;

    public override void UpdateCharge(SkillStateData state)
    {
        var rate = state.car.FullyOnGround ? SuperJumpChargeRateGround : SuperJumpChargeRateAir;
        state.charge = Math.Clamp(state.charge + rate * Time.Delta, 0, MaxCharge(state));
    }

    public override bool CanUseSkill(SkillStateData state) => state.charge > SuperJumpChargeCost;

    public override void DoSkill(SkillStateData state)
    {
        if (Debug.isDebugBuild)
            Debug.Log("Do jump");
        state.charge -= SkillChargeCost;
        var car = state.car;
        car.ApplyForceToWholeCar(
            Direction(car) * SuperJumpForce,
            multiplyWithOwnMass: true,
            resetActingForces: !car.FullyOnGround,
            Car.ForceMode.Impulse
        );
        AudioManager.Instance.FXPlayOneShot("Rocket_Jump", Volume, 1, 0, playInMenu: false);
    }

    /// <summary>Where the ball will be by the time the car reaches it, marked for a development build.</summary>
    public Vector2 CalculateLead(Car car, RigidBody ball)
    {
        var chassis = car.Body.Position;
        var distance = Vector2.Distance(ball.Position, chassis);
        var time = distance / (2 * SuperJumpForce);
        var lead = ball.Position + time * ball.Velocity;
        if (distance <= Vector2.Distance(lead, chassis))
            lead = ball.Position + LateLead * time * ball.Velocity;
        if (car.CarCurrentRotationalState == Car.CarRotationalState.Upright && car.FullyOnGround)
            lead.Y = Math.Max(lead.Y, chassis.Y);
        SportsEventManager.AddSportsEvent(SportsPracticeEvents.DrawTargetMarker, lead);
        return lead;
    }

    private Vector2 Direction(Car car)
    {
        if (!car.FullyOnGround)
        {
            var target =
                BasicScene.ActiveBalls.Count > 0 ? CalculateLead(car, BasicScene.ActiveBalls[0]) : Vector2.UnitY;
            return (target - car.Body.Position).Normalized();
        }
        switch (car.CarCurrentRotationalState)
        {
            case Car.CarRotationalState.Upright:
                var (right, left) = (car.MovingRight > 0, car.MovingLeft > 0);
                var lean =
                    right == left ? 0
                    : right ? Lean
                    : -Lean;
                return new Vector2(lean, UprightLift);
            case Car.CarRotationalState.UpsideDown:
                return new Vector2(0, -UprightLift);
            default:
                return TiltedLift * Vector2.UnitY.Rotated(car.Body.Rotation);
        }
    }
}
