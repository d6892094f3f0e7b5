namespace Axleball.Game;

// The car's own vocabulary.
public sealed partial class Car
{
    /// <summary>Which way up the chassis lies.</summary>
    public enum CarRotationalState
    {
        Unknown = 0,
        Upright = 1,
        TiltedCW = 2,
        TiltedCCW = 3,
        UpsideDown = 4,
    }

    /// <summary>The cells of the grid over the car, in the car's own terms: Front is the nose's side.</summary>
    public enum CarTriggerAreas
    {
        TopBack = 0,
        TopMiddle = 1,
        TopFront = 2,
        MiddleBack = 3,
        MiddleMiddle = 4,
        MiddleFront = 5,
        BottomBack = 6,
        BottomMiddle = 7,
        BottomFront = 8,
    }

    /// <summary>How a push reaches the car's bodies: spread over a physics step, or all at once.</summary>
    public enum ForceMode
    {
        Force = 0,
        Impulse = 1,
    }

    /// <summary>The state that chassis angles strictly between the two limits stand for, in degrees.</summary>
    public sealed record CarRotationalAngles(CarRotationalState RotationalState, float MinAngle, float MaxAngle);

    /// <summary>One cell: its sensor and its place on the grid.</summary>
    public sealed record TriggerArea(CarTriggerBehaviour TriggerAreaBehaviour, CarTriggerAreas Area);
}
