namespace Axleball.Game;

/// <summary>News that the tickets have more room.</summary>
public sealed class MaximumTicketsPurchasedDialog : ContentReceivedDialog<MaximumTicketsPurchasedDialog>
{
    public required Button _closeButton { get; init; }

    protected override float Stagger => 0.08f;

    protected override bool RevealsHiddenElements => false;

    protected override Button WaitingButton => _closeButton;

    /// <param name="amount">How much room was added, which the dialog does not say.</param>
    public void Show(int amount) => DialogManager.Instance.QueueDialog(this);

    public override void TestDialog() => Show(0);
}
