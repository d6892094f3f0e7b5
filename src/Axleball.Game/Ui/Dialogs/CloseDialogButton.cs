namespace Axleball.Game;

/// <summary>Makes the button beside it close the dialog on screen.</summary>
public class CloseDialogButton : ButtonAction
{
    public virtual void OnCloseDialogButtonOnClick() => DialogManager.Instance.CloseDialog();

    protected sealed override void OnButtonOnClick() => OnCloseDialogButtonOnClick();
}
