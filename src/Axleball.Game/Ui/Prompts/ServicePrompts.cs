/*
 * Listens on the event bus while enabled and turns each of two events into a dialog that shows the
 * event's object as its text. OnEnable and OnDisable walk the same Names array, so both
 * subscriptions are dropped again.
 */
namespace Axleball.Game;

/// <summary>Puts to the player what a service asks over the bus: a newer version, and leave to send reminders.</summary>
public sealed class ServicePrompts : Component, IHVEventObserver
{
    /// <summary>
    /// A new case in EventHappened needs its name here too, or this observer is not registered for
    /// it.
    /// </summary>
    private static readonly string[] Names = [BusEvents.UpdateAvailable, BusEvents.AskNotifications];

    public void EventHappened(HVEvent e)
    {
        switch (e.EventName)
        {
            case BusEvents.UpdateAvailable:
                DialogManager.Instance.GetDialog<UpdateAvailableDialog>()?.Show((string)e.EventObject!);
                break;
            case BusEvents.AskNotifications:
                DialogManager
                    .Instance.GetDialog<NotificationDialog>()
                    ?.Show((string)e.EventObject!, NotificationHandler.Accept, NotificationHandler.Decline);
                break;
        }
    }

    protected override void OnEnable()
    {
        foreach (var name in Names)
            SportsEventManager.AddObserver(this, name);
    }

    protected override void OnDisable()
    {
        foreach (var name in Names)
            SportsEventManager.RemoveObserver(this, name);
    }
}
