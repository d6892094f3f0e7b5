namespace Axleball.Game;

/// <summary>Moves the menus forward to one screen when its button is tapped; for screens' templates that open another.</summary>
public sealed class LaunchMenuButton : ButtonAction
{
    public required Menus _menuToLaunch { get; init; }

    protected override void OnButtonOnClick() =>
        Node.FindInParents<MenuScreenBase>()?.MenuHandlerScript?.TransitionToNextScreen(_menuToLaunch);
}
