/*
 * Describes a car that carries two swinging parts besides its body, a lance and a pennant, with
 * their own art, collision points and limits. The static design ties these together and holds the
 * paint methods as delegates, to be called later with a livery. Art and collision points are
 * separate numbers that nothing keeps in step, so a change to one needs a matching change to the
 * other. The lance needs the most care, as its paint is tilted by code and its collision points by
 * hand.
 */
using static Axleball.Content.Bodywork;

namespace Axleball.Content;

/// <summary>Sir Revs: a knight on a short, nimble quad. His lance reaches high balls, until a joust snaps it off.</summary>
public static class QuadKnight
{
    /// <summary>
    /// Turns only the lance's paint. The collision points in the design already have the tilt
    /// worked in: the painted tip at (31, 0) turns to about (24.4, 19.1), next to the point (25,
    /// 19.5), so a new angle needs new points.
    /// </summary>
    private const float LanceTilt = 38;

    public static CarDesign Design { get; } =
        new(CarID.quadknight, LevelTheme.Football, UnlockedBy.SlotMachine, Size: 2)
        {
            Price = ZorbexStoreAssets.CHARACTER_COMMON,
            RaceSpeed = 1.1f,
            Hull = [new(-20, -7), new(27, -9.4f), new(19, 5), new(-20.5f, 8), new(-24.5f, -4)],
            HullMass = 680,
            Body = new(new Rect(-25, -12, 54, 45), PaintBody),
            Driver = new(At: new(-4, 21), Head: new(new Rect(-18, -11, 32, 30), PaintHead))
            {
                Torso = DriverArt.Jacket(Palette.Steel),
            },
            Tyres = [Wheel(-13), Wheel(13)],
            PiecesCollide = true,
            Parts =
            [
                new(
                    "Lance",
                    At: new(6, 10),
                    new(new Rect(-7, -7, 35, 29), PaintLance),
                    [new(2, -1), new(25, 19.5f), new(-1, 2.5f)]
                )
                {
                    // The swing is one-sided, with 32 of travel one way from the rest pose and
                    // none the other. Fit creates a new joint whenever it runs, so cars built from
                    // this shared design do not share one.
                    Mass = 40,
                    Swing = (-32, 0),
                    SwingDrag = 6,
                    InFront = true,
                    ClearsDriver = true,
                    Fit = lance => lance.With(new BreakableJoint { breakingForce = 5500 }),
                },
                new(
                    "Pennant",
                    At: new(-21, 28),
                    new(new Rect(-16, -5, 18, 10), PaintPennant),
                    [new(0, -3), new(0, 3), new(-14, 0)]
                )
                {
                    // The pivot at (-21, 28) lies against the pole that PaintBody draws, so the
                    // two must move together. The collision triangle runs straight to (-14, 0) and
                    // leaves out the notch in the painted tail.
                    Mass = 3,
                    Swing = (-65, 25),
                    SwingDrag = 4,
                    ClearsDriver = true,
                    Fit = pennant => pennant.With(new CustomDrag { drag = 9 }),
                },
            ],
            Exhaust = new(-23, 1),
            HeadLights = new(21, 2),
            Handling = new()
            {
                TopSpeed = 143,
                Grip = 2.3f,
                Jump = 260,
                Spin = 265,
                AirTorque = 17_000,
                Suspension = 8,
                SpinDrag = 7,
            },
            EngineSound = "engine_small",
        };

    /// <summary>
    /// The tyres reach down to -6.5 - 7.5 = -14, which leaves 4.6 below the hull's lowest corner at
    /// -9.4.
    /// </summary>
    private static TyreDesign Wheel(float x) => new(x, -6.5f, Radius: 7.5f) { Paint = PaintWheel };

    private static void PaintBody(Painter p, Livery livery)
    {
        Figure shield = "M-6.6 8 Q-1.6 9.6 3.4 8 Q4.4 -2 -1.6 -6 Q-7.6 -2 -6.6 8 Z";
        // The pole comes first so that the bodywork hides its foot, and it ends at 30.4, a little
        // above the pennant's pivot. The cross is drawn longer than the shield, from x -8 to 5
        // against edges near -6.7 and 3.5, so that its arms meet the rim without a gap.
        p.Tube("M-19 6 L-21 30.4", Leather.Light, 0.6f)
            .Inked(Figure.Box(-10, -8, 20, 9, 2), Iron, 1.2f)
            .Inked("M20 1 L22.4 1 L27.6 -9.6 L20 -8.6 Z", livery.Rims, 1.2f)
            .Panel(
                "M-23 0 Q-22 8 -14 7.6 L-6 5 L4 6 Q10 10 17 7 Q22 5 22.6 -1 L19 0.6 L16 -1.4 L13 1.6 L8 0 L5 -4 H-5 L-8 0 L-13 1.6 L-17 -1 L-20 1.4 Z",
                livery.Wearing(Decals.Chequers)
            )
            .Inked("M-15 7.6 Q-15.4 12 -12.6 11 L-9 6.4 Z", Leather, 1.1f)
            .Lamp(20, 3.6f)
            .Plate(shield, livery.Paint, cross => cross.Stroke("M-1.6 10 V-7 M-8 3.4 H5", livery.Trim.Light, 2.2f));
    }

    /// <summary>
    /// The lance is drawn level along the x axis and turned as a whole about its pivot, so its
    /// shape can be edited without working out slanted coordinates.
    /// </summary>
    private static void PaintLance(Painter painter, Livery livery) =>
        painter.At(
            0,
            0,
            p =>
                p.Tube("M-5 0 H2", Leather.Light)
                    .Plate(
                        "M4 3.2 L31 0.5 V-0.5 L4 -3.2 Z",
                        livery.Trim,
                        bands => bands.Stroke("M8 -3 l3 6 M14 -3 l3 6 M20 -3 l3 6", livery.Paint.Dark, 2.4f)
                    )
                    .Inked("M1.6 5 Q4 3.2 7 2.9 V-2.9 Q4 -3.2 1.6 -5 Z", livery.Rims, 1.1f)
                    .Inked(Figure.Circle(-0.8f, 0, 2.2f), Palette.Steel, 1),
            LanceTilt
        );

    private static void PaintPennant(Painter p, Livery livery) =>
        p.Inked("M0 3.2 Q-6 4 -14 2 L-9.4 0 L-14 -2.6 Q-6 -2.2 0 -3.2 Z", livery.Paint, 1.1f)
            .Fill(Figure.Circle(-4, 0.2f, 1.5f), livery.Trim);

    private static void PaintHead(Painter p, Livery livery)
    {
        var metal = livery.Rims;
        // The plume goes behind the helmet. The eyes lie on the dark slit and under the two face
        // plates, which leave an opening from about y -1.2 to 3.6. Both plates start at (-3.6,
        // 1.4), and the gold disc painted after them covers that joint. The second eye is scaled
        // down to 0.85 to look further away.
        p.Plate("M0 9 Q1 17.6 -7 17.4 Q-15 16.6 -16.4 7 L-13.4 9 L-13 3.4 Q-10 10.6 -3.6 9 Z", livery.Paint)
            .Highlight("M-3 14.4 Q-8 16.4 -11.6 12.6", 0.9f)
            .Plate("M-9 -9 Q-7.6 -6 -9 0 Q-9 10 0 10 Q8.6 10 9 1 L9 -9 Q0 -10.6 -9 -9 Z", metal)
            .Inked(Figure.Box(-0.6f, -1.6f, 10.2f, 5.8f, 1.6f), Palette.Ink, 0.8f)
            .At(2.6f, 1, eye => eye.Eyeball(), scale: 0.95f)
            .At(7, 1, eye => eye.Eyeball(), scale: 0.85f)
            .Inked("M-3.6 1.4 L1 -1.2 L12.8 -1.6 Q11.6 -7 7 -9 Q-1.6 -8 -3.6 1.4 Z", metal, 1.1f)
            .Stroke("M3.6 -3.4 V-6 M6 -3.4 V-6.4 M8.4 -3.4 V-5.8", Palette.Ink, 0.9f)
            .Inked("M-3.6 1.4 Q0 7 9 6.4 L10.8 3 L1 3.6 Z", metal, 1)
            .Inked(Figure.Circle(-3.6f, 1.2f, 1.7f), Palette.Gold, 0.9f)
            .Highlight("M-7 3.6 Q-6 7.4 -2 8.2", 1.3f);
    }

    private static void PaintWheel(Painter p, Livery livery, float radius)
    {
        // The sizes follow the radius. At 7.5 the leather disc ends at 4.65, the spokes stop
        // inside it at about 4.1, and the studs sit at 5.85, out on the bare rubber.
        TyreArt.Rubber(p, radius).Inked(Figure.Circle(0, 0, radius * 0.62f), Leather.Dark, 0.8f);
        TyreArt.Around(
            p,
            6,
            spoke =>
                spoke
                    .Stroke(TyreArt.Spoke(0, radius * 0.55f), Ivory.Dark, 1)
                    .Fill(Figure.Circle(radius * 0.78f, 0, 0.6f), livery.Rims.Light)
        );
        // Painted last because the spokes run right to the centre, where this cap hides their
        // meeting point.
        p.Inked(Figure.Circle(0, 0, 1.7f), livery.Rims.Light, 0.8f);
    }
}
