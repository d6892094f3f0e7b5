/*
 * Lays out the football tree as one fixed value: a header, a backdrop and a colour, then a list of
 * steps joined by number. Each MissionStep gives its own id, two layout numbers, a mission built
 * by Mission and the ids of the steps it leads to, while a RewardStep gives prizes and names no
 * further step. The path forks and joins through those trailing ids: 102 names 103 and 104, and
 * later both 105 and 106 name 107. An id must therefore agree wherever it is written, or the path
 * breaks at that step.
 */
using static Axleball.Content.Missions;
using static Axleball.Content.Prizes;
using static Axleball.Content.Rules;

namespace Axleball.Content;

/// <summary>
/// The first tree a player sees: a goal on an empty pitch, then three pairs of branches that meet again, from the
/// pitch at home to the pinball machine, the rooftops and space. Each pair offers a prize at its side.
/// </summary>
internal static class FootballTree
{
    /// <summary>
    /// The initializer runs once, when the type is initialized, and later reads return that result;
    /// an exception in any helper would surface as a failure of the whole type. Mission puts the
    /// difficulty before the listed rules, so 1005 becomes Difficulty(6), Scale(0.8, 1.5),
    /// Against(tank), Score(2), NoSuddenDeath, Within(150), with the texts mission_giant_killer,
    /// mission_giant_killer_task and mission_giant_killer_help. Renaming a mission changes those
    /// three keys together. Ids keep to ranges: steps 101 to 115, missions 1001 to 1015, rewards
    /// 151 to 155 and their prizes 9001 to 9005. Each reward hangs from one mission, as 151 does
    /// from 103.
    /// </summary>
    public static TreeDesign Design { get; } =
        new()
        {
            Sport = SportsType.Football,
            Look = new TreeLook(
                TreeArt.Header(SportsType.Football),
                TreeArt.Backdrop(SportsType.Football),
                Palette.Green.Middle
            )
            {
                SoloHeader = TreeArt.SoloHeader(SportsType.Football),
            },
            Steps =
            [
                new MissionStep(
                    101,
                    0,
                    0,
                    Mission(1001, "first_goal", LevelID.soccer_shootingtutorial, 0, Alone, Score(2), NoSuddenDeath),
                    102
                )
                {
                    // No step in the list names 101 as its next one, so its state cannot follow
                    // from an earlier mission of this tree and is given here. The object
                    // initializer runs after the constructor, so this value replaces whatever the
                    // constructor left in Starts. The other 19 steps leave Starts alone and are
                    // reached through the ids, beginning with 102. Football begins Unlocked where
                    // golf and ice hockey begin Unlockable, which suits the first tree a player
                    // sees. A new step placed before 101 would become the root and need this
                    // setting instead.
                    Starts = TreeNodeDataObject.NodeStateEnum.Unlocked,
                },
                new MissionStep(
                    102,
                    0,
                    85,
                    Mission(
                        1002,
                        "clean_sheet",
                        LevelID.soccerfield_firstmission,
                        // The second mission that every new player meets, who lost it at the first goal against when
                        // it asked for two without letting one in: one goal either way decides it now, or 20 seconds
                        // without one. The rival is the gentlest, who lets a player who goes for the ball have it; at
                        // 15 seconds a car left parked in its net still outlasted it one time in five.
                        0,
                        Against(CarID.formula),
                        Score(1, flawless: true),
                        HoldOutFor(20),
                        NoSuddenDeath
                    ),
                    103,
                    104
                ),
                new MissionStep(
                    103,
                    -90,
                    170,
                    Mission(
                        1003,
                        "big_wheels",
                        LevelID.playfield,
                        5,
                        Scale(1.5f, 1),
                        Score(3),
                        NoSuddenDeath,
                        Within(60)
                    ),
                    105,
                    151
                ),
                new MissionStep(
                    104,
                    90,
                    170,
                    Mission(
                        1004,
                        "garden_party",
                        LevelID.trophycollector85,
                        0,
                        Alone,
                        Collect(8),
                        Score(1),
                        Within(60)
                    ),
                    106
                ),
                new RewardStep(151, -180, 255, 9001, Coins(150)),
                new MissionStep(
                    105,
                    -90,
                    255,
                    Mission(
                        1005,
                        "giant_killer",
                        LevelID.bumperfields,
                        6,
                        Scale(0.8f, 1.5f),
                        Against(CarID.tank),
                        Score(2),
                        NoSuddenDeath,
                        Within(150)
                    ),
                    107
                ),
                new MissionStep(
                    106,
                    90,
                    255,
                    Mission(
                        1006,
                        "against_the_clock",
                        LevelID.kothtuesdaymission,
                        14,
                        Driving(CarID.dragster),
                        Alone,
                        GoalsAreTrophies,
                        Collect(2),
                        Score(1),
                        Within(60),
                        NoSuddenDeath
                    ),
                    107,
                    152
                ),
                new RewardStep(152, 180, 340, 9002, Tickets(2)),
                new MissionStep(
                    107,
                    0,
                    340,
                    Mission(
                        1007,
                        "tilt",
                        LevelID.pinball,
                        8,
                        Against(CarID.formula),
                        // The bumpers fling the ball into either net now and then, so a goal against is no end.
                        Score(3),
                        SuddenDeathAfter(30),
                        Within(150)
                    ),
                    108,
                    109
                ),
                new MissionStep(
                    108,
                    -90,
                    425,
                    Mission(
                        1008,
                        "last_line",
                        LevelID.goalkeeperchallenge,
                        12,
                        Score(1, flawless: true),
                        HoldOutFor(45)
                    ),
                    110
                ),
                new MissionStep(
                    109,
                    90,
                    425,
                    Mission(1009, "two_on_one", LevelID.goggles, 8, Cars(1, 2), Score(3), Within(150)),
                    110,
                    153
                ),
                new RewardStep(153, 180, 510, 9003, Coins(300)),
                new MissionStep(
                    110,
                    0,
                    510,
                    Mission(
                        1010,
                        "mind_the_drop",
                        LevelID.platform,
                        16,
                        Against(CarID.formula),
                        FallingLoses,
                        Score(2),
                        Within(150),
                        NoSuddenDeath
                    ),
                    111
                ),
                new MissionStep(
                    111,
                    0,
                    595,
                    Mission(
                        1011,
                        "goal_rush",
                        LevelID.tunnel,
                        5,
                        Against(CarID.formula),
                        Scale(1.3f, 1),
                        GoalsAreTrophies,
                        Collect(4),
                        Score(3),
                        Within(150),
                        NoSuddenDeath
                    ),
                    112,
                    113
                ),
                new MissionStep(
                    112,
                    -90,
                    680,
                    Mission(
                        1012,
                        "comet_cup",
                        LevelID.infinity,
                        18,
                        Score(2, flawless: true),
                        Within(150),
                        NoSuddenDeath
                    ),
                    114,
                    154
                ),
                new MissionStep(
                    113,
                    90,
                    680,
                    Mission(
                        1013,
                        "steady_now",
                        LevelID.balanceboards,
                        10,
                        FallingLoses,
                        Score(1, flawless: true),
                        HoldOutFor(45)
                    ),
                    114
                ),
                new RewardStep(154, -180, 765, 9004, Car(CarID.soccerplayer)),
                new MissionStep(
                    114,
                    0,
                    765,
                    Mission(
                        1014,
                        "down_the_mine",
                        LevelID.kothsundaymission,
                        0,
                        Alone,
                        Collect(12),
                        Score(1),
                        Within(90)
                    ),
                    115
                ),
                new MissionStep(
                    115,
                    0,
                    850,
                    Mission(
                        1015,
                        "grand_final",
                        LevelID.soccerfield,
                        // At 25 the champion leapt about and put the ball in its own net so often that a car which
                        // did nothing won the final about as often as one who played it.
                        15,
                        Scale(1, 1.25f),
                        Score(2, flawless: true),
                        Against(CarID.formula),
                        Within(150),
                        NoSuddenDeath
                    ),
                    155
                ),
                new RewardStep(155, 0, 935, 9005, Arena(LevelID.tunnel), Coins(500)),
            ],
        };
}
