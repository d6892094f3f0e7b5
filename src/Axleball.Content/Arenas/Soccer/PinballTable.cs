/*
 * Builds the pinball arena as one chain of calls on an ArenaDesign and supplies the painter for
 * the backdrop behind it. The Dome outline shapes the solid shell, the painted table and the row
 * of bulbs, while Bumpers places both the hazards and the rings painted round them. Changing
 * either one therefore moves collision and picture together. The coordinates have y pointing up
 * and x = 0 in the middle.
 */
namespace Axleball.Content;

/// <summary>The inside of a pinball machine: a dome, three bumpers, two flippers and a ball that will not lie still.</summary>
internal static class PinballTable
{
    /// <summary>
    /// Left open on purpose: it runs from (298, 38) over the top at y 250 to (-298, 38), and users
    /// append their own closing segments. Those must carry on from the left end.
    /// </summary>
    private const string Dome = "M298 38 C298 190 170 250 0 250 S-298 190 -298 38";

    private static readonly Color Pink = Color.Hex(0xff5fc8);
    private static readonly Color Cyan = Color.Hex(0x6ff3ff);
    private static readonly Vector2[] Bumpers = [new(-72, 62), new(0, 14), new(72, 62)];

    private static readonly Surface Cabinet = new(new Shade(0xffe9fb, 0xe05fc0), new Shade(0x5a2f9e, 0x2a1858))
    {
        CapDepth = 8,
        Depths = Color.Hex(0x170f33),
        OnCap = Patterns.Stripes(12, Color.Hex(0x7a1f8f, 0.35f), slant: 0.8f),
        InSoil = Patterns.Scatter(38, (p, _) => p.Fill(Figure.Star(0, 0, 4, 1.7f), Color.Hex(0xffe566, 0.3f))),
    };

    private static readonly Surface Flipper = new(Palette.Gold, new Shade(0xffffff, 0xb9c2e6))
    {
        CapDepth = 4,
        Bounce = 0.9f,
    };

    /// <summary>
    /// Takes points 2, 10, 18 and so on of the slightly shrunken dome. PaintTable and ChaseLights
    /// both read it, so the painted bulbs and the running lights fall on the same spots.
    /// </summary>
    private static IEnumerable<Vector2> Bulbs =>
        ((Figure)Dome).Scaled(0.94f, 0.93f).Points().Where((_, i) => i % 8 == 2);

    /// <summary>
    /// The shell follows Dome along its inside, then returns 24 units further out (322 against 298,
    /// 274 against 250). Its feet reach y -56, 6 below the turf at -50, which leaves no gap. The
    /// flipper turns about (207, 85), the middle of its thick end, so the thin end near x 140 does
    /// the sweeping.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.pinball, "Pinball", Sport.Soccer)
            .MadeOf(Cabinet)
            .MirroredGround("M0 -76 Q30 -76 70 -71 L200 -52 Q220 -50 235 -50 H330")
            .Solid(
                Dome + " V-56 H-322 V38 C-322 206 -184 274 0 274 S322 206 322 38 V-56 H298Z",
                Cabinet with
                {
                    Bounce = 0.7f,
                }
            )
            .Solids(
                "M205 96 A11 11 0 0 0 209 74.5 L141 62 A5 5 0 0 0 139 72Z",
                Flipper,
                Motion.Rock(degrees: 26, seconds: 1.1f).About(207, 85)
            )
            .Goals(x: 235, y: -50)
            .Spawns(x: 110, y: -30)
            .Ball(Football.BallType.Colored)
            .With(() => new Node("Bumpers").With(Bumpers.Select(place => Hazards.Bumper(17).At(place))))
            .Behind(new Rect(-304, -82, 608, 338), PaintTable)
            .ChaseLights(Palette.Gold.Light, 34, Bulbs)
            .Ambience(seconds: 9, "beep3", "collect_05")
            .Clouds(Color.Clear)
            .Framed(720, y: 85);

    private static void PaintTable(Painter p)
    {
        // Closes the dome down to y -82, the bottom of the area given to Behind. The rays reach
        // 900 units, far past the table, so they have to be clipped by Inside.
        Figure table = Dome + " V-82 H298Z";
        p.Fill(table, Brush.Down(Color.Hex(0x1b1450), Color.Hex(0x3d1c6e)))
            .Inside(table, rays => rays.Fill(Figure.Star(0, 14, 900, 40, 14), Color.White.WithAlpha(0.045f)))
            .Stroke(((Figure)Dome).Scaled(0.88f, 0.86f), Cyan.WithAlpha(0.4f), 2)
            .Fill(Figure.Text("JACKPOT", 0, 172, 42), Pink.WithAlpha(0.55f))
            .Both(PaintLane);
        foreach (var bulb in Bulbs)
            p.Fill(Figure.Circle(bulb.X, bulb.Y, 4), Palette.Gold);
        foreach (var (x, y) in Bumpers.Select(place => (place.X, place.Y)))
            p.Fill(Figure.Star(x, y, 36, 26, 12), Pink.WithAlpha(0.28f))
                .Stroke(Figure.Circle(x, y, 41), Cyan.WithAlpha(0.25f), 1.5f);
    }

    private static void PaintLane(Painter p)
    {
        // Four arrows climb from (92, -22) to (182, -10), with opacity growing from 0.14 to 0.35.
        // A rise of 4 in 30 is about 8 degrees, which matches the tilt passed last.
        for (var i = 0; i < 4; i++)
            p.At(
                92 + i * 30,
                -22 + i * 4,
                it => it.Fill("M-8 9 H2 L11 0 L2 -9 H-8 L1 0Z", Cyan.WithAlpha(0.14f + i * 0.07f)),
                8
            );
        p.Fill(Figure.Star(168, 138, 15, 7), Palette.Gold.Light.WithAlpha(0.4f));
    }
}
