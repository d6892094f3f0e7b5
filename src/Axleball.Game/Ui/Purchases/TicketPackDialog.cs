namespace Axleball.Game;

/// <summary>Offers ticket packs, from a tap on the ticket counter.</summary>
public sealed class TicketPackDialog : Dialog<TicketPackDialog>
{
    public void Show() => DialogManager.Instance.QueueDialog(this);

    public void OnClickClose() => DialogManager.Instance.CloseDialog();

    public override void TestDialog() => Show();
}
