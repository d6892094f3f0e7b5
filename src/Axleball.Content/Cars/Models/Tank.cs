/*
 * Builds the static design of a tracked car with a separate gun, and paints both along with the
 * driver. The track comes in two halves that belong together: the design mounts a running one on
 * the body, and the body painter draws the other through the same helper. One elevation angle
 * serves the gun's paint and its muzzle, while the gun's collision points carry the slope by hand.
 * The paint methods are stored as delegates and run once a livery is known.
 */
using static Axleball.Content.Bodywork;

namespace Axleball.Content;

/// <summary>The Bulwark: the slowest and the heaviest, with a cannon that knocks the ball and the opponent back.</summary>
public static class Tank
{
    /// <summary>
    /// Changing this turns the painted barrel and the muzzle but not the gun's collision points.
    /// Those rise by hand to a middle of (18, 2.5) at the far end, since 18 × tan 8° is about 2.5.
    /// </summary>
    private const float Elevation = 8;

    /// <summary>
    /// Must stay above Design, which reads it for the driver's jacket while static initialisers run
    /// in textual order. Placed below, it would still hold its default value at that moment.
    /// </summary>
    private static readonly Shade Drab = new(0x9db062, 0x5f7438);

    public static CarDesign Design { get; } =
        new(CarID.tank, LevelTheme.Football, UnlockedBy.SlotMachine, Size: 5)
        {
            Price = ZorbexStoreAssets.CHARACTER_COMMON,
            RaceSpeed = 1.4f,
            Quirks = DriverQuirks.TooBigToGoAround,
            Hull = [new(-23, -8), new(31, -9.2f), new(22, 4), new(7, 13), new(-17, 13), new(-24, 6), new(-28, -5)],
            HullMass = 1150,
            Body = new(new Rect(-28, -16, 62, 46), PaintBody),
            Driver = new(At: new(-5, 23), Head: new(new Rect(-13, -11, 26, 25), PaintHead))
            {
                Torso = DriverArt.Jacket(Drab),
            },
            Tyres = [Wheel(-16.5f), Wheel(-5.5f), Wheel(5.5f), Wheel(16.5f)],
            Parts =
            [
                new(
                    "Gun",
                    At: new(6, 9),
                    new(new Rect(-2, -4, 24, 12), PaintGun),
                    [new(0, -2), new(18, 0.5f), new(18, 4.5f), new(0, 2)]
                )
                {
                    // The muzzle's place is turned along with the barrel: (25, 0) becomes about
                    // (24.8, 3.5), 5 units beyond the painted end at 20. Turning the effect itself
                    // as well makes it point along the barrel.
                    Mass = 90,
                    Swing = (-3, 0),
                    Fit = gun =>
                        gun.Mount(Cannonry.Muzzle().At(new Vector2(25, 0).Rotated(Elevation)).Turned(Elevation)),
                },
            ],
            Exhaust = new(-26, 5),
            HeadLights = new(22, 2),
            Handling = new()
            {
                TopSpeed = 118,
                Grip = 3,
                Jump = 232,
                Spin = 262,
                AirTorque = 17_000,
                Suspension = 11,
                SpinDrag = 7,
            },
            EngineSound = "engine_diesel",
            Fit = body => body.Mount(TankTrack.Running()),
        };

    /// <summary>
    /// The axles are 11 apart and the tyres 14 across, so neighbours overlap by 3 and leave no gap
    /// along the track. The track calls receive no positions from here, so moving a wheel does not
    /// move the track.
    /// </summary>
    private static TyreDesign Wheel(float x) => new(x, -7, Radius: 7) { Mass = 90, Paint = PaintWheel };

    private static void PaintBody(Painter p, Livery livery)
    {
        // A fancy livery keeps its own decal. Otherwise a copy gets the blotches, with both tones
        // of its trim set to the dark paint. Only the two panels use the copy, so the aerial's tip
        // and the other details keep the real trim.
        var camouflage = livery.IsFancy
            ? livery
            : livery with
            {
                Trim = new(livery.Paint.Dark, livery.Paint.Dark),
                Decal = Blotches,
            };
        // The turret comes before the lower hull, whose top at 4.6 covers the turret's base at 4.
        // The aerial comes earlier still, so its foot disappears behind the turret.
        p.Stroke("M-16 12 L-20 27", Palette.Ink, 0.9f)
            .Inked(Figure.Circle(-20, 27, 1.3f), livery.Trim, 0.8f)
            .Inked(Figure.Box(-25.6f, 4, 7, 5.4f, 1.4f), Drab, 1.2f)
            .Stroke("M-23.4 4.4 V9 M-20.8 4.4 V9", Seam, 0.7f)
            .Inked(Figure.Box(-12.4f, 12, 14.8f, 2.6f, 1), Iron, 1.1f)
            .Panel("M-18 4 Q-19 13 -12 13 H3 Q9.6 12.6 10 4 Z", camouflage)
            .Inked(Figure.Star(-4, 8.6f, 3.5f, 1.5f), Color.White, 0.6f)
            .Highlight("M-16 8.6 Q-15.4 11.2 -12.6 11.4", 0.9f)
            .Panel("M-26 -5 L-24 4.6 H19 L24.6 -1 L23 -5 Z", camouflage)
            .Rivets(-20, 2.4f, 7, 6);
        TankTrack.Paint(p);
        // Follows the track so that the track cannot cover the blade or the lamp. The blade's tip
        // at (31.4, -9.6) lies close to the hull's front corner at (31, -9.2).
        p.Inked("M22.6 1 L25 1 Q26 -5 31.4 -9.6 L24.6 -9 Z", livery.Rims, 1.2f).Lamp(20.6f, 3.6f, 1.6f);
    }

    /// <summary>
    /// The patches have fixed places on the car and are cut to the given area, so turret and hull
    /// show different pieces of one pattern. An area that touches no patch gets none.
    /// </summary>
    private static Figure Blotches(Rect area) =>
        (
            (Figure)
                "M-20 6 Q-12 9 -14 2 Q-10 -2 -18 0 Z M-9 14 Q-8 9 -2 11 Q4 8 2 14 Z M0 5 Q8 9 9 2 Q4 -2 0 5 Z M13 5 Q12 0 20 0 L22 5 Z"
        ) & Figure.Box(area);

    private static void PaintGun(Painter painter, Livery livery) =>
        painter.At(
            0,
            0,
            p =>
                p.Inked(Figure.Box(0, -1.9f, 17, 3.8f), Iron, 1.3f)
                    .Highlight("M8 0.7 H14", 0.7f)
                    .Inked(Figure.Box(0, -2.8f, 7, 5.6f, 1), livery.Paint, 1.2f)
                    .Inked(Figure.Box(15.4f, -2.9f, 4.6f, 5.8f, 1), livery.Trim, 1.2f),
            Elevation
        );

    /// <summary>
    /// The strap is painted before the helmet, which hides its upper end. A fancy livery adds two
    /// stars behind the one that is always there, at x -0.8 and -6 after 4.4, so the spacing stays
    /// at 5.2.
    /// </summary>
    private static void PaintHead(Painter p, Livery livery) =>
        p.Face(DriverArt.Umber)
            .Ear(DriverArt.Umber)
            .Eyes(2, 0.2f, 1.6f)
            .Inked(Figure.Box(0.6f, -7.2f, 7, 3, 1.3f), Color.White, 0.7f)
            .Stroke("M3 -4.4 V-7 M5.3 -4.4 V-7", Seam, 0.5f)
            .Stroke("M-3.4 3 Q-3.6 -5 -0.6 -8.6", Drab.Light, 1)
            .Plate(
                "M-11.4 0.6 Q-10.6 12 0 12 Q9 12 10 5 L11.6 3.2 L-2 3.2 L-4 0.6 Z",
                Drab,
                band => band.Stroke("M-11 4.4 Q0 7 11 6", livery.Paint.Middle, 2)
            )
            .Highlight("M-7 7.6 Q-5 10 -2 10.4", 1.1f)
            .Inked(Figure.Star(4.4f, 7.2f, 2.6f, 1.2f), livery.Trim, 0.6f)
            .IfFancy(
                livery,
                stars =>
                    stars.Inked(
                        Figure.Star(-0.8f, 7.2f, 2.6f, 1.2f) + Figure.Star(-6, 6, 2.6f, 1.2f),
                        livery.Trim,
                        0.6f
                    )
            );

    /// <summary>The track makes up the rest of its radius.</summary>
    private static void PaintWheel(Painter p, Livery livery, float radius) => TyreArt.Rim(p, livery, radius - 2.4f);
}
