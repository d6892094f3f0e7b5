namespace Axleball.Game;

/// <summary>A dialog that is answered by its <see cref="BooleanDialogButton"/>s. The back key answers no.</summary>
public abstract class YesNoDialog<T> : Dialog<T>
    where T : Dialog<T>
{
    private Action? DoOnClickYes;
    private Action? DoOnClickNo;

    public override void CloseDialogWithBackButton() => OnBooleanButtonOnClick(false);

    public override void DestroyDialog()
    {
        SubscribeToButtons(false);
        base.DestroyDialog();
    }

    /// <summary>Queues the dialog. Exactly one of the two actions runs, just before it starts to close.</summary>
    protected void Ask(Action? onYes, Action? onNo)
    {
        SubscribeToButtons(true);
        (DoOnClickYes, DoOnClickNo) = (onYes, onNo);
        DialogManager.Instance.QueueDialog(this);
    }

    /// <summary>Listens to every yes and no button of the dialog, once however often it is asked, or to none.</summary>
    private void SubscribeToButtons(bool subscribe)
    {
        foreach (var button in Node.FindAllInChildren<BooleanDialogButton>(includeInactive: true))
        {
            button.OnBooleanDialogButtonOnClick -= OnBooleanButtonOnClick;
            if (subscribe)
                button.OnBooleanDialogButtonOnClick += OnBooleanButtonOnClick;
        }
    }

    private void OnBooleanButtonOnClick(bool yes)
    {
        (yes ? DoOnClickYes : DoOnClickNo)?.Invoke();
        DialogManager.Instance.CloseDialog();
    }
}
