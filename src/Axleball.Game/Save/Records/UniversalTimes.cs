namespace Axleball.Game;

/// <summary>
/// The clocks that count the time that has passed, the refills of energy, tickets and boosters, the timed offers, the
/// hours until the sports' cards open and the spacing of promotions and of the ask for notifications, go
/// by universal time, so that summer time neither skips nor repeats an hour of them. The file holds each as its instant
/// in either case; older saves tagged it as a local time, which is turned into universal time as the save is read.
/// What goes by the calendar's days, such as the daily rewards, stays in local time.
/// </summary>
internal static class UniversalTimes
{
    public static void TakeAsUniversal(PlayerDataObject data, TimeZoneInfo zone)
    {
        data.lastEnergyGiven = Stored(data.lastEnergyGiven, zone);
        data.lastTicketGiven = Stored(data.lastTicketGiven, zone);
        data.firstWinOfTheDayClaimed = Stored(data.firstWinOfTheDayClaimed, zone);
        data.FirstTimeFlowStarted = Stored(data.FirstTimeFlowStarted, zone);
        data.starterPackStartDate = Stored(data.starterPackStartDate, zone);
        data.basketballPackStartDate = Stored(data.basketballPackStartDate, zone);
        data.characterPack1StartDate = Stored(data.characterPack1StartDate, zone);
        data.pushNotificationTurnedDown = Stored(data.pushNotificationTurnedDown, zone);
        foreach (var seen in data.seenPromotionItems.Values)
            if (seen is not null)
                seen.lastDateTime = Stored(seen.lastDateTime, zone);
        foreach (var (booster, started) in data.BoosterTimes.ToArray())
            data.BoosterTimes[booster] = Stored(started, zone);
        foreach (var (product, seen) in data.TimedBundleSeen.ToArray())
            data.TimedBundleSeen[product] = Stored(seen, zone);
    }

    /// <summary>
    /// The instant of a local time, such as a midnight. One that summer time skips or repeats is taken at the zone's
    /// standard offset, which never throws.
    /// </summary>
    public static DateTime Of(DateTime local, TimeZoneInfo zone)
    {
        if (local.Kind == DateTimeKind.Utc)
            return local;
        var offset = zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return new(Math.Clamp(local.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    /// <summary>A time without a kind is a mark, such as "never", and stays as it is.</summary>
    private static DateTime Stored(DateTime stored, TimeZoneInfo zone) =>
        stored.Kind == DateTimeKind.Local ? Of(stored, zone) : stored;
}
