namespace Axleball.Game;

/// <summary>
/// One match of the bracket. Ids form a heap: the final is 0, and the winner of match m goes on to (m - 1) / 2.
/// Players are named by id, -1 standing for none.
/// </summary>
public sealed class TournamentMatch(
    int matchId,
    int round,
    int nextMatch,
    int leftQualifyingMatch,
    int rightQualifyingMatch,
    int homePlayer,
    int awayPlayer,
    int winner,
    TournamentController controller
)
{
    public const int None = -1;

    public int MatchID { get; } = matchId;

    /// <summary>1 to 5; round 5 is the final.</summary>
    public int Round { get; } = round;

    public int NextMatch { get; } = nextMatch;

    public int LeftQualifyingMatch { get; set; } = leftQualifyingMatch;

    public int RightQualifyingMatch { get; set; } = rightQualifyingMatch;

    public int HomePlayer { get; set; } = homePlayer;

    public int AwayPlayer { get; set; } = awayPlayer;

    public int Winner { get; set; } = winner;

    public int GetWinner() => Winner == HomePlayer || Winner == AwayPlayer ? Winner : None;

    public int GetLoser() =>
        GetWinner() == None ? None
        : Winner == HomePlayer ? AwayPlayer
        : HomePlayer;

    /// <summary>-1 when the home player won, 1 when the away player won, 0 while undecided.</summary>
    public int GetWinningSide() =>
        GetWinner() == None ? 0
        : Winner == HomePlayer ? -1
        : 1;

    public int[] GetMatchPlayerIDs() => [HomePlayer, AwayPlayer];

    /// <summary>Takes the winners of the two matches that lead here, or none while one is undecided.</summary>
    public void UpdateMatchPlayers()
    {
        if (LeftQualifyingMatch < 0 || RightQualifyingMatch < 0)
            return;
        HomePlayer = controller.GetMatch(LeftQualifyingMatch)?.GetWinner() ?? None;
        AwayPlayer = controller.GetMatch(RightQualifyingMatch)?.GetWinner() ?? None;
    }

    public TournamentMatchData ToData() =>
        new()
        {
            MatchID = MatchID,
            NextMatch = NextMatch,
            LeftQualifyingMatch = LeftQualifyingMatch,
            RightQualifyingMatch = RightQualifyingMatch,
            Round = Round,
            HomePlayer = HomePlayer,
            AwayPlayer = AwayPlayer,
            Winner = Winner,
        };

    public static TournamentMatch FromData(TournamentMatchData data, TournamentController controller) =>
        new(
            data.MatchID,
            data.Round,
            data.NextMatch,
            data.LeftQualifyingMatch,
            data.RightQualifyingMatch,
            data.HomePlayer,
            data.AwayPlayer,
            data.Winner,
            controller
        );

    public override string ToString() =>
        $"match {MatchID}: round {Round}: {Name(HomePlayer)} vs {Name(AwayPlayer)} Winner: {Name(Winner)} "
        + $"next match: {(NextMatch < 0 ? "-" : NextMatch)}";

    private string Name(int player) => controller.GetTournamentPlayer(player)?.PlayerName ?? "-";
}
