namespace Axleball.Game;

/// <summary>The kinds of screen-wide effect.</summary>
public enum GlobalEffectNames
{
    Custom = 0,
    Coin = 1,
    Energy = 2,
    TournamentWon = 3,
}
