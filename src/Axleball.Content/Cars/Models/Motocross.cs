/*
 * Defines one car as static data, built once when the class is initialised: collision hull,
 * masses, handling and art. The paint methods go into the design as delegates, so nothing is drawn
 * until a caller brings a painter and a livery. They draw in the coordinates of their own part,
 * from back to front, so the order of the calls decides what hides what.
 */
using static Axleball.Content.Bodywork;

namespace Axleball.Content;

/// <summary>The Mudlark: a dirt bike. It is the lightest, leaps high and flips fast, and loses every shove.</summary>
public static class Motocross
{
    /// <summary>
    /// RaceSpeed, Grip and the driver's Torso are not set here and keep whatever their types give
    /// them. The masses that are set come to 540 + 35 + 2 × 90 = 755.
    /// </summary>
    public static CarDesign Design { get; } =
        new(CarID.motocross2, LevelTheme.MotorSports, UnlockedBy.SlotMachine, Size: 1)
        {
            Price = ZorbexStoreAssets.CHARACTER_COMMON,
            Hull = [new(-22, -7), new(30, -12), new(24, 1), new(10, 9), new(-24, 8), new(-29, -5)],
            HullMass = 540,
            Body = new(new Rect(-30, -13, 60, 30), PaintBody),
            Driver = new(At: new(-3, 22), Head: new(new Rect(-19, -12, 35, 26), PaintHead)) { Mass = 35 },
            Tyres = [Wheel(-16.5f), Wheel(17)],
            Exhaust = new(-24, 3),
            HeadLights = new(14, 8),
            Handling = new()
            {
                TopSpeed = 160,
                Jump = 272,
                Spin = 285,
                AirTorque = 19_000,
                Suspension = 6.5f,
                SpinDrag = 7,
            },
            EngineSound = "engine_two_stroke",
        };

    /// <summary>
    /// Both wheels share one height and radius, so they reach down to -8 - 9 = -17, which is 5
    /// below the hull's lowest corner at -12.
    /// </summary>
    private static TyreDesign Wheel(float x) => new(x, -8, Radius: 9) { Mass = 90, Paint = PaintWheel };

    /// <summary>
    /// The first two tubes start at the axles, (-16.5, -8) and (17, -8), so a wheel moved in the
    /// design needs its tube end moved too.
    /// </summary>
    private static void PaintBody(Painter p, Livery livery) =>
        p.Tube("M-16.5 -8 L-3 -5", Palette.Steel.Middle, 1.8f)
            .Tube("M17 -8 L13.6 1", Palette.Steel.Light)
            .Tube("M13.6 1 L10.4 11", Palette.Gold.Middle, 1.8f)
            .Inked("M-7 1 L-6 -7 Q-5 -9.5 -2 -9.5 L4 -9.5 Q8 -7 8 1 Z", Iron, 1.3f)
            .Stroke("M2 -2 H7 M2 -4 H6.6 M2 -6 H6", Seam, 0.8f)
            .Tube("M-6 -1 L-14 2", Iron.Dark)
            .Tube("M-14 2 L-22 3.6", Palette.Steel.Light, 2.4f)
            .Inked("M10.5 3.4 Q18 8.6 28 3.4 L26 1.8 Q19 3.8 11.5 0.6 Z", livery.Paint, 1.3f)
            .Panel(
                "M-27 8.6 L-28 12 L-14 8.6 L-2 5.4 Q3 9.6 9.6 8 L10 3 L3 -2 L-3 1 L-9 -1 L-14 3.2 Z",
                livery.Wearing(Decals.Slants)
            )
            .Inked("M-17 7.4 Q-16 9.4 -13 8.6 L1 7.4 L-1 5 L-14 5.6 Z", Palette.Rubber, 1)
            .Inked("M11.4 13 L15 11.4 L16 6 L12.6 5 Z", livery.Trim, 1.1f)
            .Tube("M-6 7 L1.6 3.6 L-1 -1", livery.Paint.Dark, 3.2f)
            .Inked("M-3.2 0.4 L1.4 -1.2 L0.6 -4 L3.6 -5 L3.6 -7 L-4 -7 Z", livery.Trim, 1.1f)
            .Tube("M-3 11 L2.6 9.6 L8 12", livery.Paint.Light, 2.2f)
            .Inked(Figure.Circle(8.8f, 12.4f, 1.9f), Palette.Rubber, 1);

    private static void PaintHead(Painter p, Livery livery)
    {
        Figure shell = Figure.Circle(0, 0, 9.2f) + "M-1 -9 L9 -10 L13 -6 L9 -2 L0 -2 Z";
        // The orange tail and the fin, which only a fancy livery gets, come before the shell so
        // that it covers their roots. The gold frame is 1 to 1.2 units larger on each side than
        // the skin box laid on it, which leaves a rim round the eyes.
        p.Plate(
                "M-7 -2 Q-10 4 -14 2 Q-17 0 -17.6 -7 Q-15 -4.6 -13.6 -5 Q-13.6 -7 -12.4 -8.6 Q-11 -4 -7 -6 Z",
                new Shade(0xff9a4d, 0xd4521c)
            )
            .IfFancy(
                livery,
                fin => fin.Inked("M-8.6 3 L-12 8 L-8 7.6 L-8.6 12 L-4.6 9.6 L-3 12.8 L1 8 Z", livery.Trim, 1.1f)
            )
            .Panel(shell, livery.Wearing(Decals.Bolt), new Rect(-10, -9, 22, 8))
            .Tube("M-8.4 1.4 L0 1", Palette.Rubber.Middle, 1)
            .Inked(Figure.Box(-1.2f, -3.2f, 11.8f, 7.6f, 3.2f), Palette.Gold, 1.1f)
            .Inked(Figure.Box(0, -2, 9.6f, 5.4f, 2.4f), DriverArt.Fair, 0.6f)
            .Eyes(2.6f, 0.3f, 1.2f)
            .Stroke("M7.4 -5.4 L7 -7.8 M9.4 -5.2 L9 -7.4", Palette.Ink, 0.8f)
            .Inked("M-3 5 Q0 9.6 5 9.4 L14.6 9 L13.6 6.8 L7 4.6 Z", livery.Trim, 1.2f)
            .Highlight("M-7 4 Q-6 6.4 -3.8 7.2", 1.2f);
    }

    private static void PaintWheel(Painter p, Livery livery, float radius)
    {
        // The lug box reaches 0.9 outwards and the ring lies 1 inside the radius, so the tread
        // stops just 0.1 short of the tyre's edge.
        var tread = TyreArt.Lugged(radius - 1, 14, Figure.Box(-1, -0.9f, 1.9f, 1.8f, 0.3f));
        // These fixed lengths suit a radius of 9. The spokes end at 5.6, inside the opening of 9 -
        // 3.2 = 5.8 cut into the tread, and start about 1.7 from the centre, under the hub of 1.8.
        TyreArt.Around(p, 10, spoke => spoke.Stroke("M1.4 1 L5.6 0", Palette.Steel.Light, 0.45f));
        p.Inked(tread - Figure.Circle(0, 0, radius - 3.2f), Palette.Rubber.Light, 1.1f)
            .Stroke(Figure.Circle(0, 0, radius - 3.6f), livery.Rims.Light, 0.8f)
            .Inked(Figure.Circle(0, 0, 1.8f), livery.Paint.Light, 0.9f);
    }
}
