namespace Axleball.Game;

/// <summary>Calls back whenever one bus event is raised, for as long as it is enabled: for scene data that answers an event without code of its own.</summary>
public sealed class HVEventListener : Component, IHVEventObserver
{
    public required string EventName { get; init; }

    public required Action OnEventHappened { get; init; }

    public override void Check(Findings findings) => findings.Require(EventName != "", "it listens for no event");

    public void EventHappened(HVEvent e) => OnEventHappened();

    public string ObserverId() => Node.Name;

    protected override void OnEnable() => SportsEventManager.AddObserver(this, EventName);

    protected override void OnDisable() => SportsEventManager.RemoveObserver(this, EventName);
}
