namespace Axleball.Game;

/// <summary>The yearly Halloween window, from the start of 28 October to the start of 31 October.</summary>
public static class EventDates
{
    // It only moves forward, so that setting the clock back does not bring a past Halloween back.
    private static readonly GameLocal<int> HalloweenYear = new(static () => 2017);

    private static DateTime HalloweenStartDate => new(HalloweenYear.Value, 10, 28);

    private static DateTime HalloweenEndDate => new(HalloweenYear.Value, 10, 31);

    public static DateTime HalloweenStartsOn()
    {
        UpdateHalloweenYear();
        return HalloweenStartDate;
    }

    public static DateTime HalloweenEndsOn()
    {
        UpdateHalloweenYear();
        return HalloweenEndDate;
    }

    public static bool IsHalloween() => IsEvent(HalloweenStartsOn(), HalloweenEndDate);

    /// <summary>Whether now lies between the two instants, both included.</summary>
    public static bool IsEvent(DateTime start, DateTime end) =>
        GameManager.GetServerOrDeviceTime() is var now && start <= now && now <= end;

    private static void UpdateHalloweenYear()
    {
        var now = GameManager.GetServerOrDeviceTime();
        if (now > HalloweenEndDate)
            HalloweenYear.Value = now.Year;
        // The calendar ends with 9999, so the last Halloween stays the last.
        if (now > HalloweenEndDate && HalloweenYear.Value < DateTime.MaxValue.Year)
            HalloweenYear.Value++;
    }
}
