namespace Axleball.Game;

/// <summary>Who drives a car in a tournament's match.</summary>
public enum TournamentPlayerType
{
    None = -1,
    Human = 0,
    CPU = 1,
}
