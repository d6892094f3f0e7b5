/*
 * Designs one arena around a single list of bumper places, which feeds both the hazards and the
 * star halos painted behind them. The flipper is a driven solid, so it keeps its rhythm whatever
 * it hits.
 */
namespace Axleball.Content;

/// <summary>A pinball table on its side: bumpers overhead, a flipper at the closed end, and one goal to play for.</summary>
internal static class Multiball
{
    private static readonly Surface Table = TrackSurface.Neon.Ground with { Friction = 0.6f };
    private static readonly Color Cyan = Color.Hex(0x5ff5ff);
    private static readonly Color Pink = Color.Hex(0xff6ad5);

    /// <summary>
    /// A halo reaches 34 from its place and has to stay inside the rectangle given to Behind, x
    /// -190 to 190 and y 30 to 155; the outer ones now reach x 184.
    /// </summary>
    private static readonly Vector2[] Bumpers = [new(-150, 70), new(-70, 112), new(70, 112), new(150, 70)];

    /// <summary>
    /// The flipper rocks about (-296, 118), near its left end, so that its tip at x -216 swings;
    /// without About it would turn about its middle. The lights run from (-110, -70) to (228, -83),
    /// following the table's slope about 25 below it.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.pinball_koth, "Pinball Wizard", Sport.Soccer)
            .In(Looks.Space)
            .MadeOf(Table)
            .Ground("M-320 50 H-298 Q-250 -40 -120 -45 L225 -60 H320")
            .Solid(
                "M-300 128 L-222 104 Q-216 98 -224 95 L-300 108Z",
                Surfaces.Rubber,
                Motion.Rock(24, 1.4f).About(-296, 118)
            )
            .Goals(blue: new(-260, -60), red: new(235, -60), ChallengeArenas.OnlyGoal(GoalSide.Red, Goals.Soccer))
            .Backstops(x: 298, y: -60)
            .Behind(new Rect(-190, 30, 380, 125), PaintHalos)
            .With(() => new Node("Bumpers").With(Bumpers.Select(place => Hazards.Bumper(onBalls: 0.6f).At(place))))
            .ChaseLights(Pink, 14, Enumerable.Range(0, 14).Select(i => new Vector2(i * 26 - 110, -70 - i)))
            .Spawns(x: 110, y: -12)
            .Cannon(() => Cannon.Flying(y: 185, sweep: 70));

    private static void PaintHalos(Painter p)
    {
        // Zip stops at the shorter list, so a fifth bumper needs a fifth colour to get a halo.
        foreach (var (place, color) in Bumpers.Zip([Cyan, Pink, Pink, Cyan]))
            p.Stroke(Figure.Star(place.X, place.Y, 34, 25, tips: 10), color.WithAlpha(0.7f), 1.6f);
    }
}
