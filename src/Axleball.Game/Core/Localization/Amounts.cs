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

    // Outside a game, or before its texts are loaded, numbers are written as in English.
    private static NumberStyle Style =>
        (Engine.IsRunning ? LocalizationManager.InstanceOrNull?.Numbers : null) ?? NumberStyle.Points;
}
