namespace Axleball.Game;

/// <summary>Reminders that outlast a run of the game.</summary>
public interface INotificationService
{
    /// <summary>Takes the place of a notification with the same id.</summary>
    void Schedule(ScheduledNotification notification);

    void Cancel(int id);

    /// <summary>Removes and returns the earliest notification whose time has come, if there is one.</summary>
    ScheduledNotification? TakeDue(DateTime now);
}
