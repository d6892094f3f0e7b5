/*
 * Builds the static design of a six-wheeled car whose horn is a part of its own, with its own mass
 * and collision points, so that a push can be tied to the horn alone. The design holds the paint
 * methods as delegates, and they take their colours from the livery they are later called with.
 * Several choose between a livery colour and a fixed one by whether the livery is fancy, and the
 * body's spikes and the large horn make the same choice so that they match.
 */
using static Axleball.Content.Bodywork;

namespace Axleball.Content;

/// <summary>The Stampede: an armoured six-wheeler. It is slow, but lunges forwards whenever its horn hits something.</summary>
public static class Rhino
{
    /// <summary>
    /// Must stay above Design. Static initialisers run in textual order, and Design hands this
    /// shade to the driver's vest while it is being built; further down, the vest would get the
    /// type's default value instead.
    /// </summary>
    private static readonly Shade Hide = new(0xc3c2dc, 0x8685ad);

    public static CarDesign Design { get; } =
        new(CarID.rhino, LevelTheme.AmericanFootball, UnlockedBy.SlotMachine, Size: 4)
        {
            Price = ZorbexStoreAssets.CHARACTER_COMMON,
            RaceSpeed = 1.35f,
            Hull = [new(-25, -7), new(20, -7), new(20, 5), new(4, 10), new(-17, 15), new(-25, 9), new(-29.5f, -3)],
            HullMass = 950,
            Body = new(new Rect(-30, -11, 54, 33), PaintBody),
            Driver = new(At: new(-2, 20), Head: new(new Rect(-13, -11, 31, 27), PaintHead))
            {
                Torso = DriverArt.Vest(Hide),
            },
            Tyres = [Wheel(-18.5f), Wheel(-3.5f), Wheel(13.5f)],
            Parts =
            [
                new(
                    "Horn",
                    At: new(21, 0),
                    new(new Rect(-6, -11, 24, 31), PaintHorn),
                    [new(-1, -8), new(15, -9), new(6, 2), new(5, 15), new(-1, 4)]
                )
                {
                    // The push is fitted to this part and not to the body. In car coordinates the
                    // horn's collision shape spans x 20 to 36, starting where the front of the
                    // hull ends, so it meets things ahead first.
                    Mass = 200,
                    InFront = true,
                    Fit = horn => horn.With(new ExtraPushForce { boostForce = 60_000 }),
                },
            ],
            Exhaust = new(-28, 3),
            HeadLights = new(24, 0),
            Handling = new()
            {
                TopSpeed = 120,
                Grip = 3,
                Jump = 238,
                Spin = 262,
                AirTorque = 32_000,
                Suspension = 10,
                SpinDrag = 8,
            },
            EngineSound = "engine_heavy",
        };

    /// <summary>
    /// The tyres are 14.4 across and their axles 15 and 17 apart, which leaves gaps of 0.6 and 2.6.
    /// A radius above 7.5 would make the rear two overlap.
    /// </summary>
    private static TyreDesign Wheel(float x) => new(x, -6.3f, Radius: 7.2f) { Mass = 100, Paint = PaintWheel };

    private static void PaintBody(Painter p, Livery livery)
    {
        // The decal ignores its argument and returns one fixed band, y 3.6 to 6 over the whole
        // length, so the stripe lines up across the three plates that share this livery.
        var plates = livery.Wearing(_ => "M-30 3.6 H24 V6 H-30 Z");
        // The spikes come first so that the rear plate covers their bases. The plates then run
        // from front to rear, each lapping over the one ahead: the middle one covers the front
        // one's edge from x 4, and the rear one covers the middle one's from -12.
        p.Inked(
                "M-25 8 L-28.4 13.4 L-22 12 Z M-21.6 12.6 L-22.6 19 L-17 15 Z M-16.4 15 L-14.6 20.6 L-12 14.6 Z",
                livery.IsFancy ? livery.Trim : Ivory,
                1.1f
            )
            .Panel("M4 -7 V9.6 Q14 10.6 21 5 V-7 Z", plates)
            .Panel("M-12 -7 V10 Q-3 6 6 10 Q9 2 7 -7 Z", plates)
            .Panel("M-26.6 -7 Q-29 14 -15 15.6 L-11 15 Q-8 4 -10 -7 Z", plates)
            .Highlight("M-24 8 Q-22 12.6 -17 13.6", 1)
            .Rivets(-21, 8.4f, 3, 4)
            .Rivets(-6, 2, 4, 3.6f)
            .Stroke("M11 8 L10.6 6.8 M14 7.4 L13.6 6.4", Seam, 0.8f);
    }

    /// <summary>
    /// The iron plate comes after both horns to hide their roots. Only the large horn takes the
    /// trim of a fancy livery, while the small one stays ivory.
    /// </summary>
    private static void PaintHorn(Painter p, Livery livery) =>
        p.Plate("M0.6 2 Q6 7 5.6 17.6 Q11.6 9 9 -3 Z", livery.IsFancy ? livery.Trim : Ivory)
            .Inked("M-3.6 5 L-2 11.4 L1.6 4 Z", Ivory, 1.1f)
            .Plate("M-4 6.4 Q4 4 9.4 -2.4 L15 -8.8 L1.6 -8.8 Q0.6 -1 -4 1 Z", Iron)
            .Inked("M0.4 2.2 L5.4 -0.6 Q1.4 -2 0.4 2.2 Z", Palette.Gold, 0.7f)
            .Rivets(4, -6.4f, 3, 2.8f);

    /// <summary>
    /// The ear and ivory horns are painted before the head, which covers their lower ends. A circle
    /// and a box are joined into one figure for skull and snout, so that the outline runs round
    /// both with no line between them.
    /// </summary>
    private static void PaintHead(Painter p, Livery livery) =>
        p.Inked("M-6.6 6 Q-12 9 -10 14 Q-4 13 -3 8 Z", Hide, 1.2f)
            .Fill("M-6.4 8.4 Q-9 10 -8.6 12.2 Q-5.8 11.4 -5.2 9 Z", 0xf2a0b8)
            .Inked("M9 0 Q14 4 14 12 Q18 4 14.4 -3 Z", Ivory, 1.2f)
            .Inked("M6 3 L9 7.4 L10 0 Z", Ivory, 1)
            .Plate(Figure.Circle(-0.6f, 0, 9) + Figure.Box(0, -9.2f, 15.4f, 10, 4.6f), Hide)
            .Plate(
                "M-10.2 -3 Q-11 10.4 0 10 Q5 9.6 6.6 5.4 L-1.4 5 L-2.6 -3 L-6 -5.4 Z",
                livery.Paint,
                stripe => stripe.Stroke("M-9.6 3 Q-6 9.4 5 8", livery.Trim.Light, 1.6f)
            )
            .Inked(Figure.Circle(-6, -1, 1.5f), livery.Rims, 0.8f)
            .Eye(3, 1, 1.1f)
            .Stroke("M1.4 -2.6 H4.4", Palette.Ink, 1.1f)
            .Fill(Figure.Ellipse(12.4f, -3, 0.9f, 1.2f), Palette.Ink)
            .Stroke("M3.6 -5 Q7 -7.4 13.6 -6.4", Palette.Ink, 0.9f)
            .Inked("M6.4 -6.4 L7.4 -4.2 L8.6 -6.7 Z", Color.White, 0.5f);

    private static void PaintWheel(Painter p, Livery livery, float radius)
    {
        // The lugs reach 1 beyond a ring of radius - 1.1, so they end 0.1 inside the edge. The
        // star keeps its size of 2.8 while the hub scales, so below a radius of about 5.1 it would
        // stick out of the hub.
        p.Inked(TyreArt.Lugged(radius - 1.1f, 8, Figure.Box(-1, -1.6f, 2, 3.2f, 0.4f)), Palette.Rubber.Middle, 1.3f)
            .Inked(Figure.Circle(0, 0, radius * 0.55f), livery.IsFancy ? livery.Rims.Middle : Iron.Light, 0.9f)
            .Inked(Figure.Star(0, 0, 2.8f, 1.4f, 4), livery.Paint.Light, 0.6f);
    }
}
