namespace Axleball.Game;

/// <summary>An observer made of two callbacks.</summary>
public sealed class GenericObserver(Func<string> idDel, Action<HVEvent> happenedDel) : IHVEventObserver
{
    public void EventHappened(HVEvent e) => happenedDel(e);

    public string ObserverId() => idDel();
}
