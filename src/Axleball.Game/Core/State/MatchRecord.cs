namespace Axleball.Game;

/// <summary>The result of one match.</summary>
public sealed class MatchRecord(
    int winningPlayer,
    string nameP1,
    string nameP2,
    int goalsP1,
    int goalsP2,
    float matchTime
)
{
    /// <summary>A match that is not decided yet.</summary>
    public MatchRecord()
        : this(-1, "", "", -1, -1, 0) { }

    /// <summary>0 for player 1, 1 for player 2, -1 for nobody yet.</summary>
    public int WinningPlayer { get; set; } = winningPlayer;

    public string NameP1 { get; set; } = nameP1;

    public int GoalsP1 { get; set; } = goalsP1;

    public string NameP2 { get; set; } = nameP2;

    public int GoalsP2 { get; set; } = goalsP2;

    /// <summary>In seconds.</summary>
    public float MatchTime { get; set; } = matchTime;
}
