namespace Axleball.Game;

/// <summary>The ids of the menus that are shown one over another, apart from the menu scene's screens.</summary>
public enum MenuID
{
    PrizeMachineMenu = 1,
}
