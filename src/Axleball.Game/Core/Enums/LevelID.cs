/*
 * Identifies each arena by an explicit number, which catalogue designs carry as their id through
 * IArenaDesign. ContentPaths turns such a number into the places of an arena's template and
 * pieces, so 51 gives "Levels/Level51" and "LevelsActual/Level51". Changing a number therefore
 * breaks the link to the content, while a new arena needs an unused one. A member without the
 * NotInGame mark must have a design, or the catalogue check fails. No member is 0, so a default
 * LevelID names no arena.
 */
namespace Axleball.Game;

/// <summary>The arenas.</summary>
public enum LevelID
{
    // Menu backgrounds.
    football_mainmenu = 1,
    hockey_mainmenu = 2,
    golf_menu_bg = 3,
    football_mainmenu4 = 4,
    motorsports_menu = 5,

    // Playable arenas.
    soccerfield = 51,
    gap = 52,
    /// <summary>
    /// The numbers jump here from 52 to 95 and have further gaps below, so code that walks the
    /// arenas must go through the defined members and not count from the first to the last.
    /// </summary>
    playfield = 95,
    pinball = 98,
    bumperfields = 101,
    goggles = 103,
    tunnel = 104,
    infinity = 105,
    platform = 106,
    open_rink = 107,
    frosty_rink = 108,
    speed_rails = 110,
    goalkeepers = 112,
    faceoff = 113,
    kickoff = 114,
    football_field = 115,
    bowl = 116,
    bumper_cave = 117,
    two_islands = 118,
    jump_field = 119,
    planet_valley = 121,
    eagle_point_hils = 123,
    double_planets = 124,
    speed_course = 125,
    slam_dunk_center = 126,
    hoop_garden = 127,
    layup_arena = 128,
    rimshot_audit = 129,
    rebound_stadium = 130,
    viking_ship = 131,
    high_speed_track = 132,
    ramp_course = 133,
    trick_track = 134,
    minefield = 135,
    obstacle_course = 136,
    gap_track = 137,
    seesaw_race = 138,
    rolling_grounds = 139,
    explosion_track = 140,
    beachvolley = 141,
    volleyhall = 142,

    // Arenas of challenges, missions and tournaments.
    [NotInGame("The arena of a daily challenge that the game does not hold yet.")]
    collect_challenge = 300,
    /// <summary>
    /// A NotInGame mark covers only the member right after it, so this one needs a design although
    /// its neighbours do not.
    /// </summary>
    goalkeeperchallenge = 301,

    [NotInGame("The arena of a daily challenge that the game does not hold yet.")]
    fastgoalschallenge = 302,

    [NotInGame("The arena of a daily challenge that the game does not hold yet.")]
    fastgoalschallenge2 = 303,
    /// <summary>
    /// A digit in a name is not the number: gap2 is 304, which leads to "Levels/Level304".
    /// </summary>
    gap2 = 304,

    [NotInGame("The arena of a daily challenge that the game does not hold yet.")]
    gap3 = 305,
    trophycollector85 = 306,
    kothtuesdaymission = 307,
    kothsundaymission = 308,
    bumper_track = 309,
    sprint_track = 310,
    balanceboards = 311,
    koth_checkpoints = 312,
    koth_farjump = 313,
    koth_minefield = 314,

    [NotInGame("The arena of a daily challenge that the game does not hold yet.")]
    swarmers = 315,

    [NotInGame("The arena of a daily challenge that the game does not hold yet.")]
    dontfall = 316,

    [NotInGame("The arena of a daily challenge that the game does not hold yet.")]
    motorsportsfootball = 317,

    [NotInGame("The arena of a daily challenge that the game does not hold yet.")]
    crank_it = 318,
    pinball_koth = 319,

    [NotInGame("A race track that missions lay out, which comes with the missions.")]
    custom320 = 320,

    [NotInGame("A race track that missions lay out, which comes with the missions.")]
    custom321 = 321,
    /// <summary>
    /// The Halloween arenas have numbers of their own, here 322 beside 307 for kothtuesdaymission,
    /// so each is looked up as a separate arena.
    /// </summary>
    kothtuesdaymissionhalloween = 322,
    goalkeeperchallengehalloween = 323,
    koth_farjumphalloween = 324,

    [NotInGame("A volleyball arena that was only ever tried out.")]
    volleyball_test3 = 325,

    soccerfield_firstmission = 326,

    [NotInGame("The arena of a mission, which comes with the missions.")]
    infinity_soccermissionsecond = 327,

    [NotInGame("The arena of a mission, which comes with the missions.")]
    soccer_collector = 328,

    [NotInGame("The arena of a mission, which comes with the missions.")]
    soccer_jumpboost = 329,

    [NotInGame("The arena of a mission, which comes with the missions.")]
    americanfootball_collector = 330,

    soccer_shootingtutorial = 331,

    [NotInGame("The arena of a mission, which comes with the missions.")]
    soccer_ballchaos = 332,

    [NotInGame("The arena of a mission, which comes with the missions.")]
    icehockey_overtime = 333,

    tournamentfinal = 334,

    // For development only.
    testlevel = 999,
}
