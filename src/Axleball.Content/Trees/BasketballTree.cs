/*
 * Describes the basketball missions as data: thirteen mission steps and four reward steps, joined
 * by id inside one TreeDesign. The steps fork after 702 and after 707, and the two branches come
 * together at 707 and at 710; from there 711, 712 and 713 follow in a single line to the last
 * reward, 754. The helpers imported at the top supply the missions, their rules and the prizes,
 * and the class itself only puts them in order. Rewards have no followers, so a player's way
 * onward always runs through the mission steps.
 */
using static Axleball.Content.Missions;
using static Axleball.Content.Prizes;
using static Axleball.Content.Rules;

namespace Axleball.Content;

/// <summary>
/// Baskets from the show court to the melon garden and the orbiting deck, then out on the street: the block party, the
/// skate bowl and a longship.
/// </summary>
internal static class BasketballTree
{
    /// <summary>
    /// Evaluated once and then shared by all readers. Most missions pair a Score with a Within and
    /// NoSuddenDeath, and two depart from that: 7007 has SuddenDeathAfter(30) in place of
    /// NoSuddenDeath, and 7011 has HoldOutFor(45) in place of Within. The basketballplayer car runs
    /// through the tree: it is the opponent in 707, the car driven in 709 and a prize in 754, so a
    /// change of car touches all three. The last arguments of a mission step are its followers: 706
    /// ends in 707 and 752, which makes it lead both to the next mission and to a side reward of
    /// two tickets.
    /// </summary>
    public static TreeDesign Design { get; } =
        new()
        {
            Sport = SportsType.Basketball,
            Look = new TreeLook(
                TreeArt.Header(SportsType.Basketball),
                TreeArt.Backdrop(SportsType.Basketball),
                Palette.Gold.Dark
            )
            {
                SoloHeader = TreeArt.SoloHeader(SportsType.Basketball),
            },
            Steps =
            [
                new MissionStep(
                    701,
                    0,
                    0,
                    Mission(7001, "layup", LevelID.layup_arena, 0, Alone, Score(2), Within(120), NoSuddenDeath),
                    702
                )
                {
                    // Only step 701 sets its starting state, because it is the root and appears in
                    // no other step's list of followers. The remaining steps are each named by at
                    // least one earlier step, such as 702 by 701, or 710 by both 708 and 709, and
                    // leave Starts as MissionStep or RewardStep sets it. Keep exactly this pairing
                    // when editing: a step that nothing leads to needs a state of its own, and a
                    // step that is cut must have its id taken out of the lists that name it.
                    Starts = TreeNodeDataObject.NodeStateEnum.Unlockable,
                },
                new MissionStep(
                    702,
                    0,
                    85,
                    Mission(7002, "melon_seesaw", LevelID.hoop_garden, 1, Score(2), Within(100), NoSuddenDeath),
                    703,
                    704
                ),
                new MissionStep(
                    703,
                    -90,
                    170,
                    Mission(
                        7003,
                        "zero_gravity",
                        LevelID.slam_dunk_center,
                        2,
                        Against(CarID.formula),
                        Score(2),
                        Within(90),
                        NoSuddenDeath
                    ),
                    705,
                    751
                ),
                new RewardStep(751, -180, 255, 9701, Coins(200)),
                new MissionStep(
                    704,
                    90,
                    170,
                    Mission(
                        7004,
                        "shootaround",
                        LevelID.rimshot_audit,
                        5,
                        Alone,
                        GoalsAreTrophies,
                        Collect(3),
                        Score(1),
                        Within(90),
                        NoSuddenDeath
                    ),
                    706
                ),
                new MissionStep(
                    705,
                    -90,
                    255,
                    Mission(7005, "block_party", LevelID.rimshot_audit, 8, Score(3), Within(150), NoSuddenDeath),
                    707
                ),
                new MissionStep(
                    706,
                    90,
                    255,
                    Mission(
                        7006,
                        "high_flyer",
                        LevelID.slam_dunk_center,
                        0,
                        Scale(1, 1.1f),
                        // Baskets come seldom on the pistons: at two, most rounds ran out and the match past three
                        // minutes.
                        Score(1),
                        Within(100),
                        NoSuddenDeath
                    ),
                    707,
                    752
                ),
                new RewardStep(752, 180, 340, 9702, Tickets(2)),
                new MissionStep(
                    707,
                    0,
                    340,
                    Mission(
                        7007,
                        "buzzer_beater",
                        LevelID.layup_arena,
                        12,
                        Against(CarID.basketballplayer),
                        SuddenDeathAfter(30),
                        Score(2, flawless: true),
                        Within(70)
                    ),
                    708,
                    709
                ),
                new MissionStep(
                    708,
                    -90,
                    425,
                    Mission(
                        7008,
                        "rebound_kings",
                        LevelID.rebound_stadium,
                        8,
                        Cars(1, 2),
                        Against(CarID.formula),
                        Score(2),
                        Within(150),
                        NoSuddenDeath
                    ),
                    710
                ),
                new MissionStep(
                    709,
                    90,
                    425,
                    Mission(
                        7009,
                        "baller",
                        LevelID.layup_arena,
                        12,
                        Driving(CarID.basketballplayer),
                        Score(3),
                        Within(100),
                        NoSuddenDeath
                    ),
                    710,
                    753
                ),
                new RewardStep(753, 180, 510, 9703, Coins(300)),
                new MissionStep(
                    710,
                    0,
                    510,
                    Mission(
                        7010,
                        "man_overboard",
                        LevelID.viking_ship,
                        15,
                        FallingLoses,
                        Score(3),
                        Within(60),
                        NoSuddenDeath
                    ),
                    711
                ),
                new MissionStep(
                    711,
                    0,
                    595,
                    Mission(
                        7011,
                        "full_court_press",
                        LevelID.slam_dunk_center,
                        18,
                        Score(1, flawless: true),
                        HoldOutFor(45),
                        NoSuddenDeath
                    ),
                    712
                ),
                new MissionStep(
                    712,
                    0,
                    680,
                    Mission(
                        7012,
                        "fox_on_stage",
                        LevelID.rimshot_audit,
                        16,
                        Against(CarID.fox),
                        Score(3),
                        Within(180),
                        NoSuddenDeath
                    ),
                    713
                ),
                new MissionStep(
                    713,
                    0,
                    765,
                    Mission(
                        7013,
                        "championship_night",
                        LevelID.layup_arena,
                        14,
                        Scale(1, 1.25f),
                        Score(3),
                        Within(90),
                        NoSuddenDeath
                    ),
                    754
                ),
                new RewardStep(754, 0, 850, 9704, Car(CarID.basketballplayer), Coins(400)),
            ],
        };
}
