/*
 * Reads the file once, at construction; from then on the list in memory leads, and each change
 * writes it back whole. Schedule replaces an entry with the same id, and TakeDue gives one
 * notification a call, or null when none is due.
 */
namespace Axleball.Desktop;

/// <summary>Notifications kept in a file until the game shows them.</summary>
public sealed class LocalNotifications : INotificationService
{
    public const string FileName = "notifications.json";

    private readonly string? _path;
    private readonly List<ScheduledNotification> _pending;

    public LocalNotifications(string? path)
    {
        _path = path;
        _pending = JsonFile.Read(path, StoredShapes.Default.Notifications) ?? [];
        // A JSON array can hold nulls, on which the reads of Id and Time below would throw.
        _pending.RemoveAll(static notification => notification is null);
    }

    public void Schedule(ScheduledNotification notification)
    {
        Remove(notification.Id);
        _pending.Add(notification);
        Store();
    }

    public void Cancel(int id)
    {
        if (Remove(id))
            Store();
    }

    public ScheduledNotification? TakeDue(DateTime now)
    {
        ScheduledNotification? earliest = null;
        // The bound starts at now, inclusive, and drops to each match's time, so of equal times
        // the last listed wins.
        foreach (var notification in _pending)
            if (notification.Time <= (earliest?.Time ?? now))
                earliest = notification;
        if (earliest is not null)
            Cancel(earliest.Id);
        return earliest;
    }

    private bool Remove(int id) => _pending.RemoveAll(notification => notification.Id == id) > 0;

    private void Store() => JsonFile.Write(_path, _pending, StoredShapes.Default.Notifications);
}
