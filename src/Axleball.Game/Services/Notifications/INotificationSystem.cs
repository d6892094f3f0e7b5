namespace Axleball.Game;

/// <summary>Schedules and cancels reminders. Each operation tells whether it could be carried out.</summary>
public interface INotificationSystem
{
    bool CancelNotifications();

    bool CancelNotification(int id);

    bool SetNotification(int id, DateTime time, string title, string description);

    bool SetNotificationRepeating(int id, DateTime time, string title, string description);
}
