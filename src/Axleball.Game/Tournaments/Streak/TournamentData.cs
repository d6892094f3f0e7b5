namespace Axleball.Game;

/// <summary>The streak tournament's tuning: how many wins in a row make a tournament.</summary>
public sealed record TournamentData
{
    public string Id { get; init; } = "Season2";

    /// <summary>The rounds of one streak; its last round wins the tournament.</summary>
    public int MaxRounds { get; init; } = 5;
}
