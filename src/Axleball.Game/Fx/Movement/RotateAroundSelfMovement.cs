namespace Axleball.Game;

/// <summary>Spins a node, or swings it between two angles.</summary>
public sealed class RotateAroundSelfMovement : Component
{
    private float currentTime;

    /// <summary>Degrees a frame; with <see cref="usePhysicsStep"/>, degrees a second.</summary>
    public float speed { get; set; } = 5;

    public bool randomizeDirection { get; init; }

    public bool rotateWhenPaused { get; init; } = true;

    public bool usePhysicsStep { get; init; }

    public bool UseLimits { get; init; }

    /// <summary>Below 0.</summary>
    public float minAngle { get; init; }

    public float maxAngle { get; init; }

    /// <summary>In physics steps, picks up from half speed over <see cref="time"/> seconds after each reversal.</summary>
    public bool smoothingForAngles { get; init; }

    public float time { get; init; }

    private bool MayTurn => Time.Scale != 0 || rotateWhenPaused;

    protected override void OnCreate()
    {
        speed *= randomizeDirection ? RandomDirection.Sign() : 1;
        currentTime = time / 2;
    }

    protected override void OnFrame()
    {
        var angle = Maths.SignedAngle(Node.LocalRotation);
        if (UseLimits && (speed > 0 ? angle > MathF.Max(maxAngle, 0) : angle < MathF.Min(minAngle, 0)))
            (speed, currentTime) = (-speed, 0);
        if (!usePhysicsStep && MayTurn)
            Node.LocalRotation += speed;
    }

    protected override void OnPhysicsStep()
    {
        if (!usePhysicsStep || !MayTurn)
            return;
        var pace = speed;
        if (smoothingForAngles && UseLimits && time > 0)
        {
            currentTime += Time.Delta;
            pace = Maths.Lerp(speed / 2, speed, currentTime / time);
        }
        Node.LocalRotation += pace * Time.Delta;
    }
}
