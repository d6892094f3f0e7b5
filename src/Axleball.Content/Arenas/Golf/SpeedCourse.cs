/*
 * Describes a mirrored golf course with a single hole in the middle, under turning sails. Design
 * chains the whole of it: the mill is painted behind the play, while its sails are solid, with a
 * surface of their own. The goal and pads are placed by numbers that fit the ground's outline, so
 * a new outline needs new numbers.
 */
namespace Axleball.Content;

/// <summary>Crazy golf at full throttle: speed pads lead to one hole under a windmill, and the far ends are mined.</summary>
internal static class SpeedCourse
{
    private const float Fences = 300;

    /// <summary>
    /// Centre of the sails' shape, of their spin and of the disc painted over them; if these
    /// differed, the sails would swing off the axle.
    /// </summary>
    private static readonly Vector2 Hub = new(0, 52);

    private static readonly Surface Felt = new(new Shade(0x5ff0d0, 0x16a0a0), new Shade(0x4a3a80, 0x261c4a))
    {
        CapDepth = 10,
        InSoil = Patterns.Blocks(36, 14),
    };

    private static readonly Surface Sail = new(Palette.Steel, new Shade(0xffe566, 0xffa51f))
    {
        CapDepth = 0,
        Bounce = 0.6f,
        Friction = 0.1f,
    };

    /// <summary>
    /// The felt climbs 14 over the 180 from x 20 to 200, which is 4.4 degrees, and at x 140 it lies
    /// at -62 + 120 * 14 / 180 = -52.7: hence the pad's tilt and height. Blue gets the real hole
    /// and the other side Hidden.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.speed_course, "Speed Course", Sport.Golf)
            .In(Looks.Street)
            .MadeOf(Felt)
            .MirroredGround("M0 -86 H20 V-62 L200 -48 C260 -43 300 -20 300 40 H330 L345 -20")
            .Goals(
                x: 0,
                y: -62,
                (side, lip) => side == GoalSide.Blue ? Goals.GolfHole(side, lip) : Goals.Hidden(side, lip)
            )
            .WithPair(() => Hazards.SpeedPad(width: 88, pointing: -1).At(140, -52.7f).Turned(4.4f))
            .WithPair(() => Movers.Spawn(Hazards.Mine).At(240, -34))
            .Behind(new Rect(-52, -66, 104, 148), PaintMill)
            .Solid(
                ((Figure)"M-2.5 -3 V12 L-7 15 V46 H5 V-3Z").Around(4).Moved(Hub.X, Hub.Y),
                Sail,
                Motion.Spin(75).About(Hub.X, Hub.Y)
            )
            .Over(Rect.Around(Hub, new Vector2(18)), p => p.Inked(Figure.Circle(Hub.X, Hub.Y, 7), Palette.Red))
            .Over(new Rect(-303, -125, 606, 26), PaintChequer)
            .ChaseLights(Palette.Gold.Light, 16, Enumerable.Range(-7, 15).Select(i => new Vector2(i * 40, -134)))
            .Fences(Fences, bottom: 38)
            .OutBeyond(Fences)
            .CameraReach(x: 250, y: -20)
            .TeeOff(x: 185, y: 34, stem: 90)
            .Cannon(() => Cannon.Flying(y: 180, sweep: 70))
            .Framed(width: 720, y: 55);

    private static void PaintChequer(Painter p)
    {
        // Has to divide 600, or the squares would stop short of the strip's end.
        const int Square = 10;
        p.Inked(Figure.Box(-300, -122, 600, 2 * Square), Palette.Ink, 3);
        // The dark box shows through as the other squares. Square 0 goes to (-300, -122), square 1
        // to (-290, -112), and so on to square 59 at x 290.
        for (var i = 0; i < 600 / Square; i++)
            p.Fill(Figure.Box(i * Square - 300, i % 2 * Square - 122, Square, Square), Palette.Steel.Light);
    }

    /// <summary>It stands on two legs, so that the flag shows between them.</summary>
    private static void PaintMill(Painter p) =>
        p.Fill("M-48 -64 L-22 52 H22 L48 -64 H28 V-14 Q28 14 0 14 Q-28 14 -28 -14 V-64Z", new Shade(0xfff3dc, 0xd9a8b0))
            .Fill("M-29 48 Q-24 74 0 80 Q24 74 29 48Z", Palette.Purple)
            .Stroke("M-30 26 H30", Palette.Purple.Dark, 3);
}
