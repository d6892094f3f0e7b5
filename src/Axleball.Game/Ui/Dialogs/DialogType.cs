namespace Axleball.Game;

/// <summary>The dialogs that a <see cref="DialogButton"/> can open.</summary>
public enum DialogType
{
    EnergyIAP,
    CoinIAP,
    Player1Customization,
    GeneralSettings,
    LanguageSettings,
}
