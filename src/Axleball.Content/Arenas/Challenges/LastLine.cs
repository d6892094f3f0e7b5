/*
 * Builds two arenas on one pitch: Pitch sets the ground line, goals, starts and cannon, while
 * Design and Halloween choose the soil, look and ornaments.
 */
namespace Axleball.Content;

/// <summary>Keeping goal: one net, and a far bank that sends every clearance back.</summary>
internal static class LastLine
{
    /// <summary>
    /// The lambda puts off looking up the sign's word until the sign is built.
    /// </summary>
    public static ArenaDesign Design() =>
        Pitch(LevelID.goalkeeperchallenge, "The Last Line", Surfaces.Turf)
            .In(Looks.Practice)
            .With(() => ChallengeDecor.Sign(ChallengeDecor.Word("sign_save"), Palette.Blue).At(-130, -60));

    /// <summary>
    /// Ornaments stand on their origins, so their heights repeat Pitch's ground line: -60 on the
    /// flat and 40 on top of the bank.
    /// </summary>
    public static ArenaDesign Halloween() =>
        Pitch(LevelID.goalkeeperchallengehalloween, "The Last Rites", ChallengeDecor.GraveSoil)
            .In(Looks.Halloween)
            .With(() => ChallengeDecor.Pumpkins.At(-40, -60))
            .With(() => ChallengeDecor.Tombstone.At(60, -60))
            .With(() => ChallengeDecor.Pumpkins.At(335, 40));

    /// <summary>
    /// The ground is flat up to x 130, then curves up to (298, 40).
    /// </summary>
    private static ArenaDesign Pitch(LevelID id, string name, Surface ground) =>
        new ArenaDesign(id, name, Sport.Soccer)
            .MadeOf(ground)
            .Ground("M-320 -60 H130 Q250 -60 298 40 H320")
            .Goals(blue: new(-235, -60), red: new(260, -30), ChallengeArenas.OnlyGoal(GoalSide.Blue, Goals.Soccer))
            .Backstops(x: 298, y: -60)
            .Spawns(blue: new(-60, -25), red: new(130, -25))
            .Cannon(() => Cannon.Flying(y: 165, x: 110));
}
