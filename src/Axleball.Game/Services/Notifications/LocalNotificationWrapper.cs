namespace Axleball.Game;

/// <summary>The game's link to the platform's notifications.</summary>
public sealed class LocalNotificationWrapper : SingletonBase<LocalNotificationWrapper>, INotificationSystem
{
    public bool IsInitialized => Platform is not null;

    private static INotificationService? Platform => Engine.Current.Services.Find<INotificationService>();

    /// <summary>The platform's service offers no way to cancel every reminder at once; the game cancels them by id.</summary>
    public bool CancelNotifications() =>
        IsInitialized ? throw new NotSupportedException("Reminders are cancelled one by one, by id.") : false;

    public bool CancelNotification(int id)
    {
        Platform?.Cancel(id);
        return IsInitialized;
    }

    public bool SetNotification(int id, DateTime time, string title, string description)
    {
        Platform?.Schedule(new ScheduledNotification(id, time, title, description));
        return IsInitialized;
    }

    /// <summary>The platform's service schedules no repeating reminders; the game sets each one afresh.</summary>
    public bool SetNotificationRepeating(int id, DateTime time, string title, string description) =>
        IsInitialized ? throw new NotSupportedException("Reminders do not repeat; each is set afresh.") : false;
}
