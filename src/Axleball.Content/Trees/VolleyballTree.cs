/*
 * Declares the volleyball mission tree as one data object: the names of its art, then a flat list
 * of mission and reward steps that refer to each other by number. A step gives its own number, its
 * place across and along the tree, what it holds and, for a mission, the numbers of the steps that
 * follow it. The bare calls such as Mission, Score and Coins come through the static usings.
 * TreeHeaderArt goes through the trees in TreeCatalogue, matches them by Sport and paints a header
 * for each mission under its MissionID, so a mission's number also picks its picture.
 */
using static Axleball.Content.Missions;
using static Axleball.Content.Prizes;
using static Axleball.Content.Rules;

namespace Axleball.Content;

/// <summary>
/// Points on the beach and in the school gym: a high net, dunes that roll long balls back, the airship and the fans, and a
/// final at sunset.
/// </summary>
internal static class VolleyballTree
{
    /// <summary>
    /// Built once, when the class is initialised, so each read returns the same object. The last
    /// numbers of a mission step are its links: 403 at (-90, 170) names 405 and 451, both one row
    /// on at 255. Rows lie 85 apart, branches stand at -90 and 90, and side rewards at -180 and
    /// 180. The path splits after 402 and meets again at 407, then splits after 407 and meets at
    /// 410. Reward steps name no follower, so a path ends at them. A step that is renumbered needs
    /// the same change in each link that names it.
    /// </summary>
    public static TreeDesign Design { get; } =
        new()
        {
            Sport = SportsType.Volleyball,
            Look = new TreeLook(
                TreeArt.Header(SportsType.Volleyball),
                TreeArt.Backdrop(SportsType.Volleyball),
                Palette.Gold.Light
            )
            {
                SoloHeader = TreeArt.SoloHeader(SportsType.Volleyball),
            },
            Steps =
            [
                new MissionStep(
                    401,
                    0,
                    0,
                    Mission(
                        4001,
                        "first_serve",
                        LevelID.beachvolley,
                        4,
                        Score(3, flawless: true),
                        Within(110),
                        NoSuddenDeath
                    ),
                    402
                )
                {
                    // No step in the list names 401 as its follower, so no link leads here and the
                    // step has to state its own starting state. The others leave Starts at the
                    // default of their type, and each is named by an earlier step, as 402 is by
                    // 401. The initializer runs after the constructor has taken the number, place,
                    // mission and link, so it has the last word on this value. A new first step
                    // would need this setting and a link to 401, which would then no longer be the
                    // way in.
                    Starts = TreeNodeDataObject.NodeStateEnum.Unlockable,
                },
                new MissionStep(
                    402,
                    0,
                    85,
                    Mission(
                        4002,
                        "gym_class",
                        LevelID.volleyhall,
                        2,
                        Score(5, flawless: true),
                        Within(110),
                        NoSuddenDeath
                    ),
                    403,
                    404
                ),
                new MissionStep(
                    403,
                    -90,
                    170,
                    Mission(
                        4003,
                        "clean_sand",
                        LevelID.beachvolley,
                        14,
                        Score(6, flawless: true),
                        Within(95),
                        NoSuddenDeath
                    ),
                    405,
                    451
                ),
                new RewardStep(451, -180, 255, 9401, Coins(200)),
                new MissionStep(
                    404,
                    90,
                    170,
                    Mission(
                        4004,
                        "big_block",
                        LevelID.volleyhall,
                        6,
                        Scale(1.4f, 1),
                        Score(5, flawless: true),
                        Within(110),
                        NoSuddenDeath
                    ),
                    406
                ),
                new MissionStep(
                    405,
                    -90,
                    255,
                    Mission(
                        4005,
                        "beach_party",
                        LevelID.beachvolley,
                        16,
                        SuddenDeathAtOnce,
                        Score(5, flawless: true),
                        Within(110)
                    ),
                    407
                ),
                new MissionStep(
                    406,
                    90,
                    255,
                    Mission(4006, "fan_club", LevelID.volleyhall, 14, Cars(1, 2), Score(2), Within(150), NoSuddenDeath),
                    407,
                    452
                ),
                new RewardStep(452, 180, 340, 9402, Tickets(2)),
                new MissionStep(
                    407,
                    0,
                    340,
                    Mission(
                        4007,
                        "dig_deep",
                        LevelID.volleyhall,
                        16,
                        Score(5, flawless: true),
                        HoldOutFor(40),
                        NoSuddenDeath
                    ),
                    408,
                    409
                ),
                new MissionStep(
                    408,
                    -90,
                    425,
                    Mission(
                        4008,
                        "tiny_spiker",
                        LevelID.beachvolley,
                        6,
                        Scale(0.8f, 1.2f),
                        Against(CarID.formula),
                        Score(5, flawless: true),
                        Within(110),
                        NoSuddenDeath
                    ),
                    410
                ),
                new MissionStep(
                    409,
                    90,
                    425,
                    Mission(
                        4009,
                        "monster_serve",
                        LevelID.volleyhall,
                        22,
                        Against(CarID.monster),
                        Score(3),
                        Within(90),
                        NoSuddenDeath
                    ),
                    410,
                    453
                ),
                new RewardStep(453, 180, 510, 9403, Coins(300)),
                new MissionStep(
                    410,
                    0,
                    510,
                    Mission(
                        4010,
                        "knight_at_the_beach",
                        LevelID.beachvolley,
                        15,
                        Driving(CarID.quadknight),
                        Score(5, flawless: true),
                        Within(110),
                        NoSuddenDeath
                    ),
                    411
                ),
                new MissionStep(
                    411,
                    0,
                    595,
                    Mission(4011, "long_rally", LevelID.volleyhall, 27, Score(4), Within(60), NoSuddenDeath),
                    412
                ),
                new MissionStep(
                    412,
                    0,
                    680,
                    Mission(
                        4012,
                        "sunset_final",
                        LevelID.beachvolley,
                        24,
                        Scale(1, 1.2f),
                        Score(6, flawless: true),
                        Within(95),
                        NoSuddenDeath
                    ),
                    454
                ),
                new RewardStep(454, 0, 765, 9404, Arena(LevelID.beachvolley), Coins(400)),
            ],
        };
}
