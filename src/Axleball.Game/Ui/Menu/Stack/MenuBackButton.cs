namespace Axleball.Game;

/// <summary>Moves the stack back, whatever the screen that the button lies on would do instead.</summary>
public sealed class MenuBackButton : ButtonAction
{
    protected override void OnButtonOnClick() =>
        Node.FindInParents<MenuScreenBase>()?.MenuHandlerScript?.TransitionToPreviousScreen();
}
