/*
 * Builds the dragster's CarDesign and draws its body, rocket, head and two unlike wheels. Design
 * passes the paint methods as delegates, and the rocket is a part of its own with its own mass,
 * outline, thrust and flame. Each part is drawn round its own origin and placed by its At, so a
 * change to the hull, the rocket's place or a wheel's radius has to be matched in the art that
 * meets it.
 */
using static Axleball.Content.Bodywork;

namespace Axleball.Content;

/// <summary>
/// The Hot Nan: a granny's rocket dragster. It is the longest, and much faster forwards than backwards. Its glass
/// fairing runs from the nose up to her chin, so that a ball it runs up does not roll over her perm to fall behind.
/// </summary>
public static class Dragster
{
    private static readonly Shade Perm = new(0xf3e6ff, 0xbfa3ea);

    /// <summary>
    /// The wheels differ in size but stand on one level: -4 - 9 and -6.4 - 6.6 both give -13.
    /// Static initialisers run in textual order, so Fairing, declared further down, is still unset
    /// while this one runs. That does no harm as long as PaintBody is only handed over here and not
    /// called.
    /// </summary>
    public static CarDesign Design { get; } =
        new(CarID.dragster, LevelTheme.MotorSports, UnlockedBy.SlotMachine, Size: 3)
        {
            Price = ZorbexStoreAssets.CHARACTER_COMMON,
            Hull = [new(-26, -7), new(39, -7.4f), new(34, -1), new(6.5f, 15.5f), new(-4, 6), new(-26, 9)],
            HullMass = 680,
            Body = new(new Rect(-28, -11, 69, 28), PaintBody),
            Driver = new(At: new(-2, 16), Head: new(new Rect(-14, -11, 27, 30), PaintHead))
            {
                Torso = DriverArt.Jacket(new(0xffa8d8, 0xf2509f)),
                Mass = 40,
            },
            Tyres =
            [
                new(-17, -4, Radius: 9) { Mass = 150, Paint = PaintSlick },
                new(25, -6.4f, Radius: 6.6f) { Mass = 70, Paint = PaintFrontWheel },
            ],
            Parts =
            [
                new(
                    "Rocket",
                    At: new(-21, 11),
                    new(new Rect(-15, -6, 27, 18), PaintRocket),
                    [new(-13, -3), new(9, -3), new(9, 3), new(-10, 4)]
                )
                {
                    // Thrust and flame are fitted to the rocket rather than to the car's body. The
                    // flame's place, (-13, 0), is the middle of the nozzle's mouth, which
                    // PaintRocket draws at x -13 from y -4 to 4.
                    Mass = 90,
                    Fit = rocket =>
                        rocket
                            .With(new PropulsionForceBehaviour { propulsionForce = 135_000 })
                            .Mount(DriveEffects.Afterburner(new(-13, 0))),
                },
            ],
            Exhaust = new(-27, 2),
            HeadLights = new(35, -5),
            Handling = new()
            {
                TopSpeed = 134,
                Grip = 2.2f,
                Jump = 240,
                Spin = 258,
                AirTorque = 32_000,
                Suspension = 10,
                SpinDrag = 7,
            },
            EngineSound = "engine_rocket",
        };

    /// <summary>
    /// The two struts come first so that the panel hides their feet. They rise to y 8, where the
    /// rocket's outline begins: its At is 11 high and its lower edge 3 below that. The glass goes
    /// on near the end at 0.8 opacity, so the pipes behind it still show. Its front edge follows
    /// the hull's corners at (34, -1) and (6.5, 15.5), so move them together.
    /// </summary>
    private static void PaintBody(Painter p, Livery livery) =>
        p.Tube("M-24 3 V8 M-17 3 V8", Iron.Light)
            .Tube("M11 2 L9.6 8.6 M15 1 L13.8 7.4 M19 0 L18 6", livery.Rims.Light, 1.5f)
            .Panel(
                "M-26 -6 V4.6 H-10 Q-2 2 5 5.4 L8 3.6 L36 -4 Q38 -6 35 -7 H-20 Z",
                livery.Wearing(Decals.Flames),
                new Rect(-10, -6, 34, 9)
            )
            .Highlight("M8.6 1.8 L18 -0.8", 0.8f)
            .Inked("M32.6 -8.8 L33 -3 L39.4 -7 V-8.8 Z", livery.Trim, 1.2f)
            .Inked(Fairing, new Shade(Color.Hex(0xe6fbff, 0.8f), Color.Hex(0x8fd4f5, 0.8f)), 1.1f)
            .Highlight("M9.4 12.2 L26 2.6", 0.9f);

    /// <summary>Its front edge is the hull's, from the nose up to the driver's chin.</summary>
    private static readonly Figure Fairing =
        "M35 -3.4 Q35.4 -1.6 33.4 -0.6 L7.2 15.7 Q5.8 16.5 5.4 15.1 L5 5.4 L8 3.6 Z";

    /// <summary>
    /// The fin and nozzle are painted first, so that the rocket's body covers their roots. The
    /// bands are drawn taller than the body, to y 6 and -6, and count on Plate to trim them to its
    /// outline.
    /// </summary>
    private static void PaintRocket(Painter p, Livery livery) =>
        p.Inked("M-8 3 L-12 10.4 L-6 10 L0 3 Z", livery.IsFancy ? livery.Trim : livery.Paint, 1.2f)
            .Inked("M-8 2.4 L-13 4 V-4 L-8 -2.4 Z", Iron, 1.2f)
            .Plate(
                "M-9 3.4 Q2 6.6 10.6 0 Q2 -6.6 -9 -3.4 Z",
                livery.Trim,
                bands => bands.Fill("M4 6 H12 V-6 H4 Z M-6 6 H-3.6 V-6 H-6 Z", livery.Paint)
            )
            .Highlight("M-2 2.8 Q1 3 3 2.4", 0.8f);

    /// <summary>
    /// The pin goes in before the bun, which hides its middle. The five curls are added into one
    /// figure before inking, so they share a single outline instead of each showing a full ring.
    /// The lenses overlap, being 5.8 apart with radii of 3.1 and 3.5, so the nearer one is painted
    /// second.
    /// </summary>
    private static void PaintHead(Painter p, Livery livery) =>
        p.Tube("M-11 16.6 L1 11", livery.Trim.Dark, 0.5f)
            .Inked(Figure.Circle(-4.6f, 12.6f, 4.2f), Perm, 1.2f)
            .Face(DriverArt.Fair)
            .Inked(
                Figure.Circle(-7.4f, -2.4f, 3.2f)
                    + Figure.Circle(-7.4f, 2.6f, 3.8f)
                    + Figure.Circle(-4, 6.8f, 3.9f)
                    + Figure.Circle(1.2f, 8, 3.5f)
                    + Figure.Circle(5.8f, 7, 2.9f),
                Perm,
                1.2f
            )
            .Stroke("M-8.6 2.6 q0.6 2 2.4 1.4 M-4.6 7.4 q1.4 1.6 2.6 0 M1 8.6 q1.4 1 2.2 -0.4", Perm.Dark, 0.7f)
            .Stroke("M-5 1.4 H-1", Leather.Dark, 1.6f)
            .Inked(Figure.Circle(7.6f, 0.8f, 3.1f), Palette.Gold, 0.9f)
            .Inked(Figure.Circle(1.8f, 0.8f, 3.5f), Palette.Gold, 0.9f)
            .At(1.8f, 0.8f, eye => eye.Eyeball(), scale: 1.15f)
            .At(7.8f, 0.8f, eye => eye.Eyeball())
            .Laugh(4, -5.6f)
            .Inked(Figure.Circle(-4.4f, -4.4f, 1.1f), Color.White, 0.5f);

    private static void PaintSlick(Painter p, Livery livery, float radius)
    {
        TyreArt.Rubber(p, radius);
        // The second turn is 180 degrees, which puts one gold arc above the hub and one below. The
        // arcs are at fixed places, between the hub's 4.2 and the tyre's edge at 9 - 0.4 = 8.6.
        TyreArt.Around(p, 2, side => side.Stroke("M-3 5.6 Q0 7 3 5.6", Palette.Gold.Light, 1));
        p.Inked(Figure.Circle(0, 0, 4.2f), livery.Paint.Dark, 0.9f)
            .Fill(Figure.Star(0, 0, 3.8f, 1.6f), livery.Rims.Light);
    }

    private static void PaintFrontWheel(Painter p, Livery livery, float radius)
    {
        // Nothing is filled behind the spokes, so the wheel is open between them. The spokes run
        // from the centre to radius - 1, the line the tyre is then drawn along, so the tyre covers
        // their outer ends and the hub covers their crossing.
        TyreArt.Around(p, 8, spoke => spoke.Stroke(TyreArt.Spoke(0, radius - 1), livery.Rims.Light, 0.5f));
        p.Tube(Figure.Circle(0, 0, radius - 1), Palette.Rubber.Light, 0.6f)
            .Inked(Figure.Circle(0, 0, 1.3f), livery.Rims.Light, 0.8f);
    }
}
