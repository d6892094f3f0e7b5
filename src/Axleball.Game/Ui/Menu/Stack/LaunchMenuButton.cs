namespace Axleball.Game;

/// <summary>Moves the stack forward to a screen, whatever the screen that the button lies on would do instead.</summary>
public sealed class LaunchMenuButton : ButtonAction
{
    public required Menus MenuToLaunch { get; init; }

    protected override void OnButtonOnClick() =>
        Node.FindInParents<MenuScreenBase>()?.MenuHandlerScript?.TransitionToNextScreen(MenuToLaunch);
}
