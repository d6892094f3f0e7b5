namespace Axleball.Game;

/// <summary>Makes the button beside it explain power soccer.</summary>
public sealed class SecretSoccerInfoButton : ButtonAction
{
    public void OnInfoButtonOnClick() => DialogManager.Instance.GetDialog<SecretSoccerInfoDialog>()?.Show();

    protected override void OnButtonOnClick() => OnInfoButtonOnClick();
}
