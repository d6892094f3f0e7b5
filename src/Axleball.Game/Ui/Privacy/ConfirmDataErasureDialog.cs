namespace Axleball.Game;

/// <summary>Asks before the analytics are erased. Its <see cref="DataErasureButton"/> does the deed.</summary>
public sealed class ConfirmDataErasureDialog : Dialog<ConfirmDataErasureDialog>
{
    public void Show() => DialogManager.Instance.QueueDialog(this);

    public override void TestDialog() => Show();
}
