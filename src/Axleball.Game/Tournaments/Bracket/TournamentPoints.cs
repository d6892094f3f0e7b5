namespace Axleball.Game;

/// <summary>What a bracket match pays in prize and rank points, and the rows that the points dialog adds up.</summary>
public static class TournamentPoints
{
    public const int Rounds = 5;

    /// <summary>The prize points of a result in round <paramref name="round"/>, with the booster's multiplier.</summary>
    public static int Prize(bool won, int round, float multiplier) =>
        (int)(
            multiplier
            * (
                !won ? 10 * round + 10
                : round < Rounds ? 100 * round + 10
                : 1000
            )
        );

    public static int Rank(bool won, int round) =>
        !won ? 0
        : round < Rounds ? 20 * round
        : 200;

    /// <summary>The dialog's rows by text key, in order; the booster's row only while one multiplies.</summary>
    public static IReadOnlyList<(string Key, int Points)> Rows(bool won, int round, float multiplier)
    {
        List<(string, int)> rows = [("base_points", 10), ("round_bonus", 10 * round)];
        if (won)
            rows.Add(("victory_bonus", 90 * round));
        if (won && round >= Rounds)
            rows.Add(("tournament_cleared", 990 - 100 * round));
        if (multiplier > 1)
            rows.Add(("booster_bonus", Prize(won, round, multiplier) - Prize(won, round, 1)));
        return rows;
    }

    /// <summary>The computer's difficulty in a round: lower is stronger, and each trophy of the season makes it so.</summary>
    public static int Difficulty(int round, int seasonTrophies) =>
        Math.Max(0, (int)(2000f + round / -5f * 1000f) - 25 * seasonTrophies);
}
