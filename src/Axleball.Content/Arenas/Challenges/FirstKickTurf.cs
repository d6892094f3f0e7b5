namespace Axleball.Content;

/// <summary>
/// The home turf as the first kick plays it, alone: the red goal only, and at the player's own end, in place of a net,
/// a bank that rolls back whatever he reverses into it, so that a newcomer still learning which way he faces gives
/// nothing away.
/// </summary>
internal static class FirstKickTurf
{
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.soccer_shootingtutorial, "Home Turf", Sport.Soccer)
            .Ground("M-320 60 H-298 Q-260 -60 -130 -60 H320")
            .Goals(blue: new(-260, -60), red: new(235, -60), ChallengeArenas.OnlyGoal(GoalSide.Red, Goals.Soccer))
            .Backstops(x: 298, y: -60)
            .Spawns(x: 80, y: -25)
            .With(() => SeasonalArt.Decoration(ThemeDataAsset.ThemedLevelGraphics.Level_1_MidPiece).At(0, -72))
            .Cannon(y: 165);
}
