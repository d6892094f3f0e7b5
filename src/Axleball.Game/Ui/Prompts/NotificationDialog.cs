/*
 * Puts the caller's message into the label before Ask receives the two answers' callbacks;
 * TestDialog does the same with a localized text and no callbacks.
 */
namespace Axleball.Game;

/// <summary>Asks whether the game may send reminders.</summary>
public sealed class NotificationDialog : YesNoDialog<NotificationDialog>
{
    public required Label Message { get; init; }

    public void Show(string message, Action? onYes, Action? onNo)
    {
        Message.Text = message;
        Ask(onYes, onNo);
    }

    public override void TestDialog() =>
        Show(LocalizationManager.Instance.GetString("notification_ask_energy"), null, null);
}
