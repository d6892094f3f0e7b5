namespace Axleball.Game;

/// <summary>Leaves for the bracket tournament's screen in the main menu, with the way back to the root beneath it.</summary>
public sealed class StartTournamentButton : ButtonAction
{
    protected override void OnButtonOnClick()
    {
        GameManager.Instance.initialMenuOrder.AddRange([
            Menus.GameModesMenu,
            Menus.PowerSoccerMenu,
            Menus.PowerSoccer1PTournament,
        ]);
        SceneController.Instance.LoadScene(SceneNames.Menu);
    }
}
