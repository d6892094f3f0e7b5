namespace Axleball.Game;

/// <summary>A title and a description with an OK button.</summary>
public sealed class OkWithDescDialog : Dialog<OkWithDescDialog>
{
    private Action? _del;

    public required Label Title { get; init; }

    public required Label Desc { get; init; }

    /// <param name="del">Called when the dialog goes, whatever closed it.</param>
    public void Show(string message, string desc, Action? del = null)
    {
        Title.Text = message;
        Desc.Text = desc;
        _del = del ?? _del;
        DialogManager.Instance.QueueDialog(this);
    }

    public override void DestroyDialog()
    {
        _del?.Invoke();
        base.DestroyDialog();
    }

    public override void TestDialog() => Show("test msg", "test desc");
}
