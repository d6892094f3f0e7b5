namespace Axleball.Game;

/// <summary>Shows and pulses an outline, in real time, for as long as it is told to.</summary>
public sealed class OutlinePulsing : Component
{
    /// <summary>A picture of the outline, lying over or behind what it surrounds.</summary>
    public required Graphic OutlineToPulse { get; init; }

    public bool Pulse { get; set; }

    protected override void OnFrame()
    {
        OutlineToPulse.Enabled = Pulse;
        if (Pulse)
            OutlineToPulse.Alpha = MathF.Abs(MathF.Sin(Time.RealNow));
    }
}
