namespace Axleball.Game;

/// <summary>One participant of the saved bracket.</summary>
public sealed class TournamentPlayerData
{
    public int TournamentPlayerID = -1;
    public string TournamentPlayerName = "";

    /// <summary>0 for the player, 1 for a computer opponent.</summary>
    public int TournamentPlayerType = -1;
    public int PlayerIconID = -1;
    public int PlayerColorID = -1;
}
