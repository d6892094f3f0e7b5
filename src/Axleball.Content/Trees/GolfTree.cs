/*
 * Describes the golf tree as data: its look, twelve missions and four rewards, tied together by
 * step ids. The path starts at 601, forks after 602 into two branches of two missions each, joins
 * at 607, forks once more into 608 and 609, and joins at 610. From there it runs straight through
 * 611 and 612 to the last reward, 654. The helpers brought in by the static usings build each
 * mission, rule and prize, and the code here only chooses their arguments and order.
 */
using static Axleball.Content.Missions;
using static Axleball.Content.Prizes;
using static Axleball.Content.Rules;

namespace Axleball.Content;

/// <summary>
/// Crazy golf at speed, a planet in a valley, two hills and an eagle, and two moons over acid: holes to sink before the
/// rival does.
/// </summary>
internal static class GolfTree
{
    /// <summary>
    /// Twelve missions share four arenas, so the rules have to tell them apart: planet_valley
    /// serves 6002, 6006, 6009 and 6012, at difficulties 6, 8, 15 and 20. Changing what an arena
    /// does therefore touches several missions at once. A step finds the next by id and not by its
    /// place in the list: 603 names 605 and 651, although 651 and 604 stand between them. Mission
    /// 6008 is the only one with SuddenDeathAfter, and the others carry NoSuddenDeath. Mission 6011
    /// has no Within, since HoldOutFor(45) sets its length.
    /// </summary>
    public static TreeDesign Design { get; } =
        new()
        {
            Sport = SportsType.Golf,
            Look = new TreeLook(TreeArt.Header(SportsType.Golf), TreeArt.Backdrop(SportsType.Golf), Palette.Green.Light)
            {
                SoloHeader = TreeArt.SoloHeader(SportsType.Golf),
            },
            Steps =
            [
                new MissionStep(
                    601,
                    0,
                    0,
                    Mission(6001, "tee_off", LevelID.speed_course, 0, Alone, Score(1), Within(120), NoSuddenDeath),
                    602
                )
                {
                    // Step 601 is the root: no other step here lists it as a next id, so its
                    // opening state is set by hand. Unlockable, unlike the Unlocked of the
                    // football tree's first step, keeps the two openings apart; copying one tree's
                    // root into another would carry the wrong state along. The remaining 15 steps
                    // set no Starts and so keep what their constructor gives them. The mission
                    // under it is played Alone, yet it still passes difficulty 0, because Mission
                    // would otherwise leave the last mission's value standing.
                    Starts = TreeNodeDataObject.NodeStateEnum.Unlockable,
                },
                new MissionStep(
                    602,
                    0,
                    85,
                    Mission(
                        6002,
                        "valley_green",
                        LevelID.planet_valley,
                        6,
                        Against(CarID.formula),
                        Score(3),
                        Within(150),
                        NoSuddenDeath
                    ),
                    603,
                    604
                ),
                new MissionStep(
                    603,
                    -90,
                    170,
                    Mission(6003, "eagle_eye", LevelID.eagle_point_hils, 4, Score(2), Within(150), NoSuddenDeath),
                    605,
                    651
                ),
                new RewardStep(651, -180, 255, 9601, Coins(200)),
                new MissionStep(
                    604,
                    90,
                    170,
                    Mission(
                        6004,
                        "driving_range",
                        LevelID.speed_course,
                        5,
                        Alone,
                        GoalsAreTrophies,
                        Collect(3),
                        Score(1),
                        Within(90),
                        NoSuddenDeath
                    ),
                    606
                ),
                new MissionStep(
                    605,
                    -90,
                    255,
                    Mission(
                        6005,
                        "twin_moons",
                        LevelID.double_planets,
                        4,
                        FallingLoses,
                        // One ball decides it: asked for two, a player who kept out of the acid was beaten to the
                        // second more often than not.
                        Score(1),
                        Within(150),
                        NoSuddenDeath
                    ),
                    607
                ),
                new MissionStep(
                    606,
                    90,
                    255,
                    Mission(
                        6006,
                        "big_swing",
                        LevelID.planet_valley,
                        8,
                        Scale(1.4f, 1),
                        Against(CarID.formula),
                        Score(3),
                        Within(150),
                        NoSuddenDeath
                    ),
                    607,
                    652
                ),
                new RewardStep(652, 180, 340, 9602, Tickets(2)),
                new MissionStep(
                    607,
                    0,
                    340,
                    Mission(
                        6007,
                        "two_caddies",
                        LevelID.eagle_point_hils,
                        5,
                        Cars(1, 2),
                        Score(1),
                        Within(150),
                        NoSuddenDeath
                    ),
                    608,
                    609
                ),
                new MissionStep(
                    608,
                    -90,
                    425,
                    Mission(
                        6008,
                        "windmill_rush",
                        LevelID.speed_course,
                        0,
                        Against(CarID.formula),
                        SuddenDeathAfter(20),
                        Score(2),
                        Within(150)
                    ),
                    610
                ),
                new MissionStep(
                    609,
                    90,
                    425,
                    Mission(
                        6009,
                        "sheriffs_round",
                        LevelID.planet_valley,
                        15,
                        Driving(CarID.offroad_sheriff),
                        Against(CarID.formula),
                        Score(3),
                        Within(150),
                        NoSuddenDeath
                    ),
                    610,
                    653
                ),
                new RewardStep(653, 180, 510, 9603, Coins(300)),
                new MissionStep(
                    610,
                    0,
                    510,
                    Mission(
                        6010,
                        "tiger_hunt",
                        LevelID.eagle_point_hils,
                        10,
                        Against(CarID.tiger),
                        Score(2),
                        Within(150),
                        NoSuddenDeath
                    ),
                    611
                ),
                new MissionStep(
                    611,
                    0,
                    595,
                    Mission(
                        6011,
                        "hold_the_green",
                        LevelID.double_planets,
                        2,
                        Score(1, flawless: true),
                        HoldOutFor(45),
                        NoSuddenDeath
                    ),
                    612
                ),
                new MissionStep(
                    612,
                    0,
                    680,
                    Mission(
                        6012,
                        "planet_open",
                        LevelID.planet_valley,
                        20,
                        Scale(1, 1.2f),
                        Score(3),
                        Within(240),
                        NoSuddenDeath
                    ),
                    654
                ),
                new RewardStep(654, 0, 765, 9604, Arena(LevelID.eagle_point_hils), Coins(400)),
            ],
        };
}
