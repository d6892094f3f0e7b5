namespace Axleball.Game;

/// <summary>The timed bonuses.</summary>
public enum Boosters
{
    None = 0,
    Energy = 1,
    Points = 2,
}
