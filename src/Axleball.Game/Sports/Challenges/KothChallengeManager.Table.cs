/*
 * Builds the table of daily challenges and the two rotas that pick from it. The parity of the week
 * number chooses a rota, and the weekday an id in it. That id is saved and later used as an index
 * into the table, so each challenge must stand at the position of its id.
 */
namespace Axleball.Game;

// The fourteen challenges. Saves know them by their ids.
public sealed partial class KothChallengeManager
{
    /// <summary>
    /// Bounds the saved id before it is used as an index, so it must equal the table's length.
    /// </summary>
    public const int ChallengeCount = 14;

    /// <summary>The challenge whose opponent is set to double size.</summary>
    private const int GiantOpponentChallenge = 5;

    private const string AgainstTheClock = "score_as_many_points_as_you_can_before_time";
    private const string StayOn = "stay_on_the_arena_as_long_as_you_can";

    // Sunday first.
    private static readonly int[] EvenWeek = [6, 0, 1, 2, 3, 4, 5];
    /// <summary>
    /// Indexed by DayOfWeek: Wednesday is 3, which in an odd week gives challenge 9.
    /// </summary>
    private static readonly int[] OddWeek = [13, 7, 8, 9, 10, 11, 12];

    /// <summary>
    /// Each call builds new objects, so a Halloween arena swapped in on the old ones is lost.
    /// </summary>
    public void CreateKothChallenges() =>
        kothChallenges = [
            new(0, "defend_your_goal_as_long_as_you_can", LevelID.goalkeeperchallenge, 1000, 2500, 4500)
            {
                scoreIsTime = true,
                HalloweenArena = LevelID.goalkeeperchallengehalloween,
            },
            new(1, AgainstTheClock, LevelID.kothtuesdaymission, 1, 3, 5)
            {
                HalloweenArena = LevelID.kothtuesdaymissionhalloween,
            },
            new(2, "srore_as_many_points_as_you_can_before_opponent", LevelID.bowl, 1, 5, 10),
            new(3, "collect_as_many_trophies_as_you_can_before_time", LevelID.trophycollector85, 5, 10, 15),
            new(4, "score_x_points_as_fast_as_you_can", LevelID.planet_valley, 12000, 6000, 4000)
            {
                scoreIsTime = true,
                descriptionReplaceStrings = ["3"],
            },
            Timed(5, StayOn, LevelID.gap2, 1000, 3500, 5000),
            Timed(6, "collect_all_trophies_as_fast_as_you_can", LevelID.kothsundaymission, 12000, 3000, 2000),
            new(7, "go_as_far_as", LevelID.bumper_track, 2000, 3000, 4000) { scoreIsLength = true },
            Timed(8, "finish_fast", LevelID.sprint_track, 12000, 4000, 3000),
            new(9, AgainstTheClock, LevelID.pinball_koth, 1, 3, 5),
            Timed(10, StayOn, LevelID.balanceboards, 500, 1000, 1500),
            Timed(11, "reach_checkpoints", LevelID.koth_checkpoints, 12000, 4000, 2500),
            new(12, "jump_as_far", LevelID.koth_farjump, 1500, 1900, 2500)
            {
                scoreIsLength = true,
                HalloweenArena = LevelID.koth_farjumphalloween,
            },
            Timed(13, "finish_fast_watch_out", LevelID.koth_minefield, 12000, 4000, 2500),
        ];

    /// <summary>
    /// The order of the thresholds sets the direction: 1000 up to 5000 rewards lasting 10 to 50
    /// seconds, 12000 down to 2000 rewards finishing within 120 to 20.
    /// </summary>
    private static DailyKothChallenge Timed(int id, string key, LevelID arena, int star1, int star2, int star3) =>
        new(id, key, arena, star1, star2, star3) { scoreIsTime = true };
}
