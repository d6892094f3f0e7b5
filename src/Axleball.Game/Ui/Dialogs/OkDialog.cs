namespace Axleball.Game;

/// <summary>A message with an OK button.</summary>
public sealed class OkDialog : Dialog<OkDialog>
{
    public void Show(string message)
    {
        Node.GetInChildren<Label>().Text = message;
        DialogManager.Instance.QueueDialog(this);
    }

    public override void TestDialog() => Show("");
}
