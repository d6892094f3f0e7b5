namespace Axleball.Game;

/// <summary>Holds the screen until the store has answered.</summary>
public sealed class LoadingDialog : Dialog<LoadingDialog>, IHVEventObserver
{
    private bool _answered;

    public required Label Title { get; init; }

    public required Label Desc { get; init; }

    public required Label SmallPrint { get; init; }

    public void Show(string title, string desc, string smallPrint)
    {
        (Title.Text, Desc.Text, SmallPrint.Text) = (title, desc, smallPrint);
        DialogManager.Instance.QueueDialog(this);
        SportsEventManager.AddObserver(this, SportsEvents.Store_Answered);
    }

    public void EventHappened(HVEvent e)
    {
        _answered |= e.Is(SportsEvents.Store_Answered);
        CloseIfAnswered();
    }

    public override void CloseDialogWithBackButton() { }

    public override void TestDialog() => Show("test title", "test desc", "test small print");

    /// <summary>An answer that came while the dialog still waited its turn closes it now, since nothing else can.</summary>
    protected override void OnFrame() => CloseIfAnswered();

    protected override void OnDisable() => SportsEventManager.RemoveObserver(this, SportsEvents.Store_Answered);

    private void CloseIfAnswered()
    {
        if (_answered && DialogManager.Instance.ActiveDialog == this)
            DialogManager.Instance.CloseDialog();
    }
}
