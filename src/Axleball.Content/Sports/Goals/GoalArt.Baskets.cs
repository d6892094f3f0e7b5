/*
 * Paints the layers of the plain and the street basket, with the rim's middle as the origin, y
 * upwards and the board at negative x. Register calls RegisterBaskets, whose local helpers build
 * each variant from shared outlines. Goals.Hoop looks the pictures up by name and stacks them on
 * one point, so names and coordinates here must agree with it.
 */
namespace Axleball.Content;

// Baskets, drawn from the middle of the rim.
internal static partial class GoalArt
{
    /// <summary>
    /// Goals.NetWall builds the solid sides from this, but the pictures have ±26 written into their
    /// paths, so a new radius needs those changed too.
    /// </summary>
    public const float RimRadius = 25;

    /// <summary>Its top falls towards the rim.</summary>
    public static readonly Vector2[] Backboard = [new(-26, -12), new(-26, 58), new(-36, 68), new(-36, -12)];

    private static void RegisterBaskets(SpriteLibrary sprites)
    {
        var (board, boardBounds) = (Figure.Polygon(Backboard), new Rect(-39, -15, 16, 87));
        var netBounds = new Rect(-31, -38, 62, 46);
        var orange = new Shade(0xffa04a, 0xf0561d);
        Figure net = "M-26 0 H26 L17 -28 L16 -34 H-16 L-17 -28Z";
        sprites.PaintTwins(
            "Goals/Basket/Board",
            boardBounds,
            (p, team) => Board(p, team, glass => glass.Fill(Figure.Box(-30, 3, 4, 30), Color.White))
        );
        sprites.Paint(
            "Goals/Basket/StreetBoard",
            boardBounds,
            p =>
                Board(
                    p,
                    Palette.Purple,
                    sheet =>
                        sheet
                            .Stroke("M-37 2 L-25 10 L-37 18 L-25 26", Palette.Green.Light, 2.6f)
                            .Stroke("M-37 34 L-25 42 L-37 50", Palette.Gold.Light, 2.6f)
                )
        );
        // The path's -150 is written out while the rectangle follows Goals.BasketPoleLength, so
        // change both together.
        sprites.Paint(
            "Goals/Basket/Pole",
            new Rect(-60, -Goals.BasketPoleLength, 32, Goals.BasketPoleLength + 44),
            p =>
                p.Stroke("M-52 -150 V4 Q-52 30 -34 32 M-52 -22 L-34 -4", 0x2c3358, 7)
                    .Stroke("M-52 -150 V4 Q-52 30 -34 32 M-52 -22 L-34 -4", 0x8793c2, 4.2f)
        );
        sprites.Paint("Goals/Basket/Cord", netBounds, p => Net(p, spacing: 6.4f, Color.White));
        sprites.Paint("Goals/Basket/Chain", netBounds, p => Net(p, spacing: 9, Color.Hex(0xb9c4e4)).Inside(net, Links));
        sprites.Paint("Goals/Basket/Flash", netBounds, p => p.Fill(net, Color.White.WithAlpha(0.6f)));
        // A quadratic curve reaches half its control point's height: the far rim bulges 5.5 up and
        // the near one 4.5 down. Goals draws them behind and before play, so a ball drops between
        // them.
        sprites.Paint("Goals/Basket/FarRim", netBounds, p => Rim(p, "M-26 0 Q0 11 26 0", orange.Dark));
        sprites.Paint("Goals/Basket/Rim", netBounds, p => Rim(p, "M-26 0 Q0 -9 26 0", orange));

        // The outline comes last, to cover the ends of markings that run past the board's edge.
        void Board(Painter p, Shade paint, Action<Painter> markings) =>
            p.Fill(board, paint).Inside(board, markings).Stroke(board, Palette.Ink, Painter.InkWidth);

        Painter Net(Painter p, float spacing, Color cord) =>
            p.Inside(net, inside => Mesh(inside, spacing, degrees: 45, cord))
                .Stroke("M-26 0 L-17 -28 L-16 -34 M26 0 L17 -28 L16 -34", Palette.Ink, 3)
                .Stroke("M-26 0 L-17 -28 L-16 -34 M26 0 L17 -28 L16 -34", cord, 1.3f);

        static void Rim(Painter p, Figure arc, Brush metal) =>
            p.Stroke(arc, Palette.Ink, 5.8f).Stroke(arc, metal, 3.2f);
    }

    /// <summary>A ring on each knot of a mesh of spacing 9.</summary>
    private static void Links(Painter p)
    {
        // Mesh starts its lines at -160, and -160 + 18 * 9 = 2, hence the offset of 2. The turn
        // must equal the 45 degrees given to Mesh. Five steps either way reach at least 43, beyond
        // the net's farthest corner at about 38.
        for (var u = -5; u <= 5; u++)
        for (var v = -5; v <= 5; v++)
            p.Inked(Figure.Circle(9 * u + 2, 9 * v + 2, 1.5f).Turned(45), Palette.Steel, 0.6f);
    }
}
