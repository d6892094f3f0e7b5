namespace Axleball.Game;

/// <summary>Tells of a newer version, and offers to open the store page.</summary>
public sealed class UpdateAvailableDialog : YesNoDialog<UpdateAvailableDialog>
{
    public required Label Description { get; init; }

    public void Show(string versionChangeText)
    {
        Description.Text = versionChangeText;
        Ask(onYes: () => Links.Open(Service<GameSettings>().StorePage), onNo: null);
    }

    public override void TestDialog() => Show("test version");
}
