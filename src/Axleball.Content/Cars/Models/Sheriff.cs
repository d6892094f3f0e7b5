/*
 * Builds the static design of a two-wheeled patrol car and paints its body and driver; the tyres
 * use a shared painter, so there is no wheel painter here. The design holds these methods as
 * delegates, which run when a caller supplies a painter and a livery. Some features are stated
 * twice, once as art and once as a collision corner or a mounted effect, and only matching numbers
 * hold them together.
 */
using static Axleball.Content.Bodywork;

namespace Axleball.Content;

/// <summary>The Marshal: a square patrol car for rough country. It is steady, grips well and shoves back.</summary>
public static class Sheriff
{
    /// <summary>
    /// Spin and SpinDrag are left to the defaults of the handling type. The siren is mounted at x
    /// -19.5, the middle of the light bar that PaintBody draws from -22.6 to -16.4, so both must
    /// move together. The hull's front corner at (31.5, -10.4) likewise follows the painted
    /// bumper's tip at (31.4, -10.4).
    /// </summary>
    public static CarDesign Design { get; } =
        new(CarID.offroad_sheriff, LevelTheme.StreetBasketball, UnlockedBy.SlotMachine, Size: 3)
        {
            Price = ZorbexStoreAssets.CHARACTER_COMMON,
            RaceSpeed = 1.1f,
            Hull =
            [
                new(-23, -7),
                new(31.5f, -10.4f),
                new(23, 3),
                new(22, 8),
                new(9, 11),
                new(-24, 14),
                new(-29.5f, -1),
            ],
            HullMass = 830,
            Body = new(new Rect(-31, -13, 65, 44), PaintBody),
            Driver = new(At: new(-2, 18), Head: new(new Rect(-16, -11, 33, 28), PaintHead))
            {
                Torso = DriverArt.Jacket(new(0xf0d9a0, 0xc9a560)),
            },
            Tyres = [Wheel(-14), Wheel(14.5f)],
            Exhaust = new(-26, -5),
            HeadLights = new(24, 4),
            Handling = new()
            {
                TopSpeed = 144,
                Grip = 2.8f,
                Jump = 252,
                AirTorque = 15_000,
                Suspension = 7,
            },
            EngineSound = "engine_jeep",
            Fit = body => body.Mount(DriveEffects.Siren().At(-19.5f, 24)),
        };

    /// <summary>
    /// At 130 apiece, the two wheels add 260 to the hull's 830, and they sit low, with centres at
    /// -6.5. They reach down to -15, which is 4.6 below the hull's front corner.
    /// </summary>
    private static TyreDesign Wheel(float x) => new(x, -6.5f, Radius: 8.5f) { Mass = 130, Paint = TyreArt.Knobbly };

    /// <summary>
    /// The windscreen and the roll bar rise to about 20, well above the hull's top of 14, so they
    /// are only paint as far as the hull goes. The windscreen comes before the panel, which hides
    /// its foot, and the gold star comes after it, over the fixed patch that the decal draws from x
    /// -8 to 6.
    /// </summary>
    private static void PaintBody(Painter p, Livery livery) =>
        p.Inked(Figure.Box(-29.4f, -1.6f, 6.4f, 14, 2.4f), Palette.Rubber, 1.3f)
            .Stroke("M-29 2 H-26.6 M-29 5.4 H-26.6 M-29 8.8 H-26.6", Palette.Ink, 0.8f)
            .Tube("M-23 8 L-22 20.6 H-17 L-13 8", Iron.Light)
            .Inked(
                "M-22.6 22 V25 Q-19.5 29 -16.4 25 V22 Z",
                Brush.Across(Palette.Blue.Light, Color.White, Palette.Red.Light),
                1.1f
            )
            .Inked("M8 8 L7.6 19.4 L10.4 19.4 L13 8 Z", Glass, 1.2f)
            .Panel("M-24 -6 V9 H-11 L-9 6 H5 L7 9 L22 8.2 Q24 8 24 6 V-6 Z", livery.Wearing(_ => "M-8 7 H6 V-7 H-8 Z"))
            .Stroke("M14 6.6 V4.8 M16 6.6 V4.8 M18 6.6 V4.8", Seam, 0.8f)
            .Highlight("M-22.4 7.4 H-13", 0.9f)
            .Inked(Figure.Star(-0.6f, 0.6f, 4.4f, 2.4f, 6), Palette.Gold, 0.8f)
            .Tube("M-24 -2 L-20.6 3 H-8.6 L-5 -5 H5.4 L9 3 H20.6 L23.6 -1", Palette.Rubber.Light, 1)
            .Lamp(23.6f, 4.6f, 2.2f)
            .Inked("M23.4 0.6 H25.4 L31.4 -10.4 H23.4 Z", livery.Rims, 1.2f)
            .Stroke("M24 -3 H27 M24 -6.6 H29", Palette.Ink, 0.8f)
            .IfFancy(
                livery,
                horns =>
                    horns.Inked(
                        "M15.6 13.4 Q17 8.4 20.6 8.6 Q24.6 8.4 26.6 13.4 Q23.6 11 21 11.2 Q18.4 11 15.6 13.4 Z",
                        Ivory,
                        1
                    )
            );

    private static void PaintHead(Painter p, Livery livery)
    {
        Figure crown = "M-7.4 5 L-6.4 13.6 Q-4 16.4 0 13.6 Q4 16.4 6.4 13.6 L7.6 5 Z";
        // Chosen once because crown and brim are painted separately and must look like one hat.
        var felt = livery.IsFancy ? Ivory : Leather;
        // The hair lies over the face and under the ear. The crown goes on before the brim, which
        // covers the lower edge of its coloured band: the band starts at y 5, but at the middle it
        // shows only from about 6.6 to 9.4.
        p.Face(DriverArt.Bronze)
            .Inked("M-8.6 4 Q-9.6 -2 -7 -5 L-3 -3 L-2.6 4 Z", Palette.Steel, 0.9f)
            .Ear(DriverArt.Bronze)
            .Eyes(2, 0.6f, 1.4f)
            .Inked(
                "M5.4 -3 Q1.6 -2.2 0 -5.4 Q-1 -6.4 -2.4 -5.4 Q-1.4 -9 2.4 -7.8 Q4.6 -7 5.4 -5.4 Q6.4 -7.2 8.6 -7.6 Q12 -8 12.2 -4.6 Q11 -5.6 10.2 -4.8 Q8.6 -2.4 5.4 -3 Z",
                Palette.Steel,
                0.9f
            )
            .Plate(crown, felt, band => band.Fill("M-8 5 H8 V9.4 H-8 Z", livery.Paint))
            .Inked("M-14.6 9.4 Q-9 5.6 0 6.6 Q9 5.6 15.4 9.6 Q14 3.4 0 3.8 Q-13 2.6 -14.6 9.4 Z", felt, 1.3f)
            .Inked(Figure.Star(2.6f, 10, 2.6f, 1.3f), Palette.Gold, 0.6f);
    }
}
