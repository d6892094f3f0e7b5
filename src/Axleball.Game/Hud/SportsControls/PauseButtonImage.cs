namespace Axleball.Game;

/// <summary>The picture of the pause button, which either player may press.</summary>
public sealed class PauseButtonImage : ButtonPicture
{
    public void OnButtonDown() => Show(down: true);

    public void OnButtonUp() => Show(down: false);

    protected override void Subscribe(bool subscribe)
    {
        SportsInputManager.OnPauseButtonDown.Set(OnButtonDown, subscribe);
        SportsInputManager.OnPauseButtonUp.Set(OnButtonUp, subscribe);
    }
}
