using System.Runtime.Serialization;

namespace Axleball.Game;

/// <summary>
/// The stored form of a date: 62 bits of ticks under 2 bits of kind. A local time is stored as the universal time of
/// the same instant, so that timers keep running true when the player changes time zone.
/// </summary>
internal static class StoredDateTime
{
    private const int KindShift = 62;
    private const long TicksCeiling = 1L << KindShift;
    private const long TicksMask = TicksCeiling - 1;

    public static long Encode(DateTime value, TimeZoneInfo zone)
    {
        var ticks = value.Ticks;
        if (value.Kind == DateTimeKind.Local)
            ticks -= zone.GetUtcOffset(new DateTime(ticks)).Ticks;
        return (ticks & TicksMask) | ((long)value.Kind << KindShift);
    }

    public static DateTime Decode(long stored, TimeZoneInfo zone)
    {
        var ticks = stored & TicksMask;
        var kind = (DateTimeKind)Math.Min(stored >>> KindShift, (long)DateTimeKind.Local);
        if (kind == DateTimeKind.Local)
        {
            // East of Greenwich the earliest local times fall before tick 0, and are stored wrapped round.
            if (ticks > TicksCeiling - TimeSpan.TicksPerDay)
                ticks -= TicksCeiling;
            if (ticks < DateTime.MaxValue.Ticks + TimeSpan.TicksPerDay)
                ticks = Clamp(ticks + zone.GetUtcOffset(new DateTime(Clamp(ticks), DateTimeKind.Utc)).Ticks);
        }
        return ticks == Clamp(ticks)
            ? new DateTime(ticks, kind)
            : throw new SerializationException($"{ticks} ticks are not a date");
    }

    private static long Clamp(long ticks) => Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks);
}
