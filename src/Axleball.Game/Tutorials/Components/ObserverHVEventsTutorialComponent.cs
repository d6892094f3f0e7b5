namespace Axleball.Game;

/// <summary>Counts several bus events, and is completed once each has occurred its own number of times.</summary>
public sealed class ObserverHVEventsTutorialComponent : TutorialComponent, IHVEventObserver
{
    /// <summary>A bus event and how often it must occur.</summary>
    public readonly record struct ObserveEventEntry(string EventName, int EventsToComplete);

    public required ObserveEventEntry[] EventsToObserve { get; init; }

    // The counts are kept across set-ups, and never reset.
    private readonly Dictionary<string, int> _eventsDict = [];

    public override void SetupTutorialComponent()
    {
        // A name met again, in a second set-up or twice in the list, keeps the count it has.
        foreach (var entry in EventsToObserve)
            _eventsDict.TryAdd(entry.EventName, 0);
        SubscribeToHVEvents(true);
    }

    public override void ReleaseTutorialComponent() => SubscribeToHVEvents(false);

    public void EventHappened(HVEvent se)
    {
        if (!_eventsDict.TryGetValue(se.EventName, out var count))
            return;
        _eventsDict[se.EventName] = count + 1;
        var done = true;
        foreach (var entry in EventsToObserve)
            done &= _eventsDict[entry.EventName] >= entry.EventsToComplete;
        IsCompleted = done;
    }

    public string ObserverId() => "ObserverHVGameplayEventsTutorialComponent";

    protected override void StopListening() => SubscribeToHVEvents(false);

    private void SubscribeToHVEvents(bool subscribe)
    {
        foreach (var entry in EventsToObserve)
        {
            if (subscribe)
                SportsEventManager.AddObserver(this, entry.EventName);
            else
                SportsEventManager.RemoveObserver(this, entry.EventName);
        }
    }
}
