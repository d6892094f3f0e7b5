namespace Axleball.Game;

/// <summary>
/// The shop as a menu shown over the others, for a front end that stacks its menus instead of using the menu scene's
/// screens (where <see cref="NewIAPMenu"/> serves). It adds nothing to its menu.
/// </summary>
public sealed class IapShopMenu : Menu<IapShopMenu>;
