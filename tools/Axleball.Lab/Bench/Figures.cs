/*
 * Holds measurements by name and turns them to and from JSON, rounding only in the text.
 */
using System.Text.Json;

namespace Axleball.Lab;

/// <summary>Measurements by name, in the order in which they were taken.</summary>
internal sealed class Figures : OrderedDictionary<string, double>
{
    public const double Megabyte = 1 << 20;

    private const int Decimals = 3;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static Figures Parse(string json) => JsonSerializer.Deserialize<Figures>(json)!;

    /// <summary>
    /// Rounds into a new dictionary, so the figures held here keep full precision: 0.12345 is
    /// written as 0.123.
    /// </summary>
    public string ToJson(bool indented = true) =>
        JsonSerializer.Serialize(
            this.ToDictionary(it => it.Key, it => Math.Round(it.Value, Decimals)),
            indented ? Indented : JsonSerializerOptions.Default
        );
}
