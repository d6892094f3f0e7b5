/*
 * Describes a golf arena round one turning Planet with four notches. World cuts the notches and
 * paints the globe, while Design adds a goal for each through World.Hole: the Goals call supplies
 * those at 90 and 270, and two further calls those at 0 and 180. The angles given to World and to
 * Hole have to match, or a goal would turn beside its notch.
 */
namespace Axleball.Content;

/// <summary>A small world has come down in a valley, and its four holes come round for whatever lies against it.</summary>
internal static class PlanetValley
{
    private const float Fences = 285;

    /// <summary>
    /// The planet's top is at -112 + 80 = -32. The banks begin at (58, -62), about 77 from here and
    /// so just inside the radius of 80, which tucks their edge under the surface.
    /// </summary>
    private static readonly Vector2 Centre = new(0, -112);
    private static readonly Shade Leaves = new(0xffc2dc, 0xe8709f);

    /// <summary>
    /// At 30 degrees a second a hole comes to the top every 90 / 30 = 3 seconds. The angles must
    /// rise, since Planet lays the surface from one to the next.
    /// </summary>
    private static readonly Planet World = new(
        radius: 80,
        spin: 30,
        Surfaces.Fairway with
        {
            Soil = new Shade(0x62ccff, 0x1f6fe0),
        },
        PaintContinents,
        0,
        90,
        180,
        270
    );

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.planet_valley, "Planet Valley", Sport.Golf)
            .Banks("M58 -62 L100 -40 C170 -18 230 10 285 52 Q320 76 380 76")
            .Over(new Rect(-110, -222, 220, 165), PaintSocket)
            .With(() => World.At(Centre))
            .Goals(Centre, Centre, (side, centre) => World.Hole(side, centre, side == GoalSide.Blue ? 90 : 270))
            .With(() => World.Hole(GoalSide.Blue, Centre, 0))
            .With(() => World.Hole(GoalSide.Red, Centre, 180))
            .Behind(new Rect(-420, -10, 840, 180), PaintOrchard)
            .Fences(Fences, bottom: 46)
            .OutBeyond(Fences)
            .CameraReach(x: 240, y: -40)
            .Spawns(x: 160, y: 20)
            .Cannon(() => Cannon.Flying(y: 170, sweep: 60))
            .Framed(width: 720, y: 0);

    /// <summary>The scorched earth round the planet.</summary>
    private static void PaintSocket(Painter p) =>
        p.Fill(
            (Figure.Circle(Centre.X, Centre.Y, 90) & Figure.Box(-100, -220, 200, 158))
                - Figure.Circle(Centre.X, Centre.Y, 80),
            Palette.Ink.WithAlpha(0.35f)
        );

    private static void PaintContinents(Painter p)
    {
        Figure land =
            "M-52 44 Q-30 62 -8 54 Q4 40 -12 32 Q-8 18 -24 14 Q-22 2 -12 -6 Q6 -10 2 -28 Q-6 -40 -14 -58 Q-28 -44 -26 -24 Q-38 -8 -36 14 Q-56 24 -52 44Z "
            + "M18 52 Q44 60 58 36 Q44 30 46 16 Q50 -4 38 -18 Q28 -12 28 4 Q10 6 14 22 Q26 30 18 52Z "
            + "M28 -38 Q42 -30 50 -42 Q44 -56 28 -52Z";
        // The fill covers the inner half of the stroke, leaving a pale shore 2.5 wide.
        p.Stroke(land, Color.Hex(0xc9f2ff, 0.6f), 5)
            .Fill(land, Palette.Green)
            .Stroke("M-58 -22 h18 M-52 -29 h16 M2 -44 h14 M-2 14 h12 M-2 64 h20", Color.White.WithAlpha(0.85f), 4);
    }

    private static void PaintOrchard(Painter p)
    {
        foreach (
            var (x, y, scale) in ((float, float, float)[])
                [(-372, 74, 2.1f), (-325, 66, 1.4f), (-232, 14, 1.7f), (214, 4, 1.3f), (252, 26, 1.8f), (352, 72, 2.2f)]
        )
            p.At(x, y, tree => tree.Tree(Leaves, 0x7a4a48), scale: scale, mirrored: x > 0);
    }
}
