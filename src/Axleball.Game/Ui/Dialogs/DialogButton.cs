/*
 * Turns a click into a dialog: GetDialog uses DialogType to choose a dialog class, has
 * DialogManager create it hidden, then calls its Show.
 */
namespace Axleball.Game;

/// <summary>Makes the button beside it open a dialog.</summary>
public sealed class DialogButton : ButtonAction
{
    public required DialogType DialogType { get; init; }

    public void GetDialog()
    {
        // DialogManager returns null, after logging an error, for a class without a design; the
        // null-conditional call then makes the click open nothing.
        if (DialogType == DialogType.EnergyIAP)
            DialogManager.Instance.GetDialog<EnergyIAPDialog>()?.Show("ResourceBar");
        else if (DialogType == DialogType.CoinIAP)
            DialogManager.Instance.GetDialog<CoinPackDialog>()?.Show();
        else if (DialogType == DialogType.Player1Customization)
            DialogManager.Instance.GetDialog<CustomizeSkinDialog>()?.Show(CarID.formula, isPlayer1: true);
        else if (DialogType == DialogType.GeneralSettings)
            DialogManager.Instance.GetDialog<GeneralSettingsDialog>()?.Show();
        else if (DialogType == DialogType.LanguageSettings)
            DialogManager.Instance.GetDialog<LanguageSettingsDialog>()?.Show();
    }

    protected override void OnButtonOnClick() => GetDialog();
}
