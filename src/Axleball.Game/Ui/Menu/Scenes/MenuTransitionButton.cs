namespace Axleball.Game;

/// <summary>Asks the scene's menu to switch to another of its screens.</summary>
public sealed class MenuTransitionButton : ButtonAction
{
    public required string _menuScreenName { get; init; }

    /// <summary>The back key of its screen presses it.</summary>
    public bool IsBackButton { get; init; }

    public void Transition() => SportsEventManager.AddGenericEvent(BusEvents.MenuTransition, _menuScreenName);

    protected override void OnButtonOnClick() => Transition();
}
