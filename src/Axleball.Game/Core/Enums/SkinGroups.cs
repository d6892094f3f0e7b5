namespace Axleball.Game;

/// <summary>The three parts of a car that wear a skin. The names end the ids of skin parts.</summary>
public enum SkinGroups
{
    Helmet = 0,
    Car = 1,
    Effects = 2,
}
