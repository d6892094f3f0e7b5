namespace Axleball.Game;

/// <summary>How finely a replay is recorded.</summary>
public sealed record RecorderConfig
{
    /// <summary>How much of the picture moves from frame to frame, 0 to 1. The bit rate grows with it.</summary>
    public float MotionFactor
    {
        get;
        init => field = Maths.Clamp01(value);
    } = 0.7f;

    public int TargetFrameRate { get; init; } = 30;

    public float VideoScale { get; init; } = 1;
}
