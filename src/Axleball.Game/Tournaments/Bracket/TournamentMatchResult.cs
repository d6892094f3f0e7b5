namespace Axleball.Game;

/// <summary>How the player's last bracket match ended, as the save keeps it. Player 1 is always the player.</summary>
public enum TournamentMatchResult
{
    None = 0,
    P1Won = 1,
    P2Won = 2,
}
