namespace Axleball.Content;

/// <summary>The formula car's feel: its drive, its flip, and its two skills. Both sides share them but the flip.</summary>
internal static class SportsCarTuning
{
    /// <summary>About 250 units a second on the flat.</summary>
    public static CarData Drive { get; } =
        new()
        {
            Id = CarID.formula,
            LocalizationKey = "car_formula",
            UnlockedBy = UnlockedBy.SlotMachine,
            TyreAngularForceLeft = 2000,
            TyreAngularForceRight = -2000,
            BodyTorqueInAir = 220,
            BodyTorquePartlyInAir = 150,
            BodyTorqueOnGroundWheelsInAir = 200,
            RightPressureForce = 3000,
            LeftPressureForce = 3000,
        };

    /// <summary>A ball on the middle or the back goes up and over the car towards the other goal.</summary>
    public static PowerSoccerCarData FlipForBlue { get; } =
        new() { BallFlipForceDirection = new(-0.45f, 1), BallFlipForce = 11_000 };

    /// <inheritdoc cref="FlipForBlue"/>
    public static PowerSoccerCarData FlipForRed { get; } = FlipForBlue with { BallFlipForceDirection = new(0.45f, 1) };

    /// <summary>Three jumps from full, each rising about 110; it fills in four seconds on the ground.</summary>
    public static JumpSkill RocketJump { get; } =
        new()
        {
            SkillChargeCost = 33,
            MaxChargeLimit = 100,
            SuperJumpForce = 340,
            MaxSuperJumpCharge = 100,
            SuperJumpChargeCost = 32,
            SuperJumpChargeRateAir = 10,
            SuperJumpChargeRateGround = 25,
        };

    /// <summary>Ready after about three seconds beside the ball; a full one flies straight and hard.</summary>
    public static PowerShotSkill PowerShot { get; } =
        new()
        {
            MaxChargeLimit = 1,
            SuperShotForceMin = 330,
            SuperShotForceMax = 520,
            SuperShotChargeRate = 1 / 180f,
            SuperShotChargedModeActivationLimit = 0.6f,
            SuperShotAimOffset = 14,
            SuperShotPowerDropOff = Curve.EaseIn(),
            SuperShotAimDropOff = Curve.EaseOut(),
            SuperShotChargeMaxDistance = 90,
            SuperShotChargeDropOff = Curve.Linear(0.35f, 1),
        };
}
