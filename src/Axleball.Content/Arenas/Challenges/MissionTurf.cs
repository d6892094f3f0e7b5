namespace Axleball.Content;

/// <summary>
/// The home turf as the clean sheet plays it: a longer pitch, with the cars starting back near their own goals, far
/// from where the ball drops, so that a car that sets off at the start seldom meets the ball as it lands and lobs it
/// over the other; a ball knocked past a car still has a long way to roll to the net.
/// </summary>
internal static class MissionTurf
{
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.soccerfield_firstmission, "Home Turf", Sport.Soccer)
            .Ground("M-400 -60 H400")
            .Goals(x: 315, y: -60)
            .Backstops(x: 378, y: -60)
            .Spawns(x: 150, y: -25)
            .With(() => SeasonalArt.Decoration(ThemeDataAsset.ThemedLevelGraphics.Level_1_MidPiece).At(0, -72))
            .Framed(width: 840)
            .Cannon(y: 165);
}
