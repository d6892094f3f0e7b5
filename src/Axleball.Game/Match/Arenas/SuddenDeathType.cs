namespace Axleball.Game;

/// <summary>The hazards that can end a round that has gone on too long.</summary>
public enum SuddenDeathType
{
    Water = 0,
    Asteroids = 1,
    Spikes = 2,
    StaticWater = 3,
    Volcano = 4,
    Cows = 5,
}
