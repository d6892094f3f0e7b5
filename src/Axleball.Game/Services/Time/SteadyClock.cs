namespace Axleball.Game;

/// <summary>
/// Keeps the game's time from running backwards, whatever its source does. It counts in universal time, so that the
/// end of summer time is no step back; where the source falls behind the latest time given out, that time runs on
/// with the uptime instead. The local time given out waits while the local clock repeats an hour.
/// </summary>
internal sealed class SteadyClock(TimeZoneInfo zone)
{
    private bool _started;
    private DateTime _latestUtc;
    private long _latestUptime;
    private DateTime _latestLocal = DateTime.MinValue;

    /// <summary>The latest universal time given out, or the minimum date before any.</summary>
    public DateTime LatestUtc => _started ? _latestUtc : DateTime.MinValue;

    /// <summary>Takes a time that the game has already gone by, such as one kept from an earlier run.</summary>
    public void Floor(DateTime utc, long uptimeMillis)
    {
        if (!_started || utc > CarriedTo(uptimeMillis))
            (_started, _latestUtc, _latestUptime) = (true, utc, uptimeMillis);
        if (ToLocal(utc) is var local && local > _latestLocal)
            _latestLocal = local;
    }

    /// <summary>The local time for the source's universal time, or a later one.</summary>
    public DateTime Next(DateTime sourceUtc, long uptimeMillis)
    {
        var utc = _started && CarriedTo(uptimeMillis) is var carried && carried > sourceUtc ? carried : sourceUtc;
        (_started, _latestUtc, _latestUptime) = (true, utc, uptimeMillis);

        var local = ToLocal(utc);
        if (local < _latestLocal)
            return _latestLocal;
        return _latestLocal = local;
    }

    /// <summary>The universal time of a stored date, whichever kind it was stored as.</summary>
    public DateTime ToUtc(DateTime stored) =>
        stored.Kind == DateTimeKind.Utc
            ? stored
            : AtTicks(stored.Ticks - zone.GetUtcOffset(DateTime.SpecifyKind(stored, DateTimeKind.Unspecified)).Ticks);

    private DateTime CarriedTo(long uptimeMillis) =>
        AtTicks(_latestUtc.Ticks + (uptimeMillis - _latestUptime) * TimeSpan.TicksPerMillisecond);

    /// <summary>The calendar's ends hold rather than throw.</summary>
    private static DateTime AtTicks(long ticks) =>
        new(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    private DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, zone), DateTimeKind.Local);
}
