namespace Axleball.Game;

/// <summary>The screens of the menu scene.</summary>
public enum Menus
{
    Null = 0,
    Main = 1,
    ModeSelection = 2,
    CarSelection = 3,
    Casino = 4,
    Statistics = 5,
    IAPShop = 6,
    MissionMenu = 7,
    MissionSelection = 8,
    Settings = 9,
    ModeSelection2P = 10,
    SuperstarStadium = 11,
    VoteForNewSport = 12,
    CharacterUpgrade = 13,
    NewProgressionMenu = 14,
    PowerSoccerMenu = 15,
    GameModesMenu = 16,
    PowerSoccer1PTournament = 17,
}
