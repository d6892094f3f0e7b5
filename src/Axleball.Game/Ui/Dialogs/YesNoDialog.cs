namespace Axleball.Game;

/// <summary>A dialog that is answered by its <see cref="BooleanDialogButton"/>s. The back key answers no.</summary>
public abstract class YesNoDialog<T> : Dialog<T>
    where T : Dialog<T>
{
    private Action? _onYes;
    private Action? _onNo;

    public override void CloseDialogWithBackButton() => Answer(false);

    /// <summary>Queues the dialog. Exactly one of the two actions runs, just before it starts to close.</summary>
    protected void Ask(Action? onYes, Action? onNo)
    {
        (_onYes, _onNo) = (onYes, onNo);
        foreach (var button in Node.FindAllInChildren<BooleanDialogButton>(includeInactive: true))
        {
            button.OnBooleanDialogButtonOnClick -= Answer;
            button.OnBooleanDialogButtonOnClick += Answer;
        }
        DialogManager.Instance.QueueDialog(this);
    }

    private void Answer(bool yes)
    {
        (yes ? _onYes : _onNo)?.Invoke();
        DialogManager.Instance.CloseDialog();
    }
}
