using System.Globalization;

namespace Axleball.Game;

/// <summary>
/// Numbers as the game records them and names things by them, in the invariant culture. What the player reads is
/// written by <see cref="Amounts"/>.
/// </summary>
internal static class HudText
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this float number, string format) =>
        number.ToString(format, CultureInfo.InvariantCulture);

    public static void Localise(this Node label, string key) =>
        label.Get<Label>().Text = LocalizationManager.Instance.GetString(key);
}
