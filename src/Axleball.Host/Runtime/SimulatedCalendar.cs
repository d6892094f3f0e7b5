namespace Axleball.Host;

/// <summary>A calendar that starts at a given moment and moves on with the game's frames, however fast they run.</summary>
public sealed class SimulatedCalendar(DateTime localStart) : TimeProvider
{
    private long _utcTicks = DateTime.SpecifyKind(localStart, DateTimeKind.Local).ToUniversalTime().Ticks;
    private long _uptimeTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref _uptimeTicks);

    /// <summary>Lets time pass.</summary>
    public void Advance(TimeSpan span)
    {
        Interlocked.Add(ref _uptimeTicks, span.Ticks);
        Shift(span);
    }

    /// <summary>Sets the clock forward or back, as its owner might, without any time passing.</summary>
    public void Shift(TimeSpan span) => Interlocked.Add(ref _utcTicks, span.Ticks);
}
