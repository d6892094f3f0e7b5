namespace Axleball.Game;

/// <summary>The screens of the menu scene.</summary>
public enum Menus
{
    Null = 0,

    /// <summary>The missions' card screen; the daily challenges stand in <see cref="SuperstarStadium"/>.</summary>
    Main = 1,

    [NotInGame("A screen that the game does not hold yet.")]
    ModeSelection = 2,
    CarSelection = 3,

    Casino = 4,

    Statistics = 5,

    IAPShop = 6,

    [NotInGame("A screen of the missions, which come later.")]
    MissionMenu = 7,

    [NotInGame("A screen of the missions, which come later.")]
    MissionSelection = 8,
    Settings = 9,

    [NotInGame("A screen that the game does not hold yet.")]
    ModeSelection2P = 10,
    SuperstarStadium = 11,
    VoteForNewSport = 12,

    CharacterUpgrade = 13,

    NewProgressionMenu = 14,
    PowerSoccerMenu = 15,
    GameModesMenu = 16,
    PowerSoccer1PTournament = 17,
}
