namespace Axleball.Game;

/// <summary>A plain dialog of packs laid out in its design, for a testing menu to preview a pack with.</summary>
[NotInGame("Only a testing menu opens it, and the game has none.")]
public sealed class IAPDialog : Dialog<IAPDialog>
{
    public void Show() => DialogManager.Instance.QueueDialog(this);

    public override void TestDialog() => Show();
}
