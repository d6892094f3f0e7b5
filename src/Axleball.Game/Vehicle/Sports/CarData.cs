namespace Axleball.Game;

/// <summary>How a sports car drives: tyre spin for each way, chassis spin off the ground, and downforce.</summary>
public sealed record CarData
{
    public required CarID Id { get; init; }

    public string LocalizationKey { get; init; } = "";

    public UnlockedBy UnlockedBy { get; init; }

    /// <summary>Tyre spin, in degrees a second for each unit of drive to the left; positive.</summary>
    public required float TyreAngularForceLeft { get; init; }

    /// <summary>Tyre spin, in degrees a second for each unit of drive to the right; negative.</summary>
    public required float TyreAngularForceRight { get; init; }

    /// <summary>Chassis spin in degrees a second with no tyre and no chassis on the ground, when driving right.</summary>
    public required float BodyTorqueInAir { get; init; }

    /// <summary>Not used: on both tyres the car does not spin itself.</summary>
    public float BodyTorqueFullyOnGround { get; init; }

    /// <summary>Chassis spin in degrees a second with one tyre group off the ground.</summary>
    public required float BodyTorquePartlyInAir { get; init; }

    /// <summary>Chassis spin in degrees a second with the tyres off the ground and the chassis on it; doubled on the roof.</summary>
    public required float BodyTorqueOnGroundWheelsInAir { get; init; }

    /// <summary>Downforce at the right pressure point, for each unit of the car's mass, over a second of steps.</summary>
    public required float RightPressureForce { get; init; }

    public required float LeftPressureForce { get; init; }
}
