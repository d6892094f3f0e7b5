namespace Axleball.Content;

/// <summary>The daily challenges' own arenas, except for their tracks, which are among the <see cref="Courses"/>.</summary>
internal static class ChallengeArenas
{
    public static IEnumerable<ArenaDesign> All() =>
        [
            LastLine.Design(),
            LastLine.Halloween(),
            ShootingGallery.Design(),
            ShootingGallery.Halloween(),
            Multiball.Design(),
            TrophyGarden.Design(),
            MissionTurf.Design(),
            FirstKickTurf.Design(),
            TrophyTower.Design(),
            SeaStacks.Design(),
            BalanceBoards.Design(),
        ];

    /// <summary>Only that side has a goal. The other's is a mark for the camera and the drivers.</summary>
    public static Func<GoalSide, Vector2, Node> OnlyGoal(GoalSide owner, Func<GoalSide, Vector2, Node> goal) =>
        (side, place) => side == owner ? goal(side, place) : Goals.Hidden(side, place);

    /// <summary>No ball is fired. The camera still frames the goals' marks, 100 above and below them.</summary>
    public static ArenaDesign WithoutBall(this ArenaDesign design, Vector2 blueMark, Vector2 redMark) =>
        design.Goals(blueMark, redMark, Goals.Hidden).Cannon(() => Cannon.Stowed().At(0, redMark.Y));

    /// <summary>Trophies at these places, so many at a time: in their order, or by chance.</summary>
    public static ArenaDesign Trophies(this ArenaDesign design, int atOnce, bool byChance, Vector2[] places) =>
        design.With(() =>
            new Node("Trophies")
                .With(new ItemCollection { SpawnAtOnce = atOnce, Randomize = byChance })
                .With(places.Select(place => Hazards.Trophy().At(place)))
        );
}
