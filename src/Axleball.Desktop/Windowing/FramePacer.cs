namespace Axleball.Desktop;

/// <summary>Keeps the game at 60 frames a second, whatever the monitor's rate and however long drawing takes.</summary>
public sealed class FramePacer(TimeSpan start)
{
    private const double Period = 1.0 / Clock.FramesPerSecond;

    /// <summary>After a longer stall, the game goes on from where it was instead of racing to catch up.</summary>
    private const int MostFramesAtOnce = 5;

    /// <summary>Lateness of up to this share of a frame more is jitter, and evens out without a double step.</summary>
    private const double Jitter = 0.5;

    private double _due = start.TotalSeconds;

    public TimeSpan TimeUntilDue(TimeSpan now) => TimeSpan.FromSeconds(Math.Max(0, _due - now.TotalSeconds));

    /// <summary>How many frames to run before the next picture, once one is due.</summary>
    public int TakeFrames(TimeSpan now)
    {
        var frames = 1 + (int)Math.Max(0, (now.TotalSeconds - _due) / Period - Jitter);
        if (frames > MostFramesAtOnce)
            (_due, frames) = (now.TotalSeconds, 1);
        _due += frames * Period;
        return frames;
    }
}
