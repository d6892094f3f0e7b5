/*
 * Describes a golf arena whose two moons turn in opposite directions, with one hole in each.
 * Design places Frost on the left and Ember on the right, then asks the same two Planet objects
 * for their goals, blue from Frost and red from Ember. A moon's notch and its goal are separate
 * nodes that spin at equal speed, so both must be given the same starting angle.
 */
namespace Axleball.Content;

/// <summary>Two moons roll towards the bridge between them. Force fields guard their far sides, above a sea of acid.</summary>
internal static class DoublePlanets
{
    /// <summary>
    /// With the centre at y -135 a moon spans -235 to -35, so its lowest 50 lie below SeaLevel.
    /// </summary>
    private const float Radius = 100;
    /// <summary>
    /// A full turn takes 360 / 40 = 9 seconds. Ember turns left from 140 and Frost right from 220,
    /// so both holes first reach the top after 220 / 40 = 5.5 seconds.
    /// </summary>
    private const float Spin = 40;
    private const float SeaLevel = -185;

    /// <summary>Where Ember's hole starts, to the left of its top.</summary>
    private const float EmberHole = 140;

    /// <summary>The mirror image of Ember's, so that neither side's hole comes round first in a round.</summary>
    private const float FrostHole = 360 - EmberHole;

    /// <summary>
    /// Ember's middle; Frost's is the same with x negated.
    /// </summary>
    private static readonly Vector2 Centre = new(145, -135);

    private static readonly Planet Frost = new(
        Radius,
        -Spin,
        new Surface(new Shade(0xe6fbff, 0x8fdcf5), new Shade(0x8a9cf5, 0x4a4fc0)),
        PaintCraters,
        FrostHole
    );
    private static readonly Planet Ember = new(
        Radius,
        Spin,
        new Surface(new Shade(0xffe9a8, 0xffb65c), new Shade(0xff9a5c, 0xc9486a)),
        PaintBands,
        EmberHole
    );

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.double_planets, "Twin Planets", Sport.Golf)
            .In(Looks.Space)
            .Clouds(Color.Clear)
            .MadeOf(Surfaces.Steel with { Friction = 0.6f })
            .With(() => Frost.At(Centre.WithX(-Centre.X)))
            .With(() => Ember.At(Centre))
            .Goals(
                Centre.X,
                Centre.Y,
                (side, centre) =>
                    side == GoalSide.Blue ? Frost.Hole(side, centre, FrostHole) : Ember.Hole(side, centre, EmberHole)
            )
            .Solid("M-73 -56 Q0 -22 73 -56 L60 -72 Q0 -48 -60 -72Z")
            .ChaseLights(
                Palette.Blue.Light,
                12,
                Enumerable.Range(-3, 7).Select(i => new Vector2(i * 18, -52 - i * i * 1.1f))
            )
            .WithPair(() => Hazards.ForceField(radius: 85, pull: -520).At(285, -75))
            .With(() => Hazards.Pool(Liquid.Acid, width: 1500, depth: 420, ballLift: 0, lift: 0).At(0, SeaLevel))
            .Limits(new Rect(new Vector2(-560, SeaLevel - 14), new Vector2(560, 900)))
            .With(() => Flyers.UfoSpawner().At(0, 62))
            .CameraReach(x: 240, y: -70)
            .TeeOff(x: 190, y: 42, stem: 34)
            .Framed(width: 760, y: -20);

    private static void PaintCraters(Painter p)
    {
        // The wider, pale circle goes down first, so the dark one on top leaves a rim 2.5 wide.
        foreach (
            var (x, y, size) in ((float, float, float)[])
                [
                    (22, 48, 17),
                    (-8, 2, 11),
                    (52, -8, 20),
                    (-50, -26, 18),
                    (6, -56, 14),
                    (-66, 14, 8),
                    (62, 42, 7),
                    (46, -58, 8),
                ]
        )
            p.Fill(Figure.Circle(x, y, size + 2.5f), Color.White.WithAlpha(0.25f))
                .Fill(Figure.Circle(x, y, size), Color.Hex(0x3a3aa0, 0.75f));
    }

    private static void PaintBands(Painter p)
    {
        // Four waves of 50 span -100 to 100, past the body's radius of 91 (100 less the crust of
        // 9), to which Planet clips the markings.
        Figure band = "M-100 0 q25 9 50 0 t50 0 t50 0 t50 0";
        foreach (
            var (y, width, rgb) in ((float, float, int)[])
                [(62, 9, 0xffe0a8), (36, 14, 0xa8325c), (8, 8, 0xffe0a8), (-22, 16, 0xa8325c), (-54, 11, 0xffe0a8)]
        )
            p.Stroke(band.Moved(0, y), Color.Hex(rgb, 0.55f), width);
        p.Fill(Figure.Ellipse(28, -22, 21, 13), 0xffe0a8).Fill(Figure.Ellipse(28, -22, 14, 8), 0xdc3f45);
    }
}
