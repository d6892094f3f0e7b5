/*
 * Describes a mirrored golf arena with a hole on either hill, an updraft in the middle and an
 * eagle flying across. Design chains the terrain, goals and hazards, and gets the eagle from
 * Eagle, which joins the Wing and Breast pictures to a rigid body, a collider and a looping
 * animation. PaintCrag draws scenery behind the play.
 */
namespace Axleball.Content;

/// <summary>A green on each of two hills, and between them a thermal that lifts the ball into the path of an eagle.</summary>
internal static class EaglePointHills
{
    /// <summary>
    /// Shared by the fences and OutBeyond, so that the two stay at the same x.
    /// </summary>
    private const float Fences = 290;

    private static readonly Shade Needles = new(0x2f9460, 0x17594c);
    private static readonly Shade Feathers = new(0x9c6238, 0x5c3428);

    private static readonly Surface Highland = Surfaces.Fairway with
    {
        Cap = new Shade(0x8fe06a, 0x2f9e54),
        Soil = new Shade(0x7c84a0, 0x3a3f60),
        InSoil = Surfaces.Rock.InSoil + Patterns.Scallops(12),
    };

    /// <summary>
    /// Drawn for the right side with the shoulder at the origin, the point it turns about; Eagle
    /// mirrors it for the left.
    /// </summary>
    private static readonly Decor Wing = new(
        new Rect(-3, -12, 52, 26),
        p => p.Inked("M0 5 Q22 15 46 7 L39 3 L42 0 L34 -1 L36 -5 L27 -4 L27 -8 L18 -6 L16 -9 L0 -6Z", Feathers, 1.4f),
        Decor.OnTerrain
    );

    /// <summary>
    /// One layer above the wings, so that it covers their roots, 4 either side of the middle.
    /// </summary>
    private static readonly Decor Breast = new(new Rect(-14, -25, 28, 46), PaintBreast, Decor.OnTerrain + 1);

    /// <summary>
    /// The ground drops from -48 to -72 between x 165 and 205, and the goal stands at the middle of
    /// that cup, 185, with its lip at -48: move one and the other must follow. The eagle's route
    /// names the low middle point twice, so it dips there going and coming.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.eagle_point_hils, "Eagle Point Hills", Sport.Golf)
            .In(Looks.Fjord)
            .MadeOf(Highland)
            .MirroredGround(
                "M0 -80 H20 C60 -80 80 -39 120 -39 Q135 -39 165 -48 V-72 H205 V-48 C240 -42 265 -28 290 -2 Q330 44 370 30 T450 50"
            )
            .Goals(x: 185, y: -48, Goals.GolfHole)
            .Behind(new Rect(-440, -60, 880, 230), PaintCrag)
            .With(() => Hazards.Updraft(width: 44, height: 75, pull: 235).At(0, -80))
            .WithPair(() => Movers.Reeds().At(48, -73))
            .With(() =>
                Flyers.Flying(Eagle(), speed: 90, new(150, 60), new(0, -20), new(-150, 60), new(0, -20)).At(0, 25)
            )
            .WithPair(() => Movers.Cloud().At(200, 165))
            .Fences(Fences, bottom: -8)
            .OutBeyond(Fences)
            .CameraReach(x: 240, y: -20)
            .TeeOff(x: 230, y: 40, stem: 88)
            .Framed(width: 780, y: 50);

    private static Node Eagle()
    {
        // The animation turns these very nodes, so the same two must be handed to the eagle below.
        var (left, right) = (Wing.At(-4, 2).Scaled(-1, 1), Wing.At(4, 2));
        // The curves end on the angle they start from, so the loop has no jump. The left wing
        // takes the right one's angles negated because it is a mirror image: 16 and -16 both raise
        // the tips.
        var beat = new AnimatedState("Beat", 0.9f)
            .Looping()
            .Turn(right, Curve.Eased((0, 16), (0.4f, -14), (1, 16)))
            .Turn(left, Curve.Eased((0, -16), (0.4f, 14), (1, -16)));
        return new Node("Eagle")
            .OnLayer(Layers.Ufo)
            .With(
                new RigidBody
                {
                    Mass = 500,
                    Drag = 1,
                    FixedRotation = true,
                },
                Flyers.Oval(38, 10, bounce: 0.8f),
                left,
                right,
                Breast.Build(),
                new Animator { States = [beat] }
            );
    }

    private static void PaintBreast(Painter p) =>
        p.Inked("M0 -6 L-10 -20 Q0 -26 10 -20Z", Palette.Steel, 1.4f)
            .Inked(Figure.Ellipse(0, -1, 8.5f, 12), Feathers, 1.4f)
            .Inked("M-8 4 Q-9 19 0 19 Q9 19 8 4 L4 6 L0 2 L-4 6Z", Color.White, 1.4f)
            .Inked("M-3 11 H3 L0 4Z", Palette.Gold, 1)
            .Stroke("M-5.5 14.5 L-2.5 13 M5.5 14.5 L2.5 13", Palette.Ink, 1.5f);

    private static void PaintCrag(Painter p)
    {
        // The shape in the feathers' colour comes last and hides the parts of the two ellipses
        // below y 142.
        p.Fill("M305 0 L322 84 L300 112 L268 122 L274 132 H352 L378 96 L410 20Z", new Shade(0x9aa2bd, 0x596082))
            .Fill("M352 132 L378 96 L410 20 L360 10 L356 70 L340 96Z", Palette.Ink.WithAlpha(0.18f))
            .Fill(Figure.Ellipse(316, 144, 5, 7) + Figure.Ellipse(327, 143, 5, 7), 0xfff3dc)
            .Fill("M298 142 Q302 130 321 130 Q340 130 344 142Z", Feathers);
        foreach (
            var (x, y, scale) in ((float, float, float)[])
                [
                    (-400, 22, 2.4f),
                    (-350, 30, 3),
                    (-312, 14, 1.9f),
                    (-252, -34, 2.1f),
                    (-92, -56, 1.3f),
                    (244, -38, 1.7f),
                    (408, 26, 2.2f),
                ]
        )
            p.At(x, y, pine => pine.Pine(Needles), scale: scale);
    }
}
