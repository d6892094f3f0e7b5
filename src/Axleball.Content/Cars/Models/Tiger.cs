/*
 * Holds one playable car as a single value, Design, built once when the class is initialised.
 * Design joins the collision hull, masses and handling numbers to three painters, PaintBody,
 * PaintHead and PaintWheel, which are passed as delegates. Each takes its colours from the livery
 * it is called with, so the same shapes can be drawn in many colour schemes. PaintBody draws the
 * bag of clubs through PaintBag and hands Stripes on as the pattern for the side panel.
 */
using static Axleball.Content.Bodywork;

namespace Axleball.Content;

/// <summary>
/// The Birdie: a tiger's souped-up golf cart. Nothing is faster on the flat, and little is lighter. Its windscreen
/// rises from the bonnet to the tiger's chin, so that a ball it runs up stays in front of him.
/// </summary>
public static class Tiger
{
    private static readonly Shade Fur = new(0xffb84d, 0xf2701d);

    /// <summary>
    /// Static members are initialised in textual order, so Windscreen, declared further down, is
    /// still unset while this runs. PaintBody can use it because it is only passed here as a
    /// delegate. The hull corners (19, 6) and (6.3, 17) lie about half a unit inside Windscreen's
    /// front edge, so move the two together or the ball will seem to float off the glass or sink
    /// into it.
    /// </summary>
    public static CarDesign Design { get; } =
        new(CarID.tiger, LevelTheme.Golf, UnlockedBy.SlotMachine, Size: 2)
        {
            Price = ZorbexStoreAssets.CHARACTER_COMMON,
            RaceSpeed = 0.7f,
            Hull = [new(-23, -7), new(28, -8.4f), new(19, 6), new(6.3f, 17), new(-22, 14), new(-27.5f, -2)],
            HullMass = 600,
            Body = new(new Rect(-35, -11, 65, 47), PaintBody),
            Driver = new(At: new(-3, 18), Head: new(new Rect(-13, -11, 28, 25), PaintHead))
            {
                Torso = DriverArt.Jacket(Livery.Chalk),
                Mass = 45,
            },
            Tyres = [Wheel(-15), Wheel(15.5f)],
            Exhaust = new(-25, -5),
            HeadLights = new(23, 0),
            Handling = new()
            {
                TopSpeed = 196,
                Grip = 2.8f,
                Jump = 236,
                Spin = 266,
                AirTorque = 17_000,
                SpinDrag = 7,
            },
            EngineSound = "engine_electric",
            Fit = body => body.Mount(DriveEffects.Wake(Fur.Light).At(-10, 2)),
        };

    /// <summary>
    /// Both wheels share a height and a radius, so their lowest point is -7 - 6 = -13, which is 4.6
    /// below the hull's lowest corner at -8.4.
    /// </summary>
    private static TyreDesign Wheel(float x) => new(x, -7, Radius: 6) { Mass = 100, Paint = PaintWheel };

    private static void PaintBody(Painter p, Livery livery)
    {
        // The hem has four scallops, each 6.5 wide, with points at -13, -6.5, 0, 6.5 and 13. The
        // gores painted below meet the hem at these same points, which gives trim, paint, trim,
        // paint from left to right.
        Figure parasol = "M-13 0 Q-10 8 0 8 Q10 8 13 0 Q9.8 1.8 6.5 0 Q3.2 1.8 0 0 Q-3.2 1.8 -6.5 0 Q-9.8 1.8 -13 0 Z";
        // Later calls paint over earlier ones, so the chain runs from back to front: parasol and
        // bag, seat, side panel, then glass. The glass colours have an alpha of 0.75, so what is
        // already drawn shows through.
        p.Tube("M-15 6 L-19 27", Palette.Steel.Light, 0.5f)
            .At(
                -18.6f,
                25,
                top =>
                    top.Plate(
                        parasol,
                        livery.Trim,
                        gores => gores.Fill("M0 9 Q-6 6 -6.5 -1 H0 Z M0 9 Q6 6 6.5 -1 H14 V9 Z", livery.Paint)
                    ),
                degrees: 14
            )
            .At(-22.6f, -2, bag => PaintBag(bag, livery), degrees: 14)
            .Inked("M-14.6 3 L-15 12 Q-12.6 13.6 -11 11.6 L-9.6 3 Z", Ivory, 1.1f)
            .Tube("M11 4 L7.6 9.6 M6 8.4 L9 11", Palette.Rubber.Light, 0.8f)
            .Panel(
                "M-23 -7 V2 Q-22.6 5 -19 5 H2 Q4.6 5 5 -1 H8 L10.6 7.4 Q21 7 24.4 -2 L25 -7 Z",
                livery.Wearing(Stripes),
                new Rect(-23, -6, 47, 12)
            )
            .Highlight("M12.4 5.6 Q17 5 19.6 2.8", 0.9f)
            .Inked(Windscreen, new Shade(Color.Hex(0xe6fbff, 0.75f), Color.Hex(0x8fd4f5, 0.75f)), 1)
            .Tube("M19.2 6.4 L6.4 17.2", Palette.Steel.Light, 0.8f)
            .Highlight("M9 13 L13.6 9.2", 0.8f)
            .Lamp(22.4f, 0.4f)
            .Inked("M22.6 -4.4 L25.6 -4.6 L28.6 -8.4 H22.6 Z", livery.Trim, 1.1f)
            .Tube("M-7.4 -7.2 H8", Palette.Steel.Light, 0.8f);
    }

    /// <summary>Its front edge is the hull's, from the bonnet up to the tiger's chin.</summary>
    private static readonly Figure Windscreen = "M19.4 6.4 L6.8 17.2 Q5.8 17.9 5.4 16.8 L5.2 7.6 Q9 7.2 10.6 7.3 Z";

    /// <summary>
    /// Eight stripes stand 6 apart, and every second one is raised by 2. For an area starting at x
    /// = -23 they begin at -22 and the last at 20, ending near 23.6. Only the area's left edge is
    /// read, so a much wider panel would need a higher count.
    /// </summary>
    private static Figure Stripes(Rect area) =>
        Enumerable
            .Range(0, 8)
            .Select(i => ((Figure)"M0 9 Q-1 3 2.4 -3.4 Q1.6 3 3.6 9 Z").Moved(area.Min.X + 1 + 6 * i, i % 2 * 2))
            .Aggregate((all, next) => all + next);

    /// <summary>
    /// Drawn from its own origin at the middle of the bag's foot. The shafts come first and start
    /// at y = 14, so the bag, 15.4 tall, hides their lower ends.
    /// </summary>
    private static void PaintBag(Painter p, Livery livery) =>
        p.Tube("M-1.6 14 L-2.6 20 M1.2 14 L1.4 22", Palette.Steel.Light, 0.4f)
            .Inked(
                "M-2 19 Q-7 18.4 -6.4 21.4 Q-4 22.6 -2 21 Z M2 21.4 Q-2.6 22 -2 24.6 Q1 25.4 2.2 23.6 Z",
                livery.Rims,
                0.9f
            )
            .Plate(
                Figure.Box(-3.8f, 0, 7.6f, 15.4f, 1.8f),
                Leather,
                band => band.Stroke("M-4 12.4 H4", livery.Trim.Light, 1.6f)
            );

    private static void PaintHead(Painter p, Livery livery)
    {
        // The circle gives the skull and the polygon adds pointed cheek fur out to x = -11.6 and
        // 11.4. They are joined so that a single outline runs round both.
        Figure head =
            Figure.Circle(0, 0, 9.2f)
            + "M-8 2 L-11.6 -3 L-9 -3.6 L-10.4 -7 L-6 -7 L-4 -9 L4 -8 L10 -6.4 L9.4 -4 L11.4 -2.6 L8 2 Z";
        // The ears go first so that the head covers their lower halves. The visor goes last, over
        // the brow markings.
        p.Inked(Figure.Circle(5.4f, 9, 3), Fur, 1.2f)
            .Inked(Figure.Circle(-5.6f, 8.6f, 3.5f), Fur, 1.2f)
            .Fill(Figure.Circle(-5.6f, 8.8f, 1.8f), Ivory)
            .Plate(
                head,
                Fur,
                marks =>
                    marks
                        .Fill("M-12 -4.6 Q-3 -6.6 0 -3 L12 -1 V-10 H-12 Z", Ivory.Light)
                        .Fill(
                            "M-10 3 L-3.4 1.2 L-10 0.6 Z M-11 -1 L-3.6 -2 L-11 -3.4 Z M-2.4 10 L-0.6 6.6 L0 10 Z M1.4 10 L2.6 6.6 L3.6 10 Z",
                            Palette.Ink
                        )
            )
            .Eyes(1.6f, 0.8f, 1.3f)
            .Laugh(5, -6)
            .Inked(Figure.Ellipse(3.4f, -3.8f, 2.7f, 1.8f) + Figure.Ellipse(7.6f, -3.8f, 2.4f, 1.8f), Color.White, 0.6f)
            .Inked("M4 -1.7 H7.4 L5.7 -3.6 Z", 0xf2688c, 0.6f)
            .Inked(
                "M-8.2 4.2 Q0 5.4 7.4 4.4 L13.6 4 Q12 7 6.4 7 Q0 7.8 -6.8 6.6 Z",
                livery.IsFancy ? livery.Trim : livery.Paint,
                1
            );
    }

    private static void PaintWheel(Painter p, Livery livery, float radius)
    {
        // The rim grows with the tyre, but the paw print on it has a fixed size. At radius 6 the
        // rim reaches 3.72 and the toes about 2.8; below a radius of roughly 4.6 the toes would
        // spill onto the rubber.
        TyreArt
            .Rubber(p, radius)
            .Fill(Figure.Circle(0, 0, radius * 0.62f), livery.Rims.Light)
            .Fill(Figure.Ellipse(0, -0.9f, 1.6f, 1.3f), livery.Paint.Dark);
        // Each toe is turned about the hub before it is lowered, which fans the three out. The
        // outer ones land near (±1.8, 1.0) and the middle one at (0, 1.9).
        foreach (var toe in (float[])[-52, 0, 52])
            p.Fill(Figure.Circle(0, 2.3f, 0.75f).Turned(toe).Moved(0, -0.4f), livery.Paint.Dark);
    }
}
