namespace Axleball.Game;

/// <summary>Something that subscribes to the event bus.</summary>
public interface IHVEventObserver
{
    void EventHappened(HVEvent e);

    /// <summary>A label for the development log.</summary>
    string ObserverId() => GetType().Name;
}
