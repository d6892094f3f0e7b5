/*
 * Declares the motor sports progression tree as plain data: a graph of steps that refer to each
 * other by node id. The path forks after 502 and again after 507, rejoins at 507 and 510, and then
 * runs straight to 512, with prizes hanging as dead ends off 503, 506, 509 and 512. TreeCatalogue
 * lists the design and registers its template, whose delegate has TreeBuilder turn the steps into
 * wired nodes. Rules supplies each mission's settings as encoded text and Prizes the payouts, so a
 * change of rule or reward is made here without touching the builder.
 */
using static Axleball.Content.Missions;
using static Axleball.Content.Prizes;
using static Axleball.Content.Rules;

namespace Axleball.Content;

/// <summary>
/// Races from the speedway to the ranch, the neon city, the gorge, the pier and the furnace: leave the rival behind, or
/// keep the lead.
/// </summary>
internal static class MotorSportsTree
{
    /// <summary>
    /// The first step must stay the root, since TreeBuilder takes its node as the tree's root. Each
    /// id after a mission must belong to a step in this list, or the build throws
    /// MissingContentException; a repeated node id would resolve to its first holder. Heights are
    /// multiples of RowPitch: 765 is 9 * 85, the tenth row. With x from -180 to 180, the canvas
    /// becomes 360 + 2 * 200 = 760 wide and 765 + 2 * 75 = 915 high. Within and HoldOutFor fill the
    /// same setting, "120_2" against "45_1", so a mission takes one or the other.
    /// </summary>
    public static TreeDesign Design { get; } =
        new()
        {
            Sport = SportsType.MotorSports,
            Look = new TreeLook(
                TreeArt.Header(SportsType.MotorSports),
                TreeArt.Backdrop(SportsType.MotorSports),
                Palette.Purple.Light
            )
            {
                SoloHeader = TreeArt.SoloHeader(SportsType.MotorSports),
            },
            Steps =
            [
                new MissionStep(
                    501,
                    0,
                    0,
                    Mission(5001, "green_light", LevelID.high_speed_track, 2, Score(1), Within(120), NoSuddenDeath),
                    502
                )
                {
                    // Overrides the Locked default, which TreeBuilder would otherwise copy into
                    // the node's status. No step names 501 among those it opens, so finishing
                    // another node could not open it, and a new save would have no way into the
                    // tree. Unlockable rather than Unlocked means the player still spends tickets
                    // on this first mission, and its node shows the ticket sign instead of the
                    // play sign. The other steps keep the default and wait for a node before them:
                    // 502, for example, is opened by finishing 501.
                    Starts = TreeNodeDataObject.NodeStateEnum.Unlockable,
                },
                new MissionStep(
                    502,
                    0,
                    85,
                    Mission(5002, "ramp_ranch", LevelID.ramp_course, 4, Score(2), Within(150), NoSuddenDeath),
                    503,
                    504
                ),
                new MissionStep(
                    503,
                    -90,
                    170,
                    Mission(
                        5003,
                        "night_moves",
                        LevelID.trick_track,
                        6,
                        Score(2, flawless: true),
                        Within(150),
                        NoSuddenDeath
                    ),
                    505,
                    551
                ),
                new RewardStep(551, -180, 255, 9501, Coins(200)),
                new MissionStep(
                    504,
                    90,
                    170,
                    Mission(
                        5004,
                        "mind_the_gap",
                        LevelID.gap_track,
                        6,
                        FallingLoses,
                        Score(1),
                        Within(150),
                        NoSuddenDeath
                    ),
                    506
                ),
                new MissionStep(
                    505,
                    -90,
                    255,
                    Mission(
                        5005,
                        "mud_pies",
                        LevelID.obstacle_course,
                        5,
                        Scale(0.8f, 1.2f),
                        Score(2),
                        Within(150),
                        NoSuddenDeath
                    ),
                    507
                ),
                new MissionStep(
                    506,
                    90,
                    255,
                    Mission(
                        5006,
                        "pier_pressure",
                        LevelID.seesaw_race,
                        8,
                        Driving(CarID.motocross2),
                        Score(2),
                        Within(150),
                        NoSuddenDeath
                    ),
                    507,
                    552
                ),
                new RewardStep(552, 180, 340, 9502, Tickets(2)),
                new MissionStep(
                    507,
                    0,
                    340,
                    Mission(5007, "no_mans_land", LevelID.minefield, 10, Score(2), Within(150), NoSuddenDeath),
                    508,
                    509
                ),
                new MissionStep(
                    508,
                    -90,
                    425,
                    Mission(
                        5008,
                        "dragster_duel",
                        LevelID.rolling_grounds,
                        10,
                        Against(CarID.dragster),
                        Score(2),
                        Within(150),
                        NoSuddenDeath
                    ),
                    510
                ),
                new MissionStep(
                    509,
                    90,
                    425,
                    Mission(5009, "slipstream", LevelID.high_speed_track, 14, Score(3), Within(180), NoSuddenDeath),
                    510,
                    553
                ),
                new RewardStep(553, 180, 510, 9503, Car(CarID.motocross2)),
                new MissionStep(
                    510,
                    0,
                    510,
                    Mission(
                        5010,
                        "blast_furnace",
                        LevelID.explosion_track,
                        10,
                        FallingLoses,
                        Score(2),
                        Within(180),
                        NoSuddenDeath
                    ),
                    511
                ),
                new MissionStep(
                    511,
                    0,
                    595,
                    Mission(
                        5011,
                        "hold_the_lead",
                        LevelID.trick_track,
                        12,
                        Score(1, flawless: true),
                        HoldOutFor(45),
                        NoSuddenDeath
                    ),
                    512
                ),
                new MissionStep(
                    512,
                    0,
                    680,
                    Mission(
                        5012,
                        "grand_prix",
                        LevelID.high_speed_track,
                        7,
                        Scale(1, 1.2f),
                        Score(2),
                        Within(240),
                        NoSuddenDeath
                    ),
                    554
                ),
                new RewardStep(554, 0, 765, 9504, Arena(LevelID.trick_track), Coins(400)),
            ],
        };
}
