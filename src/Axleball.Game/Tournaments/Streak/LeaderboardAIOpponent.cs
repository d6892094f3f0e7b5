namespace Axleball.Game;

/// <summary>
/// A computer opponent of the season's leaderboard: a person's name, and how strongly it plays over a season, a curve
/// whose values between 0 and 1 decide what each of its steps scores.
/// </summary>
public sealed record LeaderboardAIOpponent(string name, Curve scoreOverLifetime);
