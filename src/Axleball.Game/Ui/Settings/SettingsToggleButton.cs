/*
 * Ties the toggle to a stored switch: the chosen setting gives a key, the starting state is read
 * through it, and a click flips the stored value.
 */
namespace Axleball.Game;

/// <summary>A toggle for one of the player's settings.</summary>
public sealed class SettingsToggleButton : LabeledToggleButton
{
    public enum SettingsToggleButtonType
    {
        Music,
        SoundFX,
        LocalNotifications,
    }

    public required SettingsToggleButtonType Setting { get; init; }

    private string Key =>
        Setting switch
        {
            SettingsToggleButtonType.Music => SettingKeys.MusicEnabled,
            SettingsToggleButtonType.SoundFX => SettingKeys.SoundFXEnabled,
            _ => SettingKeys.UseNotifications,
        };

    protected override void InitToggle()
    {
        IsToggled = Switches.IsOn(Key);
        UpdateToggleGraphics();
    }

    /// <summary>
    /// Flip inverts the stored value itself and takes nothing from IsToggled.
    /// </summary>
    protected override void OnToggleValueChange() => Switches.Flip(Key);
}
