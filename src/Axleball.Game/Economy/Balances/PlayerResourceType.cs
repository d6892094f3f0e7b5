namespace Axleball.Game;

/// <summary>What a player can spend.</summary>
public enum PlayerResourceType
{
    Coins = 0,
    Tickets = 1,
    Energy = 2,
}
