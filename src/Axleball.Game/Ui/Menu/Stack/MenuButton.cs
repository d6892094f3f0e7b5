/*
 * Looks up its screen among the node's parents once, at start, and turns each click into a move by
 * that screen.
 */
namespace Axleball.Game;

/// <summary>Has the screen that the button lies on move forward to another screen, or back.</summary>
public sealed class MenuButton : ButtonAction
{
    private IMenuScreen? parentScreen;

    public bool isBackButton { get; init; }

    public Menus targetMenu { get; init; }

    public void Transition()
    {
        // A back button ignores targetMenu. While parentScreen is null, before the start or when
        // none was found, the call does nothing.
        if (isBackButton)
            parentScreen?.TransitionToPreviousScreen();
        else
            parentScreen?.TransitionToNextScreen(targetMenu);
    }

    protected override void OnStart()
    {
        parentScreen = Node.FindInParents<IMenuScreen>();
        if (parentScreen is null)
            Debug.LogError(
                "IMenuScreen was not found. One of the MenuButton parents needs to have an IMenuScreen component"
            );
    }

    protected override void OnButtonOnClick() => Transition();
}
