/*
 * Builds an arena whose floor is a rocking ship afloat on a pool of water. Carrying takes the
 * hull, its surface and motion, and two decors, one for the rigging and one for the shields. Hull
 * and decors are drawn about the middle of the deck, and Deck gives both the hull's height and the
 * point it rocks about. The painters break the ship down further, from masts, tail and dragon to
 * single shields.
 */
namespace Axleball.Content;

/// <summary>A longship moored between two hoops. The whole deck rocks on the swell.</summary>
internal static class VikingShip
{
    /// <summary>
    /// Used for the hull's offset and for the pivot, which have to agree or the ship would swing
    /// about a point off its deck.
    /// </summary>
    private const float Deck = -45;
    /// <summary>
    /// The keel lies at -45 - 70 = -115, so the level ship sits 27 deep in the water.
    /// </summary>
    private const float SeaLevel = -88;

    // The ship is drawn about the middle of its deck.
    private static readonly Figure Hull =
        "M-268 34 Q-225 0 -120 0 H120 Q225 0 268 34 Q262 -62 150 -70 H-150 Q-262 -62 -268 34Z";
    private static readonly Shade Oak = new(0xb06a34, 0x6e3d2b);
    private static readonly Color Rope = Color.Hex(0x4a3028, 0.7f);

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.viking_ship, "Viking Ship", Sport.StreetBasketball)
            .In(Looks.Fjord)
            .Carrying(
                Hull.Moved(0, Deck),
                Surfaces.Wood with
                {
                    CapDepth = 6,
                    Friction = 0.8f,
                },
                Motion.Rock(degrees: 4.5f, seconds: 6).About(0, Deck),
                new Decor(new Rect(-330, -10, 680, 195), PaintRigging),
                new Decor(new Rect(-240, -80, 480, 95), PaintShields, Decor.OnTerrain)
            )
            .Hoops(x: 190, rim: 62)
            .With(() => Hazards.Pool(Liquid.Water, width: 1800, depth: 260).At(0, SeaLevel))
            .Spawns(x: 90, y: -8)
            .Cannon(y: 195)
            .Framed(width: 720, y: 55);

    /// <summary>
    /// The tail and the dragon differ, so the two ends are placed one by one instead of being
    /// mirrored. Both meet the deck line near 262 from the middle.
    /// </summary>
    private static void PaintRigging(Painter painter) =>
        painter
            .At(-108, 0, mast => PaintMast(mast, Color.Hex(0x6f9bd1)))
            .At(108, 0, mast => PaintMast(mast, Color.Hex(0xd1736f)))
            .Inked(
                "M-244 14 C-262 50 -250 84 -268 112 C-284 134 -322 122 -316 96 C-312 80 -290 82 -292 97 C-298 92 -305 98 -300 105 C-292 113 -279 104 -279 90 C-278 66 -284 40 -262 0Z",
                Oak
            )
            .At(262, 0, PaintDragon);

    private static void PaintMast(Painter painter, Color stripe)
    {
        // Kept as a figure because it is used twice: as the pale cloth and as the mask for the
        // stripes.
        Figure sail = "M-42 150 H42 Q52 110 40 68 Q0 78 -40 68 Q-52 110 -42 150Z";
        painter
            .Stroke("M-62 0 L0 166 L62 0", Rope, 0.9f)
            .Fill(Figure.Box(-2.5f, -4, 5, 184), Oak)
            .Fill("M2 180 L28 174 L2 167Z", stripe)
            .Fill(sail, new Shade(0xf3ead2, 0xcfc2a8));
        // Bands of 18 start at -45, -9 and 27, with equal gaps between them. Intersecting with the
        // sail trims them to its curved edges, and the boxes run past its top and bottom so that
        // no stripe falls short.
        for (var x = -45; x < 45; x += 36)
            painter.Fill(sail & Figure.Box(x, 60, 18, 100), stripe);
        // Painted after the stripes to cover the sail's upper edge at y 150.
        painter.Fill(Figure.Box(-48, 148, 96, 4, 2), Oak);
    }

    /// <summary>
    /// The red crest goes first so that the neck and head overlap its roots. Teeth, eye and neck
    /// rings follow on top of the head.
    /// </summary>
    private static void PaintDragon(Painter painter) =>
        painter
            .Inked("M-8 44 L-20 56 L-7 62 L-20 76 L-5 80 L-16 98 L0 98 L-6 120 L10 113 L10 134 L26 118Z", Palette.Red)
            .Inked(
                "M-18 14 C0 50 -12 90 8 114 Q24 128 44 116 L70 112 Q78 106 71 99 L42 98 L64 88 Q60 80 50 82 L28 88 C14 70 26 40 0 0Z",
                Oak
            )
            .Fill("M48 98 L51 93 L54 98 L58 98 L61 93 L64 99Z", Color.White)
            .Inked(Figure.Circle(34, 109, 4.2f), Palette.Gold, 1)
            .Fill(Figure.Circle(35, 109, 1.7f), Palette.Ink)
            .Stroke("M2 40 Q8 36 14 41 M2 54 Q9 50 16 55 M3 68 Q10 64 17 69", Palette.Gold.Dark, 1.6f);

    private static void PaintShields(Painter painter)
    {
        // Thirteen shields, 33 apart, from x -198 to 198. With a diameter of 25 they leave 8
        // between them.
        for (var i = -6; i <= 6; i++)
        {
            // Even places are gold, and odd ones are blue on the left and red on the right.
            // Testing for 0 also works for negative i, where an odd number gives -1.
            var paint =
                i % 2 == 0 ? Palette.Gold
                : i < 0 ? Palette.Blue
                : Palette.Red;
            // Lifts the outer shields along with the upturned ends of the hull. Up to 4 from the
            // middle it is 0. At 5 it is 1 and raises the shield by 2, and at 6 it is 2 and raises
            // it by 8, to y -13.
            var sheer = MathF.Max(0, Math.Abs(i) - 4);
            painter.At(i * 33, -21 + sheer * sheer * 2, shield => PaintShield(shield, paint));
        }
    }

    /// <summary>
    /// The pale quarters have a radius of 11 against the shield's 12.5, which leaves a coloured
    /// rim. The steel boss covers the point where they meet.
    /// </summary>
    private static void PaintShield(Painter painter, Shade paint) =>
        painter
            .Inked(Figure.Circle(0, 0, 12.5f), paint)
            .Fill("M0 0 H11 A11 11 0 0 1 0 11Z M0 0 H-11 A11 11 0 0 1 0 -11Z", Color.White.WithAlpha(0.75f))
            .Inked(Figure.Circle(0, 0, 3.4f), Palette.Steel, 1);
}
