namespace Axleball.Game;

/// <summary>A known universal time, and the uptime in milliseconds at which it held.</summary>
internal sealed record TimeReference(DateTime Time, long UptimeMillis)
{
    public static long Uptime(TimeProvider clock) => (long)clock.GetElapsedTime(0).TotalMilliseconds;

    public DateTime TimeAt(long uptimeMillis) => Time.AddMilliseconds(uptimeMillis - UptimeMillis);
}
