namespace Axleball.Game;

/// <summary>
/// The one way the game writes a number for the player to read: in the way of the language the player chose, not of
/// the machine. What is saved, sent, logged or parsed stays in the invariant culture and never comes through here.
/// </summary>
public static class Amounts
{
    /// <summary>A balance, a count, a price in coins or a score, with its thousands grouped.</summary>
    public static string Write(long amount) => Style.Whole(amount);

    /// <summary>A number in a fixed format of digits, such as "0.0" for a time or "n2" for a distance.</summary>
    public static string Write(double value, string format) => value.ToString(format, Style.Format);

    /// <summary>
    /// A time in seconds, in the given format of digits, with the unit as the language writes it: "20.0 s", "20,0 с",
    /// "20.0秒".
    /// </summary>
    public static string Seconds(double value, string format) =>
        WithUnit("x_seconds_as_unit", " s", Write(value, format));

    /// <summary>A length in metres, in the given format of digits, with the unit as the language writes it.</summary>
    public static string Metres(double value, string format) =>
        WithUnit("x_metres_as_unit", " m", Write(value, format));

    /// <summary>A share in percent, in the given format of digits, with the sign where the language puts it: "21.4%",
    /// "21,4 %", "%21,4".</summary>
    public static string Percent(double value, string format) =>
        WithUnit("x_percent_as_unit", "%", Write(value, format));

    /// <summary>A number already written, with the unit of the text after it; outside a game, the English one.</summary>
    private static string WithUnit(string key, string english, string number) =>
        (Engine.IsRunning ? LocalizationManager.InstanceOrNull : null) is { } texts && texts.HasString(key)
            ? texts.GetFormattedString(key, number)
            : number + english;

    // Outside a game, or before its texts are loaded, numbers are written as in English.
    private static NumberStyle Style =>
        (Engine.IsRunning ? LocalizationManager.InstanceOrNull?.Numbers : null) ?? NumberStyle.Points;
}
