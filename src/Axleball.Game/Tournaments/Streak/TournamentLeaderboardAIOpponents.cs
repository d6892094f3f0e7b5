namespace Axleball.Game;

/// <summary>The computer opponents of the streak: who the player meets next, and who fills the season's leaderboard.</summary>
public sealed record TournamentLeaderboardAIOpponents
{
    public string Id { get; init; } = "preseason3";

    /// <summary>The steps of one pass along an opponent's curve; more steps start the curve again.</summary>
    public int MaxRounds { get; init; } = 100;

    /// <summary>Rounds started that count as one round won, in the leaderboard's measure of a season.</summary>
    public int AIUpdatesEveryThisRound { get; init; } = 3;

    public IReadOnlyList<LeaderboardAIOpponent> Opponents { get; init; } = [];

    /// <summary>The name of an opponent drawn evenly from the whole list, or "" from an empty one.</summary>
    public string GetRandomAIOpponentName() => Opponents.Count == 0 ? "" : Rng.Pick(Opponents).name;
}
