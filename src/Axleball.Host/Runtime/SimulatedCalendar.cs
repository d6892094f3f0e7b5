namespace Axleball.Host;

/// <summary>
/// A calendar that starts at a given moment and moves on with the game's frames, however fast they run. Its time zone
/// is the machine's unless another is given.
/// </summary>
public sealed class SimulatedCalendar : TimeProvider
{
    private readonly TimeZoneInfo _zone;
    private long _uptimeTicks;
    private long _utcTicks;

    public SimulatedCalendar(DateTime localStart, TimeZoneInfo? zone = null)
    {
        _zone = zone ?? TimeZoneInfo.Local;
        var start = DateTime.SpecifyKind(localStart, DateTimeKind.Unspecified);
        _utcTicks = (start - _zone.GetUtcOffset(start)).Ticks;
    }

    public override TimeZoneInfo LocalTimeZone => _zone;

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
