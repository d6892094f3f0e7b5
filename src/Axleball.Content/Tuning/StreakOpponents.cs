namespace Axleball.Content;

/// <summary>
/// The twenty drivers of the streak's season leaderboard, each with a form over the season: a value from 0 to 1 that
/// decides how much each of its steps scores, from nothing below 0.1 to 150 from 0.85 up. Early risers, slow
/// starters, the steady and the erratic, so that the table changes as the season goes on.
/// </summary>
public static class StreakOpponents
{
    public static TournamentLeaderboardAIOpponents Release { get; } = new() { Opponents = Drivers };

    /// <summary>Its table moves at every round started, to watch it change.</summary>
    public static TournamentLeaderboardAIOpponents Development { get; } =
        new()
        {
            Id = "development",
            AIUpdatesEveryThisRound = 1,
            Opponents = Drivers,
        };

    private static LeaderboardAIOpponent[] Drivers =>
        [
            Driver("Marta Velasco", (0, 0.55f), (0.5f, 0.8f), (1, 0.9f)),
            Driver("Jonas Brandt", (0, 0.3f), (0.6f, 0.7f), (1, 0.75f)),
            Driver("Aiko Tanabe", (0, 0.9f), (0.4f, 0.7f), (1, 0.5f)),
            Driver("Felix Moreau", (0, 0.2f), (0.5f, 0.35f), (1, 0.95f)),
            Driver("Priya Raman", (0, 0.6f), (1, 0.6f)),
            Driver("Oskar Lindqvist", (0, 0.1f), (0.3f, 0.6f), (0.7f, 0.2f), (1, 0.7f)),
            Driver("Chloe Dupont", (0, 0.45f), (0.5f, 0.9f), (1, 0.55f)),
            Driver("Mateo Rossi", (0, 0.7f), (0.5f, 0.5f), (1, 0.85f)),
            Driver("Hana Kowalska", (0, 0.35f), (1, 0.8f)),
            Driver("Tobias Engel", (0, 0.05f), (0.5f, 0.4f), (1, 0.6f)),
            Driver("Lucia Ferreira", (0, 0.8f), (1, 0.65f)),
            Driver("Emre Aydin", (0, 0.25f), (0.25f, 0.7f), (0.5f, 0.3f), (0.75f, 0.8f), (1, 0.4f)),
            Driver("Nora Halvorsen", (0, 0.5f), (0.5f, 0.55f), (1, 0.5f)),
            Driver("Dmitri Sokolov", (0, 0.15f), (1, 1)),
            Driver("Sofia Marino", (0, 0.65f), (0.6f, 0.95f), (1, 0.7f)),
            Driver("Kenji Watanabe", (0, 0.4f), (0.5f, 0.2f), (1, 0.6f)),
            Driver("Amara Okafor", (0, 0.75f), (0.5f, 0.85f), (1, 0.8f)),
            Driver("Lukas Novak", (0, 0.3f), (1, 0.45f)),
            Driver("Ines Carvalho", (0, 0.1f), (0.4f, 0.9f), (1, 0.6f)),
            Driver("Wei Chen", (0, 0.55f), (0.3f, 0.25f), (1, 0.9f)),
        ];

    private static LeaderboardAIOpponent Driver(string name, params (float Season, float Form)[] form) =>
        new(name, Curve.Eased(form));
}
