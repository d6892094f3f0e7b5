/*
 * Builds two arenas, a plain one and a Halloween one, on the same pitch. Design and Halloween both
 * call Pitch for the ground, goals, spawns and cannon, then chain their own look and decor onto
 * the ArenaDesign it returns. A change in Pitch therefore alters both.
 */
namespace Axleball.Content;

/// <summary>A minute of shooting at one goal. The opponent has none to aim at: a quarter-pipe returns what it clears.</summary>
internal static class ShootingGallery
{
    private static readonly Surface Boards = Surfaces.Parquet with { Soil = new Shade(0x8a3a52, 0x3d1f42) };

    private static readonly Decor Target = new(
        new Rect(-26, -4, 52, 150),
        p => p.Fill(Figure.Box(-2, -4, 4, 110), Palette.Steel.Dark).At(0, 120, q => q.Bullseye(24))
    );

    /// <summary>
    /// The lights run from x -120 to 13 * 26 - 120 = 218, at y -78, which is 18 below the floor of
    /// the pitch.
    /// </summary>
    public static ArenaDesign Design() =>
        Pitch(LevelID.kothtuesdaymission, "Shooting Gallery", Boards)
            .In(Looks.Canyon)
            .With(() => Target.At(262, -60))
            .ChaseLights(Palette.Gold.Light, 12, Enumerable.Range(0, 14).Select(i => new Vector2(i * 26 - 120, -78)));

    public static ArenaDesign Halloween() =>
        Pitch(LevelID.kothtuesdaymissionhalloween, "Pumpkin Shy", ChallengeDecor.GraveSoil)
            .In(Looks.Halloween)
            .With(() => ChallengeDecor.Tombstone.At(-60, -60))
            .With(() => ChallengeDecor.Pumpkins.At(150, -60))
            .With(() => ChallengeDecor.Pumpkins.At(-335, 60));

    private static ArenaDesign Pitch(LevelID id, string name, Surface ground) =>
        new ArenaDesign(id, name, Sport.Soccer)
            .MadeOf(ground)
            .Ground("M-320 60 H-298 Q-260 -60 -130 -60 H320")
            .Goals(blue: new(-260, -60), red: new(235, -60), ChallengeArenas.OnlyGoal(GoalSide.Red, Goals.Soccer))
            .Backstops(x: 298, y: -60)
            .Spawns(x: 110, y: -25)
            .Cannon(y: 165);
}
