/*
 * Builds the ice sweeper's CarDesign and draws its body, brush, driver and studded wheels. The
 * brush is a part of its own that a Torquetor turns, while the stick and the rink glass are paint
 * on the body, drawn where the hull already has its edges. Design passes the paint methods as
 * delegates, and they build their repeated shapes, such as snowflake arms and bristles, with
 * TyreArt.Around.
 */
using static Axleball.Content.Bodywork;

namespace Axleball.Content;

/// <summary>
/// The Slapshot: an ice sweeper with a stick for a nose and a brush that flicks away what gets behind it. A pane of
/// rink glass stands in front of its driver, so that a puck it runs up is stopped short of his helmet.
/// </summary>
public static class HockeyGuy
{
    private static readonly Shade Ginger = new(0xff9a4d, 0xd4521c);

    /// <summary>
    /// The hull's corners at (19, 14), (14, 20) and (-2, 21) are the edge that RinkGlass is drawn
    /// along, and its foremost corner at (32, -8.6) lies under the stick's blade, so reshape hull
    /// and art together. RinkGlass is declared below and still unset while this runs, so PaintBody
    /// may only be handed over here, not called.
    /// </summary>
    public static CarDesign Design { get; } =
        new(CarID.hockeyguy, LevelTheme.Icehockey, UnlockedBy.SlotMachine, Size: 3)
        {
            Price = ZorbexStoreAssets.CHARACTER_COMMON,
            RaceSpeed = 1.2f,
            Hull = [new(-22, -7), new(32, -8.6f), new(19, 14), new(14, 20), new(-2, 21), new(-21, 11)],
            HullMass = 880,
            Body = new(new Rect(-29, -11, 64, 35), PaintBody),
            Driver = new(At: new(-10, 21), Head: new(new Rect(-12, -13, 25, 26), PaintHead)),
            Tyres = [Wheel(-13.5f), Wheel(14)],
            Parts =
            [
                new(
                    "Brush",
                    At: new(-27, -1),
                    new(new Rect(-9, -9, 18, 18), PaintBrush),
                    [new(-5, -3), new(0, -6), new(5, -3), new(5, 3), new(0, 6), new(-5, 3)]
                )
                {
                    // With no swing range, the brush is left to the Torquetor to turn. Its
                    // six-point outline is symmetrical about the origin and reaches 6 from it,
                    // while the painted bristles reach 7.4, so their tips overlap what the outline
                    // touches.
                    Swing = null,
                    Fit = brush => brush.With(new Torquetor { angularVelocity = 420 }),
                },
            ],
            Exhaust = new(-22, 9),
            HeadLights = new(20, 10),
            Handling = new()
            {
                TopSpeed = 134,
                Grip = 1.6f,
                Jump = 246,
                Spin = 250,
                AirTorque = 15_000,
            },
            EngineSound = "engine_putter",
            Fit = body => body.Mount(DriveEffects.SnowSpray().At(-30, -5)),
        };

    /// <summary>
    /// The wheel's stated edge is at -6.4 - 6.6 = -13, and the studs that PaintWheel adds reach 1.3
    /// beyond it.
    /// </summary>
    private static TyreDesign Wheel(float x) => new(x, -6.4f, Radius: 6.6f) { Paint = PaintWheel };

    private static void PaintBody(Painter p, Livery livery)
    {
        // The arm ends at (-27, -1), which is the brush's At, so the two must move together. The
        // rubber and gold pieces come before the panel, which hides their lower ends. The glass is
        // 0.8 opaque and painted over what stands behind it. The stick goes on last, in front of
        // the bonnet, with tape lines that run past its outline for Plate to trim.
        p.Tube("M-20 4 L-27 -1", Iron.Light)
            .Inked("M-21 6 V15.4 Q-19 17 -17.6 15 L-16.6 6 Z", Palette.Rubber, 1.1f)
            .Inked("M4.6 15 V18 Q7 21 9.4 18 V15 Z", Palette.Gold, 1)
            .Panel("M-22 -7 V8 H-2 L0 15.4 H16 Q19.4 15.4 20 12 L22.4 -7 Z", livery, new Rect(-23, -6, 46, 12))
            .Inked(Figure.Box(-1, 12.6f, 20, 3, 1.4f), livery.Trim, 1.1f)
            .At(
                9,
                7.2f,
                flake =>
                    TyreArt.Around(flake, 6, arm => arm.Stroke("M0 0 H3.2 M2.6 1 L1.8 0 L2.6 -1", Color.White, 0.6f))
            )
            .Stroke("M-19 6 H-13 M-19 4.4 H-13", Seam, 0.7f)
            .Lamp(19.6f, 9.6f)
            .Inked(RinkGlass, new Shade(Color.Hex(0xf2fdff, 0.8f), Color.Hex(0x9fdcf7, 0.8f)), 1.1f)
            .Stroke("M-1.6 19.8 L13.4 19", livery.Trim.Light, 1.1f)
            .Highlight("M2 17.4 L5 19.4 M7 16.6 L10.4 19", 0.8f)
            .Plate(
                "M17.6 5.4 L20 6.4 L25 -4 Q26 -5.4 33 -5 Q34 -7.6 32.6 -9 L24.4 -9 Q22.6 -8.6 22 -6.6 Z",
                new Shade(0xffdf9e, 0xe0a552),
                tape => tape.Stroke("M27.4 -4 V-10 M30.2 -4 V-10", livery.Trim.Light, 1.7f)
            );
    }

    /// <summary>Its top and front are the hull's, from the bonnet up to the driver's chin.</summary>
    private static readonly Figure RinkGlass =
        "M-1.8 15 V20.2 Q-1.8 21.4 -0.6 21.3 L13.4 20.4 Q14.4 20.3 14.9 19.6 L19.3 13.6 L17 15.3 Z";

    private static void PaintBrush(Painter p, Livery livery)
    {
        p.Inked(Figure.Star(0, 0, 7.4f, 5.2f, 12), Palette.Gold.Light, 1.1f);
        // The spokes start 2 from the centre, under the hub of radius 2.2 that is painted next, so
        // their inner ends stay hidden.
        TyreArt.Around(p, 4, bristle => bristle.Stroke(TyreArt.Spoke(2, 5.6f), Palette.Gold.Dark, 1.2f));
        p.Inked(Figure.Circle(0, 0, 2.2f), livery.Paint.Middle, 0.9f);
    }

    /// <summary>
    /// The bruise is painted before the eyes, so that it tints the face and not the eye. The dark
    /// gap in the teeth shares its top edge with the mouth, as -6.6 + 2 and -7.8 + 3.2 are both
    /// -4.6.
    /// </summary>
    private static void PaintHead(Painter p, Livery livery) =>
        p.Face(DriverArt.Fair)
            .Inked(
                "M-6.6 -1 L-3 -2 Q1 -5 5.6 -3.2 Q8 -3.6 9.6 -2.6 Q11 -8 7 -11.6 L5 -10.4 L3 -12 L1 -10.4 L-1.6 -11 Q-7 -8 -6.6 -1 Z",
                Ginger,
                1.1f
            )
            .Inked(Figure.Box(1, -7.8f, 7, 3.2f, 1.4f), Color.White, 0.7f)
            .Fill(Figure.Box(4.4f, -6.6f, 1.6f, 2), Palette.Ink)
            .Fill(Figure.Circle(2, 0.2f, 2.9f), Palette.Purple.Dark.WithAlpha(0.45f))
            .Eyes(2, 0.4f, 0.3f)
            .Plate(
                "M-10 -3 Q-11.6 11 0 11 Q9 11 10.2 4.2 L-1.4 4.4 L-2.6 -2 L-6 -4.4 Z",
                livery.Paint,
                stripe => stripe.Stroke("M-10 4 Q-5 10 8 8.6", livery.Trim.Light, 1.8f)
            )
            .Stroke("M0 6.2 H2 M4 6.2 H6", Palette.Ink, 0.9f)
            .Inked(Figure.Circle(-5.8f, -0.4f, 1.7f), livery.Rims, 0.9f);

    private static void PaintWheel(Painter p, Livery livery, float radius)
    {
        // The star's inner radius matches the tyre laid over it: Rubber takes another 0.4 off
        // radius - 1, which gives radius - 1.4 again. At radius 6.6 the tyre ends at 5.2 and the
        // ten points stand out to 7.9. Change either number alone and the studs float free or sink
        // in.
        p.Inked(Figure.Star(0, 0, radius + 1.3f, radius - 1.4f, 10), Palette.Steel.Light, 0.5f);
        TyreArt.Rubber(p, radius - 1);
        TyreArt.Rim(p, livery, radius * 0.5f);
    }
}
