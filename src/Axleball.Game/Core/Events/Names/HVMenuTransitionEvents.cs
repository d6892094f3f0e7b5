namespace Axleball.Game;

/// <summary>The stages of a change of menu or scene.</summary>
public enum HVMenuTransitionEvents
{
    StartLoadingMenu,
    MenuLoaded,
    StartUnloadMenu,
    MenuUnloaded,
    ScreenTransitionStarted,
    ScreenTransitionEnded,
}
