namespace Axleball.Game;

/// <summary>A dialog that only comes and goes, for trying the dialog queue.</summary>
public sealed class ExTesterDialog : Dialog<ExTesterDialog>
{
    public void Show() => DialogManager.Instance.QueueDialog(this);

    public override void TestDialog() => Show();
}
