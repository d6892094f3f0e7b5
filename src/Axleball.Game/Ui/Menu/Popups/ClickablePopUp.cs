namespace Axleball.Game;

/// <summary>A panel that goes away when it is clicked, such as a tip in a screen's layout.</summary>
public sealed class ClickablePopUp : ButtonAction
{
    public void HidePopUp() => Node.Active = false;

    protected override void OnButtonOnClick() => HidePopUp();
}
