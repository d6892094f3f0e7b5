using System.Globalization;

namespace Axleball.Game;

/// <summary>
/// How a language writes numbers: what groups the thousands, what marks the decimals, and from how many digits a
/// whole number is grouped at all (Spanish and Polish write 1000 but 10 000).
/// </summary>
public sealed class NumberStyle
{
    /// <summary>Commas for thousands and a point for decimals, as the English texts and the Asian languages do.</summary>
    public static readonly NumberStyle Points = new(",", ".");

    private static readonly NumberStyle Commas = new(".", ",");
    private static readonly NumberStyle CommasFromFiveDigits = new(".", ",", groupsFrom: 5);
    private static readonly NumberStyle French = new("\u202F", ",");
    private static readonly NumberStyle Spaces = new("\u00A0", ",");
    private static readonly NumberStyle SpacesFromFiveDigits = new("\u00A0", ",", groupsFrom: 5);

    private readonly double _groupedFrom;

    private NumberStyle(string group, string @decimal, int groupsFrom = 4)
    {
        _groupedFrom = Math.Pow(10, groupsFrom - 1);
        var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        format.NumberGroupSeparator = format.PercentGroupSeparator = group;
        format.NumberDecimalSeparator = format.PercentDecimalSeparator = @decimal;
        Format = NumberFormatInfo.ReadOnly(format);
    }

    /// <summary>The separators, for a format string of digits such as "0.0" or "n2".</summary>
    public NumberFormatInfo Format { get; }

    public static NumberStyle Of(LocalizationManager.Languages language) =>
        language switch
        {
            LocalizationManager.Languages.Danish
            or LocalizationManager.Languages.German
            or LocalizationManager.Languages.Italian
            or LocalizationManager.Languages.Portuguese
            or LocalizationManager.Languages.Turkish
            or LocalizationManager.Languages.Vietnamese => Commas,
            LocalizationManager.Languages.Spanish => CommasFromFiveDigits,
            LocalizationManager.Languages.French => French,
            LocalizationManager.Languages.Russian => Spaces,
            LocalizationManager.Languages.Polish => SpacesFromFiveDigits,
            _ => Points,
        };

    /// <summary>A whole number with its thousands grouped.</summary>
    public string Whole(long amount) => amount.ToString(Math.Abs((double)amount) < _groupedFrom ? "0" : "N0", Format);
}
