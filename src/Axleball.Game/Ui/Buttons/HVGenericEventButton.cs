namespace Axleball.Game;

/// <summary>Makes the button beside it raise an event on the bus.</summary>
public sealed class HVGenericEventButton : ButtonAction
{
    public required string EventName { get; init; }

    protected override void OnButtonOnClick() => SportsEventManager.AddGenericEvent(EventName);
}
