namespace Axleball.Game;

/// <summary>Offers coin packs, from a tap on the coin counter.</summary>
public sealed class CoinPackDialog : Dialog<CoinPackDialog>
{
    public void Show() => DialogManager.Instance.QueueDialog(this);

    public void OnClickClose() => DialogManager.Instance.CloseDialog();

    public override void TestDialog() => Show();
}
