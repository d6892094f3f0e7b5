namespace Axleball.Game;

/// <summary>The look and music of an arena.</summary>
public enum LevelTheme
{
    Default = 0,
    Random = 1,
    Locked = 2,
    Football = 3,
    Icehockey = 4,
    AmericanFootball = 5,
    Golf = 6,
    Basketball = 7,
    StreetBasketball = 8,
    MotorSports = 9,
    Volleyball = 10,
}
