namespace Axleball.Content;

/// <summary>
/// The home turf as the first kick plays it, alone: the red goal only, and at the player's own end, in place of a net,
/// a bank that rolls back whatever he reverses into it, so that a newcomer still learning which way he faces gives
/// nothing away. The ball drops near the goal, ahead of a car that sets off for it at the start; one that comes to rest
/// at the foot of the bank, behind the car and out of a newcomer's reach, goes back to the cannon.
/// </summary>
internal static class FirstKickTurf
{
    /// <summary>The foot of the bank, up to just behind a car that stands where it starts.</summary>
    private static readonly Rect BankFoot = new(new Vector2(-300, -60), new Vector2(-105, -25));

    /// <summary>Game seconds that the ball may lie at the foot of the bank.</summary>
    private const float HeldFor = 3;

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.soccer_shootingtutorial, "Home Turf", Sport.Soccer)
            .Ground("M-320 60 H-298 Q-260 -60 -130 -60 H320")
            .Goals(blue: new(-260, -60), red: new(235, -60), ChallengeArenas.OnlyGoal(GoalSide.Red, Goals.Soccer))
            .Backstops(x: 298, y: -60)
            .Spawns(x: 80, y: -25)
            .With(() => SeasonalArt.Decoration(ThemeDataAsset.ThemedLevelGraphics.Level_1_MidPiece).At(0, -72))
            .With(() => OutOfBounds.Holding("BankFoot", BankFoot, HeldFor))
            .Cannon(() => Cannon.Flying(y: 165, x: 160));
}
