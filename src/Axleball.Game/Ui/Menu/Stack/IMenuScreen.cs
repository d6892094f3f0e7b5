namespace Axleball.Game;

/// <summary>A screen of the menu scene, as the screen stack and the screen's own buttons see it.</summary>
public interface IMenuScreen
{
    void Show();

    void Hide();

    void TransitionToNextScreen(Menus target);

    void TransitionToPreviousScreen();

    /// <summary>Its show animation has just started.</summary>
    void WillEnterMenu();

    /// <summary>Its hide animation is about to start.</summary>
    void WillExitMenu();

    void DidEnterMenu();

    void DidExitMenu();
}
