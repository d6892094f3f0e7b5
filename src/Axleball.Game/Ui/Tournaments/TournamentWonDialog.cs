namespace Axleball.Game;

/// <summary>The news that the player has won a whole tournament.</summary>
public sealed class TournamentWonDialog : Dialog<TournamentWonDialog>
{
    public required Label _title { get; init; }

    public required Label _desc { get; init; }

    public void Show(string title, string description)
    {
        (_title.Text, _desc.Text) = (title, description);
        DialogManager.Instance.QueueDialog(this);
    }

    public override void TestDialog() => Show("test msg", "test desc");
}
