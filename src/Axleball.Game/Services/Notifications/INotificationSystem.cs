namespace Axleball.Game;

/// <summary>Schedules and cancels reminders. Each operation tells whether it could be carried out.</summary>
public interface INotificationSystem
{
    bool CancelNotification(int id);

    bool SetNotification(int id, DateTime time, string title, string description);
}
