namespace Axleball.Content;

/// <summary>The plain pitch: level turf, fenced in behind the goals.</summary>
internal static class Soccerfield
{
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.soccerfield, "Home Turf", Sport.Soccer)
            .Ground("M-320 -60 H320")
            .Goals(x: 235, y: -60)
            .Backstops(x: 298, y: -60)
            .Spawns(x: 80, y: -25)
            .With(() => SeasonalArt.Decoration(ThemeDataAsset.ThemedLevelGraphics.Level_1_MidPiece).At(0, -72))
            .Cannon(y: 165);
}
