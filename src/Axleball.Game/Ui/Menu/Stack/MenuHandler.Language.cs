namespace Axleball.Game;

// A language chosen in the guided first run leaves the player on the screen he stood on.
public sealed partial class MenuHandler
{
    /// <summary>
    /// Has the next build of the menu scene open on the screen on show, with its way back, while the guided first run
    /// goes on: its step may wait for the player on that screen, which the scene's usual start would not show him.
    /// </summary>
    public static void KeepScreenInGuidedRun()
    {
        var game = GameManager.Instance;
        if (game.PlayerData.FirstTimeFlowDone || game.PlayerData.gamePhase > GamePhases.LastGuided)
            return;
        if (Stage.ActiveScene == SceneNames.Menu && Stage.Find<MenuHandler>() is { _currentMenu: not Menus.Null } menus)
            game.initialMenuOrder = menus.ScreenPath;
    }
}
