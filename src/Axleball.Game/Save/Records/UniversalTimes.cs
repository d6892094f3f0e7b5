namespace Axleball.Game;

/// <summary>
/// The refill clocks of energy, tickets and boosters go by universal time, so that summer time neither skips nor
/// repeats an hour of them. The file holds each as its instant in either case; older saves tagged it as a local time,
/// which is turned into universal time as the save is read.
/// </summary>
internal static class RefillTimes
{
    public static void TakeAsUniversal(PlayerDataObject data, TimeZoneInfo zone)
    {
        data.lastEnergyGiven = Universal(data.lastEnergyGiven, zone);
        data.lastTicketGiven = Universal(data.lastTicketGiven, zone);
        foreach (var (booster, started) in data.BoosterTimes.ToArray())
            data.BoosterTimes[booster] = Universal(started, zone);
    }

    /// <summary>A time without a kind is a mark, such as "never", and stays as it is.</summary>
    private static DateTime Universal(DateTime stored, TimeZoneInfo zone)
    {
        if (stored.Kind != DateTimeKind.Local)
            return stored;
        var offset = zone.GetUtcOffset(DateTime.SpecifyKind(stored, DateTimeKind.Unspecified));
        return new(Math.Clamp(stored.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
