namespace Axleball.Game;

/// <summary>One row of the statistics: its title in the player's language, and its value as text.</summary>
public readonly record struct StatisticsMenuEntry(string FieldTitle, string FieldValue)
{
    public static StatisticsMenuEntry Empty { get; } = new("", "");
}
