namespace Axleball.Game;

// What a designer sets, and how upgrades move it. Each Min is the value without upgrades; each Max is approached.
public partial class CarBehavior
{
    /// <summary>The tyres' spin at full throttle, in radians a second; in degrees once the car has started.</summary>
    public float tyreAngularVelocity = 30;
    public float tyreAngularVelocityMin = 20;
    public float tyreAngularVelocityMax = 40;

    /// <summary>A factor on the density of every piece.</summary>
    public float densityMin = 1;
    public float densityMax = 3;

    /// <summary>The body's fastest spin, in units of <see cref="GlobalConstants.BodyRotationSpeedRatio"/>.</summary>
    public float rotationSpeed = 2;
    public float rotationSpeedMin = 1;
    public float rotationSpeedMax = 3;

    /// <summary>The torque on the body for each unit of its mass, on the ground.</summary>
    public float bodyTorqueFactorGround = 100;

    /// <summary>The torque on the body for each unit of its mass, in full flight.</summary>
    public float bodyTorqueFactorAir = 7000;
    public float bodyTorqueFactorAirMin = 3000;
    public float bodyTorqueFactorAirMax = 8000;

    public float tyreFrictionMin = 0.3f;
    public float tyreFrictionMax = 1.7f;

    /// <summary>The speed that a jump adds.</summary>
    public float JumpForce = 250;
    public float JumpForceMin = 250;
    public float JumpForceMax = 280;
    public float JumpFrequencyMax = 3;

    // The share of the remaining way that each upgrade level covers.
    public float speedGrowthFactor = 0.02f;
    public float densityGrowthFactor = 0.02f;
    public float handlingGrowthFactor = 0.02f;
    public float JumpFrequencyGrowthFactor = 0.02f;

    /// <summary>The seconds of flight over which ground handling turns into air handling.</summary>
    public float timeToReachFullAir = 0.3f;

    /// <summary>The force, for each unit of the body's mass, that holds a skipping car down.</summary>
    public float glueForce = 5;

    /// <summary>The seconds after a change of direction in which the glue does not act.</summary>
    public float fullGlueForceTime = 0.3f;

    /// <summary>Whether <see cref="Init"/> hangs the tyres on axles with the suspension below.</summary>
    public bool autoAddJoints = true;
    public float suspensionDamping = 0.95f;
    public float suspensionFrequency = 10;
    public float suspensionAngle = 90;

    // How the volleyball driver comes to a stop under the ball.
    public float DistanceToStartStall = 5;
    public float VelocityToStartStall = 20;
    public float VelocityDistanceRatioToStall = 10;
    public float VolleyballOffset = 10;

    /// <summary>Evens the cars' top speeds out in a race. A car that is not in the catalogue keeps its own.</summary>
    private float RaceSpeedFactor => Catalogues.Current.Cars.Find((CarID)id)?.RaceSpeed ?? 1;

    public float GetCurrentVelocityValue(int level) =>
        UpgradeCurve.At(level, tyreAngularVelocityMin, tyreAngularVelocityMax, speedGrowthFactor)
        * (Arena?.theme == LevelTheme.MotorSports ? RaceSpeedFactor : 1);

    public virtual float GetCurrentDensityValue(int level) =>
        UpgradeCurve.At(level, densityMin, densityMax, densityGrowthFactor);

    public virtual float GetCurrentAirTorqueValue(int level) =>
        UpgradeCurve.At(level, bodyTorqueFactorAirMin, bodyTorqueFactorAirMax, handlingGrowthFactor);

    public virtual float GetCurrentJumpForceValue(int level) =>
        UpgradeCurve.At(level, JumpForceMin, JumpForceMax, handlingGrowthFactor);

    public virtual float GetCurrentJumpFrequencyValue(int level) =>
        UpgradeCurve.At(level, JumpFrequencyMax, 0, JumpFrequencyGrowthFactor);

    public virtual float GetCurrentTyreFrictionValue(int level) =>
        UpgradeCurve.At(level, tyreFrictionMin, tyreFrictionMax, handlingGrowthFactor);

    public virtual float GetCurrentRotationSpeedValue(int level) =>
        UpgradeCurve.At(level, rotationSpeedMin, rotationSpeedMax, handlingGrowthFactor);
}
