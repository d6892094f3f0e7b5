namespace Axleball.Game;

/// <summary>The cars, numbered from 1 without gaps. The names are parts of skin ids and outfit keys.</summary>
public enum CarID
{
    none = 0,
    motocross2 = 1,
    sportscar = 2,
    monster = 3,
    offroad_sheriff = 4,
    formula = 5,
    tank = 6,
    quadknight = 7,
    hockeyguy = 8,
    rhino = 9,
    soccerplayer = 10,
    tiger = 11,
    basketballplayer = 12,
    dragster = 13,
    fox = 14,
}
