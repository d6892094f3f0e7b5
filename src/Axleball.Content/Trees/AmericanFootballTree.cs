/*
 * Describes the American football missions as data: one TreeDesign with the sport, its look and a
 * list of linked steps. A mission step gives its own id, its place, a mission put together by the
 * statically imported helpers, and last the ids of the steps it leads to. The path runs from 201
 * to 202, splits into 203 and 204, meets at 207, splits again into 208 and 209, and meets at 210
 * for a single line down to 212. Reward steps name no followers, so 251, 252 and 253 are side ends
 * and 254 closes the main line.
 */
using static Axleball.Content.Missions;
using static Axleball.Content.Prizes;
using static Axleball.Content.Rules;

namespace Axleball.Content;

/// <summary>
/// Touchdowns from the floodlit tee to the farm, the golden bowl, the lava cave, two islands and the stunt show, ending
/// in a final against a bigger side.
/// </summary>
internal static class AmericanFootballTree
{
    /// <summary>
    /// Built once, when the class is initialised, so every reader shares the same object. Links are
    /// bare numbers that the compiler cannot check: a step that is added or renumbered must also be
    /// changed in the closing arguments of the steps that lead to it. Places follow a grid in which
    /// a link goes 85 further down the third argument: 203 at 170 leads to 205 and 251, both at
    /// 255. A step put into the middle therefore moves all the later rows by 85. Mission ids keep
    /// the last two digits of their step, as 209 holds 2009, and rewards 251 to 254 carry 9201 to
    /// 9204.
    /// </summary>
    public static TreeDesign Design { get; } =
        new()
        {
            Sport = SportsType.AmericanFootball,
            Look = new TreeLook(
                TreeArt.Header(SportsType.AmericanFootball),
                TreeArt.Backdrop(SportsType.AmericanFootball),
                Palette.Red.Light
            )
            {
                SoloHeader = TreeArt.SoloHeader(SportsType.AmericanFootball),
            },
            Steps =
            [
                new MissionStep(
                    201,
                    0,
                    0,
                    Mission(
                        2001,
                        "kickoff_race",
                        LevelID.kickoff,
                        2,
                        Against(CarID.formula),
                        Score(2),
                        Within(120),
                        NoSuddenDeath
                    ),
                    202
                )
                {
                    // This is the one step here that sets Starts; the others keep what MissionStep
                    // gives them. Step 201 is the root: no other step lists it as a follower, so
                    // no link leads to it and its opening state has to be stated outright. The
                    // initialiser runs after the constructor, so this value replaces whatever the
                    // constructor left there. If another step is ever put in front, this setting
                    // belongs on that one, and the new step must name 201 among its followers.
                    Starts = TreeNodeDataObject.NodeStateEnum.Unlockable,
                },
                new MissionStep(
                    202,
                    0,
                    85,
                    Mission(
                        2002,
                        "holy_cow",
                        LevelID.football_field,
                        6,
                        Against(CarID.formula),
                        Score(3),
                        Within(120),
                        NoSuddenDeath
                    ),
                    203,
                    204
                ),
                new MissionStep(
                    203,
                    -90,
                    170,
                    Mission(
                        2003,
                        "golden_bowl",
                        LevelID.bowl,
                        8,
                        Against(CarID.formula),
                        Score(3, flawless: true),
                        Within(75),
                        NoSuddenDeath
                    ),
                    205,
                    251
                ),
                new RewardStep(251, -180, 255, 9201, Coins(200)),
                new MissionStep(
                    204,
                    90,
                    170,
                    Mission(
                        2004,
                        "lava_ford",
                        LevelID.bumper_cave,
                        5,
                        Alone,
                        GoalsAreTrophies,
                        Collect(3),
                        Score(1),
                        Within(75),
                        NoSuddenDeath
                    ),
                    206
                ),
                new MissionStep(
                    205,
                    -90,
                    255,
                    Mission(
                        2005,
                        "island_hopper",
                        LevelID.two_islands,
                        8,
                        Scale(0.7f, 1.3f),
                        Score(2),
                        Within(150),
                        NoSuddenDeath
                    ),
                    207
                ),
                new MissionStep(
                    206,
                    90,
                    255,
                    Mission(
                        2006,
                        "stunt_show",
                        LevelID.jump_field,
                        10,
                        Against(CarID.formula),
                        Score(4),
                        Within(60),
                        NoSuddenDeath
                    ),
                    207,
                    252
                ),
                new RewardStep(252, 180, 340, 9202, Tickets(2)),
                new MissionStep(
                    207,
                    0,
                    340,
                    Mission(
                        2007,
                        "goal_line_stand",
                        LevelID.bowl,
                        10,
                        Cars(1, 2),
                        Score(1, flawless: true),
                        HoldOutFor(45),
                        NoSuddenDeath
                    ),
                    208,
                    209
                ),
                new MissionStep(
                    208,
                    -90,
                    425,
                    Mission(
                        2008,
                        "monster_mash",
                        LevelID.kickoff,
                        16,
                        Driving(CarID.monster),
                        Against(CarID.formula),
                        Score(4),
                        Within(80),
                        NoSuddenDeath
                    ),
                    210
                ),
                new MissionStep(
                    209,
                    90,
                    425,
                    Mission(
                        2009,
                        "stampede",
                        LevelID.football_field,
                        16,
                        Against(CarID.formula),
                        SuddenDeathAfter(20),
                        Score(2, flawless: true),
                        Within(45)
                    ),
                    210,
                    253
                ),
                new RewardStep(253, 180, 510, 9203, Coins(300)),
                new MissionStep(
                    210,
                    0,
                    510,
                    Mission(
                        2010,
                        "tank_trap",
                        LevelID.bumper_cave,
                        18,
                        Against(CarID.tank),
                        Score(4),
                        Within(120),
                        NoSuddenDeath
                    ),
                    211
                ),
                new MissionStep(
                    211,
                    0,
                    595,
                    Mission(
                        2011,
                        "air_raid",
                        LevelID.jump_field,
                        22,
                        Against(CarID.quadknight),
                        Scale(1.3f, 1),
                        Score(3, flawless: true),
                        Within(120),
                        NoSuddenDeath
                    ),
                    212
                ),
                new MissionStep(
                    212,
                    0,
                    680,
                    Mission(
                        2012,
                        "golden_final",
                        LevelID.kickoff,
                        25,
                        Scale(1, 1.25f),
                        Against(CarID.formula),
                        Score(6),
                        Within(60),
                        NoSuddenDeath
                    ),
                    254
                ),
                new RewardStep(254, 0, 765, 9204, Car(CarID.tank), Coins(400)),
            ],
        };
}
