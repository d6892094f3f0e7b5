/*
 * Builds the monster truck's CarDesign and draws its body, driver and giant wheels. Design passes
 * the paint methods as delegates and sets the hull, whose stepped outline gives the truck its
 * bonnet and upright windscreen. PaintBody draws the axle frame, front plate and glass at the same
 * places as the wheels and hull corners in Design, so the two sets of numbers have to change
 * together.
 */
using static Axleball.Content.Bodywork;

namespace Axleball.Content;

/// <summary>
/// The Stomper: a toothy pickup on giant tyres and soft springs. It is slow, tall and hard to get past. Its upright
/// windscreen stands as high as the driver's eye, so that a ball it runs up its bonnet stops in front of him.
/// </summary>
public static class MonsterTruck
{
    /// <summary>
    /// Must stay above Design, whose initialiser reads it at once for the driver's vest; static
    /// initialisers run in textual order.
    /// </summary>
    private static readonly Shade Hide = new(0xb4f05a, 0x55b032);

    /// <summary>
    /// The hull turns inwards at (10.5, 14), so the bonnet meets a nearly upright step of 8.5 up to
    /// (9.5, 22.5). That step is what stops the ball; without the inner corner the front would
    /// become a ramp. Exhaust at (-22, 26) is just above the stacks that PaintBody draws.
    /// </summary>
    public static CarDesign Design { get; } =
        new(CarID.monster, LevelTheme.AmericanFootball, UnlockedBy.SlotMachine, Size: 4)
        {
            Price = ZorbexStoreAssets.CHARACTER_COMMON,
            RaceSpeed = 1.3f,
            Quirks = DriverQuirks.TooBigToGoAround,
            Hull =
            [
                new(-24, -9),
                new(35.5f, -15.3f),
                new(27, -1),
                new(26, 11),
                new(10.5f, 14),
                new(9.5f, 22.5f),
                new(-25, 14),
                new(-32, -6),
            ],
            HullMass = 900,
            Body = new(new Rect(-30, -19, 70, 48), PaintBody),
            Driver = new(At: new(-2, 23), Head: new(new Rect(-13, -11, 26, 28), PaintHead))
            {
                Torso = DriverArt.Vest(Hide),
            },
            Tyres = [Wheel(-16), Wheel(15.5f)],
            Exhaust = new(-22, 26),
            HeadLights = new(25, 9),
            Handling = new()
            {
                TopSpeed = 129,
                Grip = 2,
                Jump = 250,
                Spin = 250,
                AirTorque = 25_000,
                Suspension = 5.5f,
                SpinDrag = 7,
            },
            EngineSound = "engine_monster",
        };

    /// <summary>
    /// Both wheels reach down to -8 - 12 = -20.
    /// </summary>
    private static TyreDesign Wheel(float x) => new(x, -8, Radius: 12) { Mass = 190, Paint = PaintWheel };

    private static void PaintBody(Painter p, Livery livery)
    {
        Figure shell =
            "M-27 4 L-27.6 14.4 L-10 14.4 L-9 11.6 L6 11.6 L8 14.6 L23 13.4 Q27.6 12.6 27.6 8 L27.6 2 L-24 2 Z";
        // The gold frame ends at (-16, -8) and (15.5, -8), the wheels' centres. The front plate's
        // toe and the glass follow the hull's corners at (35.5, -15.3) and (9.5, 22.5). Mirrored
        // flips the flames about x 0, so they are moved back by twice the area's centre: with the
        // centre at -16, a point at -28 goes to 28 and then to -4, the area's other end.
        p.Tube("M-15 13 V22 Q-15 24.6 -17.6 25.4 M-20 13 V20 Q-20 22.6 -22.6 23.4", livery.Rims.Light, 2)
            .Tube("M-16 -8 L-5 2 L0 -5 L5 2 L15.5 -8 M-16 -8 L0 -5 L15.5 -8", Palette.Gold.Middle, 1.1f)
            .Inked(Figure.Circle(0, -5, 2.2f), Iron, 1)
            .Plate("M23 2 L27.6 2 Q28.4 -9 35.6 -15.4 L24 -14 Z", Iron)
            .Inked("M5.6 12 L5 21.8 Q5.2 23.3 6.8 23.1 L9.6 22.7 L10.7 13.6 Z", Glass, 1.1f)
            .Highlight("M7.4 20.6 L8 14.8", 0.8f)
            .Tube("M10.6 13.8 L9.6 22.6", Iron.Light, 0.8f)
            .Inked("M15 13 V18.4 H23.4 L22.4 15.8 H20.6 V13 Z", livery.Rims, 1.1f)
            .Panel(
                shell,
                livery.Wearing(area => Decals.Flames(area).Mirrored().Moved(2 * area.Center.X, 0)),
                new Rect(-28, 5, 24, 7)
            )
            .Inked("M11 8.6 Q19 7 27.6 8 L27.6 2 L17 2 Q12.6 4 11 8.6 Z", 0x7a1f3d, 1)
            .Inked(
                "M12.6 8.2 L15 4.6 L16.6 7.6 L18.8 4.2 L20.6 7.5 L22.6 4 L24.4 7.7 L26.2 4 L27.6 8 Z",
                Color.White,
                0.6f
            )
            .Inked("M19.6 12.2 L25.8 10.4 Q22 8 19.6 12.2 Z", Palette.Gold, 0.8f)
            .Highlight("M-25.6 12.8 H-13", 0.9f);
    }

    private static void PaintHead(Painter p, Livery livery)
    {
        Figure horn = "M-7.6 4 Q-13 8 -9.6 15.4 Q-8 10 -3 8 Z";
        var horns = livery.IsFancy ? livery.Trim : Ivory;
        Figure maw = "M-3.6 -2.4 Q3 -4.4 9.4 -2.6 Q8 -8 2.6 -7.8 Q-2.6 -7.4 -3.6 -2.4 Z";
        // The horns and the tuft go in before the head, which hides their roots. Circle and jaw
        // are added into one figure so that no line runs between them. The tongue's ellipse hangs
        // below the mouth, so it is cut to the maw with &.
        p.Inked(horn, horns, 1.2f)
            .Inked(horn.Mirrored(), horns, 1.2f)
            .Inked("M-3.6 8 L-3 12 L-0.6 10 L1 13 L2.2 10 L4 11.4 L4 7 Z", livery.Paint, 1.1f)
            .Plate(Figure.Circle(0, 0, 9.2f) + Figure.Ellipse(1.6f, -4, 9.4f, 5.6f), Hide)
            .Fill(
                Figure.Circle(-5.6f, 2.6f, 1.3f) + Figure.Circle(-6.6f, -1, 0.9f) + Figure.Circle(-3.4f, 5.8f, 0.8f),
                Hide.Dark
            )
            .At(3, 2.4f, eye => eye.Eyeball(), scale: 1.9f)
            .Stroke("M-1.2 7 L3.4 5.6 L7 6.4", Palette.Ink, 1.4f)
            .Inked(maw, 0x7a1f3d, 0.9f)
            .Fill(Figure.Ellipse(2.8f, -7.2f, 2.6f, 1.7f) & maw, 0xff7d8f)
            .Inked("M-2.2 -2.9 L-0.6 -5.8 L0.8 -3.4 Z M4.8 -3.4 L6.4 -5.8 L7.8 -3 Z", Color.White, 0.5f);
    }

    private static void PaintWheel(Painter p, Livery livery, float radius)
    {
        // A lug's farthest corner is at (10.5 + 1.3, 2), about 11.97 from the centre, so the tread
        // just fills the radius of 12.
        p.Inked(
            TyreArt.Lugged(radius - 1.5f, 12, "M-1 -2.2 L1.3 -1 L1.3 2 L-1 1.4 Z"),
            Brush.Radial(Palette.Rubber.Dark, Palette.Rubber.Light),
            1.4f
        );
        // There are as many grooves as lugs, one every 30 degrees, so each lies the same way
        // beside its lug. Keep the two counts equal. Their fixed path ends about 10.4 out, just
        // inside the tread at 10.5, and like the hub's 5.6 and the rim's 4 it does not follow the
        // radius.
        TyreArt.Around(p, 12, groove => groove.Stroke("M7.6 1.4 L10 2.8", Palette.Ink, 0.8f));
        p.Inked(Figure.Circle(0, 0, 5.6f), livery.Paint.Light, 1);
        TyreArt.Rim(p, livery, 4);
    }
}
