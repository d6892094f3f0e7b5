namespace Axleball.Game;

/// <summary>A stretch of race track, and the arenas whose tracks may be built from it.</summary>
public sealed class MotorSportsLevelPiece : Component
{
    /// <summary>The arenas that pick their pieces. Any other arena may use every piece.</summary>
    public static IReadOnlySet<LevelID> ChoosyArenas { get; } =
        new HashSet<LevelID>
        {
            LevelID.motorsports_menu,
            LevelID.high_speed_track,
            LevelID.ramp_course,
            LevelID.trick_track,
            LevelID.minefield,
            LevelID.obstacle_course,
            LevelID.gap_track,
            LevelID.seesaw_race,
            LevelID.rolling_grounds,
            LevelID.explosion_track,
            LevelID.bumper_track,
            LevelID.koth_farjump,
            LevelID.koth_farjumphalloween,
        };

    public IReadOnlyList<LevelID> Arenas { get; init; } =
    [LevelID.motorsports_menu, LevelID.high_speed_track, LevelID.ramp_course, LevelID.trick_track];

    /// <summary>A piece is as wide as its first picture.</summary>
    public static float WidthOf(Node piece) => piece.GetInChildren<SpriteRenderer>().Bounds.Width;

    public override void Check(Findings findings) =>
        findings.Require(Node.FindInChildren<SpriteRenderer>() is not null, "needs a picture to take its width from");
}
