namespace Axleball.Game;

/// <summary>
/// The power shot. It charges while a ball is near, the more the nearer, and when a ball meets the car's nose it
/// fires the ball at the other side's goal: the fuller the charge, the harder and the straighter.
/// </summary>
public sealed class PowerShotSkill : CarSkillBase
{
    private const float SlowMotionSeconds = 0.8f;

    /// <summary>The speed of a shot at no charge.</summary>
    public required float SuperShotForceMin { get; init; }

    /// <summary>The speed of a shot at full charge.</summary>
    public required float SuperShotForceMax { get; init; }

    /// <summary>The charge added each frame with a ball against the car.</summary>
    public required float SuperShotChargeRate { get; init; }

    /// <summary>The share of the maximum charge from which the shot is ready, and the raw charge of a charged shot.</summary>
    public required float SuperShotChargedModeActivationLimit { get; init; }

    /// <summary>The most, in degrees, that a shot may miss the goal's middle by.</summary>
    public required float SuperShotAimOffset { get; init; }

    /// <summary>From the share of the charge, 0 to 1, how much of the extra speed a shot gets.</summary>
    public required Curve SuperShotPowerDropOff { get; init; }

    /// <summary>From the share of the charge, 0 to 1, how much of the miss a shot corrects.</summary>
    public required Curve SuperShotAimDropOff { get; init; }

    /// <summary>Beyond this distance a ball adds no charge.</summary>
    public required float SuperShotChargeMaxDistance { get; init; }

    /// <summary>From closeness, 0 at the greatest distance and 1 at the car, how much of the charge rate is added.</summary>
    public required Curve SuperShotChargeDropOff { get; init; }

    public override float ChargeCost(SkillStateData state) => SkillChargeCost;

    public override float MaxCharge(SkillStateData state) => MaxChargeLimit;

    public override bool CanUseSkill(SkillStateData state) =>
        state.charge >= MaxChargeLimit * SuperShotChargedModeActivationLimit;

    /// <summary>Adds a fixed amount a frame for the nearest ball, and nothing while the game stands still.</summary>
    public override void UpdateCharge(SkillStateData state)
    {
        if (Time.Scale == 0)
            return;
        var chassis = state.car.Body.Position;
        var nearest = float.MaxValue;
        foreach (var ball in BasicScene.ActiveBalls)
            nearest = Math.Min(nearest, Vector2.Distance(chassis, ball.Position));
        if (nearest <= SuperShotChargeMaxDistance)
            state.charge +=
                SuperShotChargeRate * SuperShotChargeDropOff.Evaluate(1 - nearest / SuperShotChargeMaxDistance);
        state.charge = Math.Min(state.charge, MaxChargeLimit);
    }

    public override void OnObjectInteraction(SkillStateData state, RigidBody objectToInteractWith)
    {
        var ball = objectToInteractWith;
        var goals = state.car.Player == PlayerType.Player1 ? BasicScene.ActiveP2Goals : BasicScene.ActiveP1Goals;
        if (goals.Count == 0)
            return;
        var target = goals[0].Position;
        SportsEventManager.AddSportsEvent(SportsPracticeEvents.DrawTargetMarker, target);
        if (Debug.isDebugBuild)
            Debug.Log("Do Power Shot");

        var ratio = state.charge / MaxCharge(state);
        var offset = Rng.Range(0, 2) == 1 ? -SuperShotAimOffset : SuperShotAimOffset;
        var direction = (target - ball.Position)
            .Normalized()
            .Rotated(offset - offset * SuperShotAimDropOff.Evaluate(ratio));
        if (SuperShotChargedModeActivationLimit <= state.charge)
        {
            ball.Velocity = Vector2.Zero;
            GameManager.Instance.StartSloMo(SlowMotionSeconds);
        }
        var speed = SuperShotForceMin + (SuperShotForceMax - SuperShotForceMin) * SuperShotPowerDropOff.Evaluate(ratio);
        ball.AddImpulse(direction * speed * ball.Mass);
        ball.Node.Find<Ball>()?.SuperShot();
    }
}
