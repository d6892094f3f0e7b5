namespace Axleball.Game;

/// <summary>The game's link to the platform's notifications.</summary>
public sealed class LocalNotificationWrapper : SingletonBase<LocalNotificationWrapper>, INotificationSystem
{
    public bool IsInitialized => Platform is not null;

    private static INotificationService? Platform => Engine.Current.Services.Find<INotificationService>();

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
}
