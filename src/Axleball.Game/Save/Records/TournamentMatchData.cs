namespace Axleball.Game;

/// <summary>One match of the saved bracket. Matches and players are named by id, -1 standing for none.</summary>
public sealed class TournamentMatchData
{
    public int MatchID = -1;
    public int NextMatch = -1;
    public int LeftQualifyingMatch = -1;
    public int RightQualifyingMatch = -1;
    public int Round = -1;
    public int HomePlayer = -1;
    public int AwayPlayer = -1;
    public int Winner = -1;
}
