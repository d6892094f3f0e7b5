namespace Axleball.Host;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? target = null) =>
        (Kind, Duration, Target) = (kind, seconds, target);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame's late hooks have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Target { get; }

    /// <summary>Game time, which stands still while paused. Always at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Real time, whatever the time scale. Always at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Runs <paramref name="steps"/> as part of this routine, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, target: steps);

    /// <summary>Until another routine has ended or been stopped; a frame, if it already has.</summary>
    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, target: routine);
}
