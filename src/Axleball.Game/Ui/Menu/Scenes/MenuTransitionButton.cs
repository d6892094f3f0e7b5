namespace Axleball.Game;

/// <summary>Asks the scene's menu to switch to another of its screens.</summary>
public sealed class MenuTransitionButton : ButtonAction
{
    public required string _menuScreenName { get; init; }

    protected override void OnButtonOnClick() =>
        SportsEventManager.AddGenericEvent(BusEvents.MenuTransition, _menuScreenName);
}
