namespace Axleball.Game;

/// <summary>A part of a menu screen that hears when its screen shows and closes.</summary>
public interface IMenuScreenElementBehaviour
{
    void OnShowMenuScreenElement();

    void OnCloseMenuScreenElement();
}
