/*
 * Shows itself by joining the dialog manager's queue, and closes through the manager without
 * naming itself.
 */
namespace Axleball.Game;

/// <summary>A button for each language.</summary>
public sealed class LanguageSettingsDialog : Dialog<LanguageSettingsDialog>
{
    public void Show() => DialogManager.Instance.QueueDialog(this);

    public void OnClickClose() => DialogManager.Instance.CloseDialog();

    public override void TestDialog() => Show();
}
