namespace Axleball.Game;

/// <summary>
/// Makes the button beside it raise an event on the bus, for a layout whose button signals what happens rather than
/// calls it.
/// </summary>
public sealed class HVGenericEventButton : ButtonAction
{
    public required string EventName { get; init; }

    protected override void OnButtonOnClick() => SportsEventManager.AddGenericEvent(EventName);
}
