namespace Axleball.Game;

/// <summary>Plays the element beside it in or out when an event of that name comes over the bus. The sports-car match's banners would come and go with it.</summary>
public sealed class InOutEventElement : Component, IHVEventObserver
{
    public string InEvent { get; init; } = "";

    public string OutEvent { get; init; } = "";

    /// <summary>To the bus, an empty name means every name.</summary>
    private IEnumerable<string> EventNames => new[] { InEvent, OutEvent }.Where(name => name != "");

    public string ObserverId() => "MatchScene";

    public override void Check(Findings findings) => findings.RequireSibling<AnimatedElement>();

    public void EventHappened(HVEvent happened)
    {
        if (happened.EventName == InEvent)
            Node.Find<AnimatedElement>()?.PlayInAnimation();
        else if (happened.EventName == OutEvent)
            Node.Find<AnimatedElement>()?.PlayOutAnimation();
    }

    protected override void OnEnable()
    {
        Node.Find<AnimatedElement>()?.SetInAnimationState(0);
        foreach (var name in EventNames)
            SportsEventManager.AddObserver(this, name);
    }

    protected override void OnDisable()
    {
        foreach (var name in EventNames)
            SportsEventManager.RemoveObserver(this, name);
    }
}
