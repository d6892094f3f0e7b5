/*
 * Builds the brief settings dialog and the language picker. `General` lays out three switches made
 * by `Tile`, a row of buttons leading elsewhere, and a version label; `Languages` attaches
 * behaviour to a grid that `SettingsParts` makes and sizes its dialog to the result. Most actions
 * come from components on the buttons, while the corner crosses call the dialog objects directly.
 */
using static Axleball.Game.SettingsToggleButton;

namespace Axleball.Content;

/// <summary>The settings in brief, and the choice of language.</summary>
internal static class SettingsDialogs
{
    public static IEnumerable<DialogDesign> All =>
        [DialogDesign.Of<GeneralSettingsDialog>(General), DialogDesign.Of<LanguageSettingsDialog>(Languages)];

    private static Node General()
    {
        // Kept in a variable because the corner cross at the end binds to its `OnClickClose`.
        var dialog = new GeneralSettingsDialog();
        return Kit.Dialog(
            dialog,
            260,
            140,
            Kit.DialogTitle("settings"),
            Kit.Row("Switches", 7)
                .At(0, 17)
                .With(
                    Tile(SettingsToggleButtonType.Music, "music", Icon.Music),
                    Tile(SettingsToggleButtonType.SoundFX, "sounds", Icon.Sound),
                    Tile(SettingsToggleButtonType.LocalNotifications, "use_notifications", Icon.Bell)
                ),
            Kit.Row("Buttons", 8)
                .Pin(Anchor.Bottom, 0, 35)
                .With(
                    // Dialogs show one at a time, so this one makes way for the next.
                    Kit.Button("Language", "language", Hue.Blue, 112, 24, Icon.Globe)
                        .With(new DialogButton { DialogType = DialogType.LanguageSettings }, new CloseDialogButton()),
                    SettingsParts.DataRequests(112).With(new CloseDialogButton()),
                    SettingsParts
                        .PrivacyPolicy(112)
                        .With(
                            new EnablePrivacyPolicyButton
                            {
                                RegionToShowButton = EnablePrivacyPolicyButton.Region.Other,
                            }
                        )
                ),
            Kit.Body(size: 7).Tinted(Kit.SoftText).Dock(Anchor.Bottom, 10, 8).With(new VersionLabel()),
            Kit.CornerCross().OnClick(dialog.OnClickClose)
        );
    }

    /// <summary>
    /// The setting's enum name becomes the button's node name, while `key` selects the visible
    /// text. The button starts green, the same look as the toggled state.
    /// </summary>
    private static Node Tile(SettingsToggleButtonType setting, string key, Icon icon)
    {
        var on = ArtCatalogue.Sprites.Get($"Ui/Button{Hue.Green}");
        var tile = Kit.Button(
            $"{setting}",
            Hue.Green,
            73,
            60,
            Kit.Symbol(icon, 30).At(0, 7),
            Kit.Title(key, 9).Dock(Anchor.Bottom, 14, 5, 5)
        );
        // The face shows the setting, also under the pointer.
        tile.Get<Button>().SpriteState = default;
        // Gives the toggle both faces, green for on and neutral for off, so that it can swap them
        // when the setting changes.
        return tile.With(
            new SettingsToggleButton
            {
                Setting = setting,
                ToggledSprite = on,
                UntoggledSprite = ArtCatalogue.Sprites.Get($"Ui/Button{Hue.Neutral}"),
                UntoggledLabelColor = Kit.SoftText,
            }
        );
    }

    private static Node Languages()
    {
        const float rowPitch = 28;

        var dialog = new LanguageSettingsDialog();
        // The callback receives each button with its language. A click thus has two components to
        // answer it, one for choosing the language and one for closing the dialog.
        var grid = SettingsParts.LanguageGrid(
            (button, language) => button.With(new LanguageButton { Language = language }, new CloseDialogButton())
        );
        // Needs the filled grid, so it comes after the call above. The cast avoids integer
        // division, which would drop a part-filled last row: five languages in two columns make
        // 2.5, rounded up to 3, and a height of 56 + 3 × 28 = 140.
        var rows = MathF.Ceiling((float)grid.Children.Count / SettingsParts.LanguageColumns);
        return Kit.Dialog(
            dialog,
            240,
            56 + rows * rowPitch,
            Kit.DialogTitle("language"),
            grid.At(0, -5),
            Kit.CornerCross().OnClick(dialog.OnClickClose)
        );
    }
}
