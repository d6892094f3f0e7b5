namespace Axleball.Game;

/// <summary>Holds a prize out until the player claims it, for the power-soccer flow that pays a prize.</summary>
public sealed class SecretSoccerClaimPrizeDialog : Dialog<SecretSoccerClaimPrizeDialog>
{
    public required SecretSoccerClaimPrizeDialogCloseButton CloseButton { get; init; }

    public void Show(Action? onClaimed)
    {
        CloseButton.SetOnCloseCallback(onClaimed);
        DialogManager.Instance.QueueDialog(this);
    }

    public override void TestDialog() => Show(() => DialogManager.Instance.CloseDialog());
}
