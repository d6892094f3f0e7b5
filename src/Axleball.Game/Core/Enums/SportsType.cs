namespace Axleball.Game;

/// <summary>The sports. Saves use the member names as keys.</summary>
public enum SportsType
{
    Football = 0,
    Icehockey = 1,
    AmericanFootball = 2,
    Golf = 3,
    Basketball = 4,
    StreetBasketball = 5,
    MotorSports = 6,
    Volleyball = 7,
}
