namespace Axleball.Game;

/// <summary>News of coins and energy.</summary>
public enum SportsResourceEvents
{
    /// <summary>Payload: integer.</summary>
    UsedEnergy,
    NotEnoughEnergy,

    /// <summary>Payload: integer.</summary>
    EnergyUpdated,
    NotEnoughCoins,

    /// <summary>Payload: integer.</summary>
    CoinsUsed,
}
