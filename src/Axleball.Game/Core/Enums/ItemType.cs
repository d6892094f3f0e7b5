namespace Axleball.Game;

/// <summary>The kinds of thing that a player collects.</summary>
public enum ItemType
{
    Car = 0,
    Level = 1,
    Helmet = 2,
}
