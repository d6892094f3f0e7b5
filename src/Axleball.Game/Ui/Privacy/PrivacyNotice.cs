namespace Axleball.Game;

/// <summary>Tells the player how a privacy choice came out, in a dialog with one button.</summary>
internal static class PrivacyNotice
{
    public static void Tell(string textKey) =>
        DialogManager.Instance.GetDialog<OkDialog>()?.Show(LocalizationManager.Instance.GetString(textKey));
}
