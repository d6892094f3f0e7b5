/*
 * Builds the basketball car's CarDesign once, when the class is initialised, and draws its art.
 * Design hands PaintBody, PaintHead and PaintWheel over as delegates, to be called with a painter
 * and a livery. Positions are in the car's own coordinates, with y upwards, and several numbers in
 * Design must agree with those in the paint methods.
 */
using static Axleball.Content.Bodywork;

namespace Axleball.Content;

/// <summary>The Alley-Oop: a bubble car with its own hoop. It jumps the highest and hangs in the air the longest.</summary>
public static class BasketballPlayer
{
    private static readonly Shade Orange = new(0xffa64d, 0xe8641c);

    /// <summary>
    /// Body's rectangle runs from x -38 to 30 and y -11 to 37, which leaves room for the hoop: its
    /// rim starts at x -35 and its board ends at y 35. HeadLights sits on the lamp that PaintBody
    /// draws at (19.6, 3.2), so move the two together.
    /// </summary>
    public static CarDesign Design { get; } =
        new(CarID.basketballplayer, LevelTheme.Basketball, UnlockedBy.SlotMachine, Size: 2)
        {
            Price = ZorbexStoreAssets.CHARACTER_COMMON,
            Hull = [new(-21, -7), new(28, -8.6f), new(18, 6), new(7, 12), new(-19, 13), new(-25.5f, -5)],
            HullMass = 690,
            Body = new(new Rect(-38, -11, 68, 48), PaintBody),
            Driver = new(At: new(0, 25), Head: new(new Rect(-12, -12, 24, 29), PaintHead))
            {
                Torso = DriverArt.Vest(DriverArt.Umber),
                Mass = 40,
            },
            Tyres = [Wheel(-14), Wheel(14)],
            Exhaust = new(-24, -4),
            HeadLights = new(20, 3),
            Handling = new()
            {
                TopSpeed = 148,
                Jump = 268,
                GravityScale = 1.95f,
                Spin = 215,
                AirTorque = 21_000,
                Suspension = 5,
                SpinDrag = 7,
            },
            EngineSound = "engine_lowrider",
        };

    /// <summary>
    /// Both wheels reach down to -6.6 - 7 = -13.6, which is 5 below the hull's lowest corner.
    /// </summary>
    private static TyreDesign Wheel(float x) => new(x, -6.6f, Radius: 7) { Paint = PaintWheel };

    private static void PaintBody(Painter p, Livery livery)
    {
        Figure dome = "M-23 -7 Q-23 12 -2 12.4 Q20 12.6 24 -7 Z";
        // The net is stroked in ink 1.7 wide and then in white 0.6 wide, leaving about 0.55 of ink
        // on each side of a cord. The white path lifts the pen where the ink has H-26, so the
        // bottom edge stays dark.
        p.Tube("M-15 7 Q-16 18 -20 24", Iron.Light)
            .Stroke(
                "M-34 23 L-31.6 15 H-26 L-23.6 23 L-29.6 15 L-31.6 23 L-26 15 M-28 15 L-26.4 23 L-31.6 15 M-34 23 L-28 15",
                Palette.Ink,
                1.7f
            )
            .Stroke(
                "M-34 23 L-31.6 15 M-26 15 L-23.6 23 L-29.6 15 L-31.6 23 L-26 15 M-28 15 L-26.4 23 L-31.6 15 M-34 23 L-28 15",
                Color.White,
                0.6f
            )
            .Tube("M-35 23.4 H-22", Orange.Middle)
            .Plate(
                Figure.Box(-22.4f, 19, 4, 16, 1.2f),
                livery.Trim,
                mark => mark.Fill(Figure.Box(-23, 23, 5, 6), livery.Paint)
            )
            .Panel(dome, livery.Wearing(_ => Figure.Circle(0, 2.4f, 6)), new Rect(-23, -5, 46, 15))
            .Inside(
                dome,
                seams => seams.Stroke("M-17 12 Q-7 4 -10 -7 M17 12 Q7 4 10 -7 M-24 3 H-6 M6 3 H24", Seam, 0.9f)
            )
            .Inked(Figure.Circle(0, 2.4f, 4.4f), Orange, 0.8f)
            .Stroke("M0 6.8 V-2 M-4.4 2.4 H4.4 M-3 5.6 Q-1 2.4 -3 -0.8 M3 5.6 Q1 2.4 3 -0.8", Palette.Ink, 0.5f)
            .Highlight("M-17.6 5.4 Q-14 9.6 -8 10.4", 1.1f)
            .Lamp(19.6f, 3.2f, 2.2f)
            .Inked("M-24 -4.6 H24.4 L28.6 -8.6 H-23 Q-25 -7 -24 -4.6 Z", livery.Trim, 1.3f);
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the headband crosses the hair and the ear goes over
    /// both.
    /// </summary>
    private static void PaintHead(Painter p, Livery livery) =>
        p.Face(DriverArt.Umber)
            .Inked("M-8.4 -2 L-9 14.4 Q0 16.4 7.6 15 L7.6 5 L-2.4 4 L-3 -1 Z", DriverArt.BlackHair, 1.3f)
            .Stroke("M-6.6 9.4 L-4 12 L-2 9.6 L1 12.4", livery.IsFancy ? livery.Trim.Light : Color.Hex(0x7a76a8), 0.9f)
            .Inked("M-9.2 3 Q0 4.8 8.4 4.4 V7.6 Q0 8 -9.2 6.4 Z", livery.Trim, 0.9f)
            .Stroke("M-8.4 4.8 Q0 6.4 7.6 6", livery.Paint.Middle, 1)
            .Ear(DriverArt.Umber)
            .Inked("M1.6 -8.4 Q4 -7.6 6.6 -8 Q6 -11 4 -11 Q2 -10.6 1.6 -8.4 Z", DriverArt.BlackHair, 0.8f)
            .Eyes(1.8f, 0.4f, 0.6f)
            .At(3.8f, -5.2f, mouth => mouth.Grin(0, 0), scale: 1.45f);

    private static void PaintWheel(Painter p, Livery livery, float radius)
    {
        TyreArt.Rubber(p, radius).Fill(Figure.Circle(0, 0, radius - 1.9f), livery.Rims.Light);
        // The blades do not scale with the radius. Their tips reach x 4.4, inside the disc of 7 -
        // 1.9 = 5.1, but at radius 6 the disc would shrink to 4.1 and they would overrun it.
        TyreArt.Around(
            p,
            6,
            blade => blade.Fill("M1.4 0 Q3 1.8 4.4 0.4 Q4.4 -1 3.8 -1.8 Q3 0 1.4 0 Z", Palette.Panel.Dark)
        );
        p.Inked(Figure.Circle(0, 0, 1.3f), Orange.Light, 0.5f);
    }
}
