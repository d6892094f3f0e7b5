/*
 * Builds the static design of a low, long car and paints it, its driver and its wheels through
 * delegates stored in that design. The wheel arches are painted on the body, apart from the tyres,
 * so the axle positions appear in both places and must agree. The glow under the car is mounted by
 * the design's Fit callback and is not part of the painted body.
 */
using static Axleball.Content.Bodywork;

namespace Axleball.Content;

/// <summary>The Boulevard: a long, finned convertible. It is fast and sticks to the road, but jumps low.</summary>
public static class SportsCar
{
    /// <summary>
    /// SpinDrag and EngineSound are not set and keep their types' defaults. The glow is 80 wide
    /// against a hull of 64.5, so it shows beyond both ends. The hull's rear corner stops at (-28,
    /// 10), while the painted fin runs on to (-33, 14), so the fin's tip lies outside the collision
    /// shape.
    /// </summary>
    public static CarDesign Design { get; } =
        new(CarID.sportscar, LevelTheme.MotorSports, UnlockedBy.SlotMachine, Size: 2)
        {
            Price = ZorbexStoreAssets.CHARACTER_COMMON,
            RaceSpeed = 0.95f,
            Hull =
            [
                new(-27, -7),
                new(28, -8.4f),
                new(32, -7.4f),
                new(27, 1.5f),
                new(9, 5),
                new(-28, 10),
                new(-32.5f, -4),
            ],
            HullMass = 800,
            Body = new(new Rect(-35, -11, 69, 28), PaintBody),
            Driver = new(At: new(-4, 16.5f), Head: new(new Rect(-12, -11, 27, 28), PaintHead))
            {
                Torso = DriverArt.Jacket(DriverArt.BlackHair),
            },
            Tyres = [Wheel(-17.5f), Wheel(17.5f)],
            Exhaust = new(-32, -6),
            HeadLights = new(28, -1),
            Handling = new()
            {
                TopSpeed = 168,
                Grip = 3.2f,
                Jump = 236,
                Spin = 262,
                AirTorque = 16_000,
                Suspension = 10,
            },
            Fit = body => body.Mount(DriveEffects.Glow("Neon", Color.Hex(0xff5fd0), new(80, 16)).At(0, -9)),
        };

    /// <summary>
    /// The height of -6.3 is repeated in Arch, and the axles at ±17.5 in PaintBody, so a change
    /// here must be made there as well.
    /// </summary>
    private static TyreDesign Wheel(float x) => new(x, -6.3f, Radius: 6.7f) { Paint = PaintWheel };

    private static void PaintBody(Painter p, Livery livery)
    {
        Figure shell = "M-28 -7.6 L-29 2 L-33 14 Q-22 9.6 -13 4.6 Q-2 2.4 8 4.4 Q20 5.6 26 2.6 Q30 -1 29.6 -7.6 Z";
        // The seat, the windscreen and the blower, which only a fancy livery gets, come before the
        // shell so that it hides their lower edges. The arches come after it and blot out any
        // decal that crosses them. Plus binds tighter than the ampersand, so both arches are
        // joined first and then trimmed to the shell, which keeps the ink from spilling below the
        // car.
        p.Inked("M-14.6 3 L-15.4 9.4 Q-13 11.4 -11 9 L-9.6 3 Z", Ivory, 1.1f)
            .Inked("M7 4 L5.6 12 Q10.6 10.6 14 4.6 Z", Glass, 1.1f)
            .IfFancy(livery, blower => blower.Inked("M16 4 V8.4 H24 V6.2 H22 V3 Z", livery.Trim, 1.1f))
            .Tube("M-28 5.4 H-32", Palette.Red.Light, 1.8f)
            .Panel(
                shell,
                livery.Wearing(_ => "M-33 13 L-28 3 Q-14 0.6 -9 -3 Q-6 -4.6 24 -0.4 Q-4 0.6 -12 2.6 Z"),
                new Rect(-29, -7, 58, 11)
            )
            .Stroke("M-9 3.4 V-5.6 H6 L7.4 4", Seam, 0.6f)
            .Stroke("M-7.4 1.6 H-5", Palette.Ink, 0.9f)
            .Highlight("M11 3.2 Q19 4 23.6 2", 0.9f)
            .Fill(Arch(-17.5f) + Arch(17.5f) & shell, Palette.Ink)
            .Lamp(27.4f, -0.8f, 2.2f)
            .Tube("M-9 -7.4 H9", Palette.Steel.Light, 1)
            .Tube("M25.6 -6.8 H31 M-31 -6 H-26", livery.Rims.Light, 2);
    }

    /// <summary>
    /// With a radius of 7.8 around a tyre of 6.7, the arch shows as a dark gap of 1.1 while the
    /// wheel is at rest.
    /// </summary>
    private static Figure Arch(float x) => Figure.Circle(x, -6.3f, 7.8f);

    /// <summary>
    /// The ear follows the hair so that it stays visible. The grin is drawn at its own origin and
    /// placed by At, so the tilt and the scale of 1.35 act about the mouth and do not shift it.
    /// </summary>
    private static void PaintHead(Painter p, Livery livery) =>
        p.Face(DriverArt.Olive)
            .Inked(
                "M-7.4 -5 Q-12 3 -7 9.4 Q-2 14 6 15 Q13.6 15.4 13.4 10.4 Q12.6 6 7 5.6 Q2 6.6 -1.6 4.6 L-2.4 -2.6 L-4.2 -2.6 L-5 0 Z",
                DriverArt.BlackHair,
                1.3f
            )
            .Stroke("M-6 6.6 Q-1 11.6 9 12.8 M0 8 Q5 10 10.6 9.6", 0x8b88b8, 0.8f)
            .Ear(DriverArt.Olive)
            .Stroke("M-4.4 1.6 L0 2.4", Palette.Ink, 1)
            .Inked(
                "M-0.6 3 H10.6 Q10.6 -1.4 8.2 -1.4 Q6 -1.4 5.6 1.4 Q5 -1.8 2.2 -1.8 Q-0.6 -1.6 -0.6 3 Z",
                livery.IsFancy ? livery.Trim : new Shade(0x7a3fe0, 0xff6fb0),
                1
            )
            .Highlight("M1.2 0.2 L2.6 1.9 M7.4 0.4 L8.4 1.9", 0.7f)
            .At(4, -5.4f, mouth => mouth.Grin(0, 0), degrees: -6, scale: 1.35f);

    private static void PaintWheel(Painter p, Livery livery, float radius)
    {
        // At a radius of 6.7 the white disc ends at about 4.7 and the coloured one at 3.0, which
        // leaves a white ring some 1.7 wide.
        TyreArt
            .Rubber(p, radius)
            .Fill(Figure.Circle(0, 0, radius * 0.7f), Color.White)
            .Inked(Figure.Circle(0, 0, radius * 0.45f), livery.Paint.Dark, 0.7f);
        // The blades have a fixed length of 3 and just fit the coloured disc; a smaller tyre would
        // let them run onto the white. The cap painted next covers the blades' roots.
        TyreArt.Around(p, 3, spinner => spinner.Fill("M0 1 L3 0 L0 -1 Z", livery.Rims.Light));
        p.Fill(Figure.Circle(0, 0, 1.1f), livery.Rims.Light);
    }
}
