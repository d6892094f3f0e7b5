namespace Axleball.Content;

/// <summary>How a car drives before any upgrade. The defaults suit a car of mass 1,000.</summary>
public sealed record Handling
{
    /// <summary>The drag on a tyre's spin. Without it a car that is let go coasts from goal to goal.</summary>
    public const float RollingDrag = 12;

    /// <summary>In units a second.</summary>
    public float TopSpeed { get; init; } = 152;

    /// <summary>The tyres' friction, which sets how hard the car accelerates and brakes.</summary>
    public float Grip { get; init; } = 2.4f;

    /// <summary>The speed that a jump adds.</summary>
    public float Jump { get; init; } = 250;

    public float GravityScale { get; init; } = 2.1f;

    /// <summary>The fastest turn in the air, in degrees a second. Holding a key through a jump turns it once.</summary>
    public float Spin { get; init; } = 242;

    /// <summary>How hard it turns in the air, and on its roof. A long, tall or heavy-wheeled car needs more.</summary>
    public float AirTorque { get; init; } = 13_000;

    /// <summary>How hard it rears up as it drives. Too much, and it turns over on the flat.</summary>
    public float GroundTorque { get; init; } = 250;

    /// <summary>How soon a turn dies away once the key is let go.</summary>
    public float SpinDrag { get; init; } = 5;

    /// <summary>The springs' bounces a second: lower is softer.</summary>
    public float Suspension { get; init; } = 9;

    /// <summary>Writes the car's curves, from these values to what full upgrades approach.</summary>
    public void ApplyTo(CarBehavior car, float tyreRadius)
    {
        // The drag takes its share of the spin that a tyre is given in each step.
        var tyreSpin = TopSpeed / tyreRadius * (1 + RollingDrag * GlobalConstants.FixedDeltaTime);
        var bodySpin = Spin / (float)GlobalConstants.BodyRotationSpeedRatio;
        (car.tyreAngularVelocityMin, car.tyreAngularVelocityMax) = (tyreSpin, tyreSpin * 1.6f);
        (car.rotationSpeedMin, car.rotationSpeedMax) = (bodySpin, bodySpin * 1.35f);
        (car.bodyTorqueFactorAirMin, car.bodyTorqueFactorAirMax) = (AirTorque, AirTorque * 1.5f);
        (car.tyreFrictionMin, car.tyreFrictionMax) = (Grip, Grip * 1.7f);
        (car.JumpForceMin, car.JumpForceMax) = (Jump, Jump * 1.12f);
        car.bodyTorqueFactorGround = GroundTorque;
        (car.suspensionFrequency, car.suspensionDamping) = (Suspension, 0.8f);
    }
}
