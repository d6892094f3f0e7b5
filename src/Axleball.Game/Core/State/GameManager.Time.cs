namespace Axleball.Game;

// The game's calendar.
public sealed partial class GameManager
{
    /// <summary>The Monday on which the first season began.</summary>
    public DateTime LeagueSystemStartDate { get; } = new(2016, 12, 26);

    /// <summary>In days.</summary>
    public int SeasonLength { get; } = 7;

    /// <summary>The date and time that the game goes by.</summary>
    public static DateTime GetServerOrDeviceTime()
    {
        if (Debug.isDebugBuild && InstanceOrNull?.currentTime is { Day: not 1, Month: not 1, Year: not UnsetYear } date)
            return date;
        return TimeManager.InstanceOrNull?.GetServerOrDeviceTime() ?? App.LocalNow;
    }

    /// <summary>The universal time that tickets arrive by; a development build's custom date applies to it too.</summary>
    public static DateTime GetServerOrDeviceUtcTime()
    {
        if (Debug.isDebugBuild && InstanceOrNull?.currentTime is { Day: not 1, Month: not 1, Year: not UnsetYear } date)
            return TimeZoneInfo.ConvertTimeToUtc(
                DateTime.SpecifyKind(date, DateTimeKind.Unspecified),
                App.Calendar.LocalTimeZone
            );
        return TimeManager.InstanceOrNull?.GetServerUtcTime() ?? App.UtcNow;
    }

    /// <summary>The local time of the game's clock. A development build's custom date does not apply to it.</summary>
    public static DateTime GetServerTime() => TimeManager.Instance.GetServerTime();

    /// <summary>The universal time that energy and boosters run by. A development build's custom date does not apply to it.</summary>
    public static DateTime GetServerUtcTime() => TimeManager.Instance.GetServerUtcTime();

    /// <summary>
    /// How long until a local time, such as the next midnight, counted in universal time: the night that summer time
    /// starts or ends has an hour fewer or more than the wall clock shows.
    /// </summary>
    public static TimeSpan TimeUntilLocal(DateTime local) =>
        UniversalTimes.Of(local, App.Calendar.LocalTimeZone) - GetServerOrDeviceUtcTime();

    public static bool TimeManagerAvailable() => TimeManager.InstanceOrNull is not null;
}
