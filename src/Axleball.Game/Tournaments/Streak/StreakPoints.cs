namespace Axleball.Game;

/// <summary>
/// What a streak's match earns: prize points to the season's ladder, rank points to the season's ranking, and the
/// lines of the points dialog, which add up to the prize points. Rounds count from 0; no booster applies.
/// </summary>
public static class StreakPoints
{
    public const int BasePoints = 10;
    public const int RoundBonus = 10;
    public const int VictoryBonus = 90;
    public const int TournamentPrize = 1000;
    public const int RankPerRound = 20;
    public const int TournamentRank = 200;

    public static int Prize(bool won, bool last, int round) =>
        !won ? BasePoints + RoundBonus * round
        : last ? TournamentPrize
        : BasePoints + (RoundBonus + VictoryBonus) * round;

    public static int Rank(bool won, bool last, int round) =>
        !won ? 0
        : last ? TournamentRank
        : RankPerRound * round;

    /// <summary>Text keys and amounts, in the dialog's order.</summary>
    public static IEnumerable<(string Key, int Points)> Rows(bool won, bool last, int round)
    {
        yield return ("base_points", BasePoints);
        yield return ("round_bonus", RoundBonus * round);
        if (!won)
            yield break;
        yield return ("victory_bonus", VictoryBonus * round);
        if (last)
            yield return ("tournament_cleared", TournamentPrize - BasePoints - (RoundBonus + VictoryBonus) * round);
    }
}
