using System.Globalization;

namespace Axleball.Game;

/// <summary>Numbers as the HUD shows and records them.</summary>
internal static class HudText
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this float number, string format) =>
        number.ToString(format, CultureInfo.InvariantCulture);

    public static void Localise(this Node label, string key) =>
        label.Get<Label>().Text = LocalizationManager.Instance.GetString(key);
}
