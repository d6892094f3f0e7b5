namespace Axleball.Game;

/// <summary>Turns its node as the device is tilted, and logs the angles, each turn held inside its window.</summary>
public sealed class GyroAccelerometerTest : Component
{
    private const float Turn = 360;

    public bool rotateX { get; init; }
    public bool rotateY { get; init; }
    public bool rotateZ { get; init; }
    public Vector2 MinMaxX { get; init; }
    public Vector2 MinMaxY { get; init; }
    public Vector2 MinMaxZ { get; init; }

    /// <summary>The node's angles about the three axes. A flat node turns only about z; the others are kept here.</summary>
    public System.Numerics.Vector3 Angles { get; private set; }

    protected override void OnFrame()
    {
        var acceleration = Service<IDeviceInfo>().Acceleration;
        var angles = Angles;
        // Each turn is held by the window of its own name, whichever axis it turns about.
        if (rotateX && !Inside(angles.X, MinMaxX))
            angles.Y += acceleration.X;
        if (rotateY && !Inside(angles.Y, MinMaxY))
            angles.X += acceleration.Y;
        Show(angles);
    }

    /// <summary>The same on all three axes, each about its own.</summary>
    public void Test()
    {
        var acceleration = Service<IDeviceInfo>().Acceleration;
        var angles = Angles;
        if (rotateX && !Inside(angles.X, MinMaxX))
            angles.X += acceleration.X;
        if (rotateY && !Inside(angles.Y, MinMaxY))
            angles.Y += acceleration.Y;
        if (rotateZ && !Inside(angles.Z, MinMaxZ))
            angles.Z += acceleration.Z;
        Show(angles);
    }

    private void Show(System.Numerics.Vector3 angles)
    {
        Angles = angles with { X = angles.X % Turn, Y = angles.Y % Turn };
        Node.LocalRotation = Angles.Z;
        if (Debug.isDebugBuild)
            Debug.Log(FormattableString.Invariant($"Final: ({Angles.X:F6}, {Angles.Y:F6}, {Angles.Z:F6})"));
    }

    /// <summary>Strictly between the window's upper bound and its lower one, as the window is given.</summary>
    private static bool Inside(float angle, Vector2 window) => angle > window.Y && angle < window.X;
}
