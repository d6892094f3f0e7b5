namespace Axleball.Game;

/// <summary>Makes the button beside it the yes or the no of a dialog.</summary>
public sealed class BooleanDialogButton : ButtonAction
{
    public event Action<bool>? OnBooleanDialogButtonOnClick;

    public required bool ButtonValue { get; init; }

    public void NotifyOnClick() => OnBooleanDialogButtonOnClick?.Invoke(ButtonValue);

    protected override void OnButtonOnClick() => NotifyOnClick();
}
