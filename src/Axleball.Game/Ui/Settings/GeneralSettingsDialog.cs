namespace Axleball.Game;

/// <summary>The most used settings, for screens that have no tab bar.</summary>
public sealed class GeneralSettingsDialog : Dialog<GeneralSettingsDialog>
{
    public void Show() => DialogManager.Instance.QueueDialog(this);

    public void OnClickClose() => DialogManager.Instance.CloseDialog();

    public override void TestDialog() => Show();
}
