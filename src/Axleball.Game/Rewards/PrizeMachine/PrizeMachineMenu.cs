namespace Axleball.Game;

/// <summary>
/// The prize machine as a menu shown over the others, for a front end that stacks its menus instead of using the menu
/// scene's screens (where <see cref="PriceMachineMenu"/> serves). It adds nothing to its menu but its id.
/// </summary>
public sealed class PrizeMachineMenu : Menu<PrizeMachineMenu>
{
    public MenuID MenuID => MenuID.PrizeMachineMenu;
}
