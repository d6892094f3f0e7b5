namespace Axleball.Content;

/// <summary>The plain pitch: level turf, fenced in behind the goals.</summary>
internal static class Soccerfield
{
    public static ArenaDesign Design() =>
        Pitch(LevelID.soccerfield, groundEnd: 320, goals: 235, backstops: 298, spawns: 80);

    /// <summary>Home Turf at any length: the ground's end, the goals, the fences and where the cars start, from the middle.</summary>
    public static ArenaDesign Pitch(LevelID id, float groundEnd, float goals, float backstops, float spawns) =>
        new ArenaDesign(id, "Home Turf", Sport.Soccer)
            .Ground($"M-{groundEnd} -60 H{groundEnd}")
            .Goals(x: goals, y: -60)
            .Backstops(x: backstops, y: -60)
            .Spawns(x: spawns, y: -25)
            .With(() => SeasonalArt.Decoration(ThemeDataAsset.ThemedLevelGraphics.Level_1_MidPiece).At(0, -72))
            .Cannon(y: 165);
}
