namespace Axleball.Game;

/// <summary>Passes the clicks of the button beside it on to a dialog.</summary>
public class ValueDialogButton : ButtonAction
{
    public event Action? OnValueDialogButtonOnClick;

    public virtual void NotifyOnClick() => OnValueDialogButtonOnClick?.Invoke();

    protected sealed override void OnButtonOnClick() => NotifyOnClick();
}
