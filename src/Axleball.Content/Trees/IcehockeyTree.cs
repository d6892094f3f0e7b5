/*
 * Defines the ice hockey tree as a look and a list of steps, each mission made by Mission from an
 * arena, a difficulty and a set of rules. Steps refer to each other by id alone: 301 leads to 302,
 * which opens two branches that meet at 307, and two more pairs meet at 310 and 314. The last
 * mission, 315, leads to the closing reward, 355. The other four rewards, 351 to 354, each hang
 * from one mission of a branch and lead no further, so the main path never runs through them.
 */
using static Axleball.Content.Missions;
using static Axleball.Content.Prizes;
using static Axleball.Content.Rules;

namespace Axleball.Content;

/// <summary>
/// From a floe at sea to the pond, the rails and the face-off circle: the puck slides, the penguins get in the way, and the
/// last game is against a hockey pro.
/// </summary>
internal static class IcehockeyTree
{
    /// <summary>
    /// Built once at type initialization, and reused on later reads. Two missions ask for three
    /// goals in different ways: 3004 uses GoalsAreTrophies with Collect(3) and Score(1), while 3006
    /// uses a plain Score(3), so that each goal starts the round again. Swapping one form for the
    /// other changes how play goes on after a goal, not just the count. Difficulty does not climb
    /// step by step: it goes from 18 at 311 to 12 at 312 and 8 at 313, then 10 at 314 and 25 at
    /// 315. Faceoff is the arena of five missions, the last three among them.
    /// </summary>
    public static TreeDesign Design { get; } =
        new()
        {
            Sport = SportsType.Icehockey,
            Look = new TreeLook(
                TreeArt.Header(SportsType.Icehockey),
                TreeArt.Backdrop(SportsType.Icehockey),
                Palette.Blue.Light
            )
            {
                SoloHeader = TreeArt.SoloHeader(SportsType.Icehockey),
            },
            Steps =
            [
                new MissionStep(
                    301,
                    0,
                    0,
                    Mission(
                        3001,
                        "first_puck",
                        LevelID.open_rink,
                        0,
                        Scale(1.2f, 1),
                        Score(2),
                        Within(120),
                        NoSuddenDeath
                    ),
                    302
                )
                {
                    // This gives the root its state, since 301 appears in no other step's list of
                    // next ids. The braces belong to the MissionStep and not to the mission inside
                    // it, so the setting is applied after the step has been constructed with its
                    // link to 302. The other 19 steps do not set Starts. If the root is ever
                    // renumbered or replaced, move this setting to the new first step, and keep
                    // Unlockable rather than football's Unlocked unless the tree is meant to begin
                    // open as football does.
                    Starts = TreeNodeDataObject.NodeStateEnum.Unlockable,
                },
                new MissionStep(
                    302,
                    0,
                    85,
                    Mission(
                        3002,
                        "thin_ice",
                        LevelID.frosty_rink,
                        4,
                        Against(CarID.formula),
                        Score(2),
                        Within(120),
                        NoSuddenDeath
                    ),
                    303,
                    304
                ),
                new MissionStep(
                    303,
                    -90,
                    170,
                    Mission(
                        3003,
                        "penguin_crossing",
                        LevelID.open_rink,
                        2,
                        Scale(1.2f, 1),
                        Score(2, flawless: true),
                        Within(150),
                        NoSuddenDeath
                    ),
                    305,
                    351
                ),
                new MissionStep(
                    304,
                    90,
                    170,
                    Mission(
                        3004,
                        "shooting_practice",
                        LevelID.goalkeepers,
                        5,
                        Alone,
                        GoalsAreTrophies,
                        Collect(3),
                        Score(1),
                        Within(60),
                        NoSuddenDeath
                    ),
                    306
                ),
                new RewardStep(351, -180, 255, 9301, Coins(200)),
                new MissionStep(
                    305,
                    -90,
                    255,
                    Mission(
                        3005,
                        "penalty_kill",
                        LevelID.faceoff,
                        8,
                        Cars(1, 2),
                        Score(1, flawless: true),
                        HoldOutFor(40),
                        NoSuddenDeath
                    ),
                    307
                ),
                new MissionStep(
                    306,
                    90,
                    255,
                    Mission(
                        3006,
                        "rail_rider",
                        LevelID.speed_rails,
                        8,
                        Alone,
                        // Each goal starts the round again, so that the car faces the puck from its own side: kept
                        // in play after a goal, it dropped behind a car that the pads had flung to the far net. A
                        // puck that the pads fling into the player's own net costs a goal, not the whole run.
                        Score(3),
                        Within(90),
                        NoSuddenDeath
                    ),
                    307,
                    352
                ),
                new RewardStep(352, 180, 340, 9302, Tickets(2)),
                new MissionStep(
                    307,
                    0,
                    340,
                    Mission(
                        3007,
                        "overtime",
                        LevelID.frosty_rink,
                        10,
                        SuddenDeathAfter(20),
                        // The rival's first shot often beats a car still finding its feet on the ice, so the first goal
                        // against does not end it; a gentler rival instead lets the spare pucks decide for a player
                        // who does nothing.
                        Score(2),
                        Within(120)
                    ),
                    308,
                    309
                ),
                new MissionStep(
                    308,
                    -90,
                    425,
                    Mission(
                        3008,
                        "big_skates",
                        LevelID.open_rink,
                        12,
                        Scale(1.4f, 1),
                        Score(3),
                        Within(150),
                        NoSuddenDeath
                    ),
                    310
                ),
                new MissionStep(
                    309,
                    90,
                    425,
                    Mission(
                        3009,
                        "hockey_hero",
                        LevelID.faceoff,
                        12,
                        Driving(CarID.hockeyguy),
                        Score(3),
                        Within(150),
                        NoSuddenDeath
                    ),
                    310,
                    353
                ),
                new RewardStep(353, 180, 510, 9303, Coins(300)),
                new MissionStep(
                    310,
                    0,
                    510,
                    Mission(
                        3010,
                        "no_swimming",
                        LevelID.open_rink,
                        10,
                        Against(CarID.formula),
                        FallingLoses,
                        Score(2),
                        Within(60),
                        NoSuddenDeath
                    ),
                    311
                ),
                new MissionStep(
                    311,
                    0,
                    595,
                    Mission(
                        3011,
                        "giant_goalie",
                        LevelID.goalkeepers,
                        18,
                        Scale(0.8f, 1.4f),
                        Score(2),
                        Within(150),
                        NoSuddenDeath
                    ),
                    312,
                    313
                ),
                new MissionStep(
                    312,
                    -90,
                    680,
                    Mission(
                        3012,
                        "pond_life",
                        LevelID.frosty_rink,
                        12,
                        Against(CarID.formula),
                        Scale(1.3f, 1),
                        Score(3, flawless: true),
                        Within(180),
                        NoSuddenDeath
                    ),
                    314,
                    354
                ),
                new MissionStep(
                    313,
                    90,
                    680,
                    Mission(
                        3013,
                        "rhino_on_ice",
                        LevelID.faceoff,
                        8,
                        Against(CarID.rhino),
                        Score(2, flawless: true),
                        Within(150),
                        NoSuddenDeath
                    ),
                    314
                ),
                new RewardStep(354, -180, 765, 9304, Car(CarID.hockeyguy)),
                new MissionStep(
                    314,
                    0,
                    765,
                    Mission(
                        3014,
                        "long_shift",
                        LevelID.faceoff,
                        // Four goals before the rival's four: at 16 the Comet got there first in three matches of four.
                        10,
                        Against(CarID.formula),
                        Score(4),
                        Within(180),
                        NoSuddenDeath
                    ),
                    315
                ),
                new MissionStep(
                    315,
                    0,
                    850,
                    Mission(
                        3015,
                        "ice_cup",
                        LevelID.faceoff,
                        25,
                        Scale(1, 1.25f),
                        Score(5),
                        Against(CarID.hockeyguy),
                        Within(300),
                        NoSuddenDeath
                    ),
                    355
                ),
                new RewardStep(355, 0, 935, 9305, Arena(LevelID.speed_rails), Coins(500)),
            ],
        };
}
