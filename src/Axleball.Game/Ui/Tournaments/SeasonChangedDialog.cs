namespace Axleball.Game;

/// <summary>News of a season, with an OK button.</summary>
public sealed class SeasonChangedDialog : Dialog<SeasonChangedDialog>
{
    private Action? _del;

    public required Label Title { get; init; }

    public required Label Desc { get; init; }

    /// <param name="del">Called when the dialog goes, whatever closed it.</param>
    public void Show(string title, string description, Action? del = null)
    {
        (Title.Text, Desc.Text, _del) = (title, description, del ?? _del);
        DialogManager.Instance.QueueDialog(this);
    }

    public override void DestroyDialog()
    {
        _del?.Invoke();
        base.DestroyDialog();
    }

    public override void TestDialog() => Show("test msg", "test desc");
}
