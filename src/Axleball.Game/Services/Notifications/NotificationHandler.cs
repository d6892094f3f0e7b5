namespace Axleball.Game;

/// <summary>
/// Reminders to come back: when the energy is full, after a week and after a month. The player is asked first. The
/// bracket screen refreshes the schedule on each visit, and asks when the player's energy runs low.
/// </summary>
public static class NotificationHandler
{
    /// <summary>The names are keys in the save. <see cref="max_id"/> is no notification: it holds the last id given out.</summary>
    public enum SportsNotifications
    {
        max_id,
        tickets,
        two_day_notice,
        week_notice,
        debug,
        energy,
        one_day_notice,
        thirty_day_notice,
    }

    private const string Title = "Axleball";
    private const int NoId = -1;
    private const int MinutesPerDay = 24 * 60;
    private const int DaysBeforeAskingAgain = 5;

    /// <summary>A player whose energy is this close to full has only just left, and is reminded later instead.</summary>
    private const int ShortestEnergyMinutes = 29;
    private const int LateEnergyMinutes = 120;

    private static INotificationSystem? SystemInstance => LocalNotificationWrapper.InstanceOrNull;

    private static GameManager Game => GameManager.Instance;

    private static Dictionary<string, int> Ids => Game.PlayerData.notificationIDs;

    private static bool IsSwitchedOff => Prefs.GetInt(SettingKeys.UseNotifications) == SettingKeys.Off;

    /// <summary>Whether the player may be asked now: not too early, and not too soon after a no.</summary>
    public static bool ShouldAsk() =>
        Game.PlayerData is { FirstTimeFlowDone: true, pushNotificationPermissionAsked: false } record
        && !IsSwitchedOff
        && (
            Debug.isDebugBuild
            || (GameManager.GetServerOrDeviceUtcTime() - record.pushNotificationTurnedDown).TotalDays
                > DaysBeforeAskingAgain
        );

    public static void AskNotifications()
    {
        if (!ShouldAsk())
            return;
        SportsEventManager.AddGenericEvent(BusEvents.AskNotifications, Localized("notification_ask_energy"));
    }

    /// <summary>The player's yes.</summary>
    public static void Accept()
    {
        Game.PlayerData.pushNotificationPermissionAsked = true;
        Game.SaveGame();
        SetAllNotifications();
    }

    /// <summary>The player's no.</summary>
    public static void Decline()
    {
        Game.PlayerData.pushNotificationTurnedDown = GameManager.GetServerOrDeviceUtcTime();
        Game.SaveGame();
    }

    public static bool CanShowNotifications() => !IsSwitchedOff && Game.PlayerData.pushNotificationPermissionAsked;

    /// <summary>Schedules everything anew from now, if the player wants notifications.</summary>
    public static void SetAllNotifications()
    {
        if (!CanShowNotifications())
            return;
        RegisterForNotifications();
        ClearAllOldNotifications();
        ApplyAllNotifications();
        Game.SaveGame();
    }

    private static void RegisterForNotifications()
    {
        foreach (var kind in Enum.GetNames<SportsNotifications>())
            Ids.TryAdd(kind, NoId);
    }

    /// <summary>Also resets the counter. Id 0 stays scheduled until the next week notice takes its place.</summary>
    private static void ClearAllOldNotifications()
    {
        foreach (var kind in Enum.GetNames<SportsNotifications>().Where(kind => Ids[kind] > 0))
        {
            SystemInstance?.CancelNotification(Ids[kind]);
            Ids[kind] = NoId;
        }
    }

    private static void ApplyAllNotifications()
    {
        foreach (var kind in Enum.GetValues<SportsNotifications>())
            SetSpecificNotification(kind);
    }

    private static void SetSpecificNotification(SportsNotifications kind)
    {
        switch (kind)
        {
            case SportsNotifications.week_notice:
                SetWeekNotification();
                break;
            case SportsNotifications.debug when Debug.isDebugBuild:
                SetDebugNotification();
                break;
            case SportsNotifications.energy:
                SetEnergyNotification();
                break;
            case SportsNotifications.thirty_day_notice:
                SetMonthNotification();
                break;
        }
    }

    private static void SetWeekNotification() =>
        SetNotification(7 * MinutesPerDay, SportsNotifications.week_notice, Localized("notification_powersoccer_3"));

    private static void SetDebugNotification() =>
        SetNotification(1, SportsNotifications.debug, "Notifications are working!");

    private static void SetEnergyNotification() =>
        SetNotification(
            MinutesUntilEnergyNotice(),
            SportsNotifications.energy,
            Localized("notification_powersoccer_1")
        );

    private static void SetMonthNotification() =>
        SetNotification(
            30 * MinutesPerDay,
            SportsNotifications.thirty_day_notice,
            Localized("notification_powersoccer_4")
        );

    private static string Localized(string key) => LocalizationManager.Instance.GetString(key);

    private static int MinutesUntilEnergyNotice()
    {
        var minutes = ResourceManager.Instance.MinutesUntilEnergyIsFull;
        return minutes < ShortestEnergyMinutes ? LateEnergyMinutes : minutes;
    }

    private static void SetNotification(int minutes, SportsNotifications kind, string text)
    {
        var time = GameManager.GetServerOrDeviceTime().AddMinutes(minutes);
        var id = Ids[$"{kind}"] = ++Ids[nameof(SportsNotifications.max_id)];
        SystemInstance?.SetNotification(id, time, Title, text);
        Debug.Log($"Adding Notification for {kind} to {time} for ID: {id}");
    }
}
