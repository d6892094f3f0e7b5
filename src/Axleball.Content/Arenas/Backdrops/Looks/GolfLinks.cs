/*
 * Lays out parkland in which a lake separates the far hills from the near ones. Within a layer,
 * later pieces hide the feet of earlier ones, so the order of the lists matters as much as the
 * heights. The three trees share one drawing routine and differ in colour and scale, and Paintwork
 * is the scoreboard's alone.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>Parkland by a lake, on a fresh morning.</summary>
internal static class GolfLinks
{
    private static readonly Shade Paintwork = new(0x4f8a68, 0x2f6250);

    /// <summary>
    /// The lake's wash starts at 10 and has to follow the far hills, whose crests lie between 16
    /// and 34, to give them a shoreline. The ripples, from -12 to 7, stay below that edge. The
    /// clubhouse precedes the middle hills, which cover its base.
    /// </summary>
    public static Look Create() =>
        new(
            "Golf",
            Sky(
                Wash.Sky((270, 0x3c86d8), (140, 0x6cb8ec), (60, 0xb4e2f2), (15, 0xe2f5e8)),
                Heavens.Clouds(2, 70, 170, new Shade(Color.White.WithAlpha(0.8f), Color.Hex(0xd4ecfa, 0.6f))),
                new Strip("Balloon", 800, 92, 136, p => p.At(660, 116, PaintBalloon)) { Drift = 1.2f }
            ),
            Far(
                Landscape.Peaks(12, 6, (40, 72), new Shade(0x86b4d8, 0xa8d4dc)),
                Landscape.Hills(
                    5,
                    (16, 34),
                    new Shade(0x86c4a8, 0x8ccaa8),
                    40,
                    p => p.At(0, 0, PaintFarTree, scale: 0.35f)
                ),
                new Wash((10, 0x9ad8e8), (-25, 0x5fb0d8)),
                Landscape.Ripples(-12, 7, Color.White.WithAlpha(0.5f))
            ),
            Middle(
                new Prop("Clubhouse", new Rect(-48, -14, 96, 64), PaintClubhouse).At(-165, 6),
                Landscape.Hills(
                    8,
                    (-14, 14),
                    new Shade(0x7cc472, 0x58a862),
                    12,
                    p => p.Tree(new Shade(0x5cae6c, 0x3c8a60), 0x5f7452)
                )
            ),
            Stands(
                new Scoreboard(Paintwork, 0xfff4c8, Scoreboard.Posts(new Shade(0xd4e4dc, 0x9cb8b0), foot: -30)),
                new Prop("Oak", new Rect(-45, -10, 90, 100), p => p.At(0, 0, PaintOak, scale: 2.2f)).InPairs(
                    -26,
                    262,
                    470,
                    540,
                    800
                ),
                new Floor(-27, new Shade(0x5cae5a, 0x3c8c50), depths: 0x16382e, stripeWidth: 40, contrast: 0.07f),
                new Crowd(new Seating(-33, 2, Shadow: 0x4a8a6c) { Turnout = 0.7f }),
                new Strip("Hedge", 128, -38, -24, PaintHedge),
                new Prop("Bunker", new Rect(-50, -10, 100, 20), PaintBunker).InPairs(-52, 150, 480)
            )
        );

    /// <summary>
    /// The trunk takes the crown's darker colour, and the crown's two shades are close, so the tree
    /// reads as one pale shape.
    /// </summary>
    private static void PaintFarTree(Painter p) => p.Tree(new Shade(0x74b8a0, 0x6cb09c), 0x6cb09c);

    /// <summary>
    /// Drawn at its natural size; Create enlarges it 2.2 times, and the prop's bounds are meant for
    /// that larger tree.
    /// </summary>
    private static void PaintOak(Painter p) => p.Tree(new Shade(0x4ca05c, 0x2c7450), 0x5a5c44);

    /// <summary>
    /// It reaches 18 above and 22 below its origin. Placed at 116, it spans 94 to 134, inside the
    /// strip's 92 to 136. The basket goes last, over the ends of the ropes.
    /// </summary>
    private static void PaintBalloon(Painter p) =>
        p.Fill("M-3 -14 Q-14 -3 -13 5 A13 13 0 0 0 13 5 Q14 -3 3 -14Z", 0xe89a94)
            .Fill("M-1 -14 Q-10 8 0 18 Q10 8 1 -14Z", 0xfaf0d8)
            .Stroke("M-2.5 -14 L-2 -19 M2.5 -14 L2 -19", 0x9a8a88, 0.5f)
            .Fill(Figure.Box(-2.5f, -22, 5, 3.5f, 1), 0x9a8a88);

    /// <summary>
    /// The order matters: the porch covers the windows behind it, and the pennant stands in front
    /// of the roof. The roof starts at 17, one unit below the top of the wall, so no gap opens
    /// under the eaves.
    /// </summary>
    private static void PaintClubhouse(Painter p) =>
        p.Fill(Figure.Box(-40, -14, 80, 32), 0xe4ece0)
            .Fill("M-45 17 L-36 28 H36 L45 17Z", 0xb8847c)
            .At(-36, 6, wall => wall.Every(9.6f, 77, (window, _) => window.Fill(Figure.Box(0, 0, 5, 8), 0x8cb8cc)))
            .At(0, 6, porch => porch.House(new Shade(0xf6faf0, 0xe4ece0), 0xa8746e, Color.Hex(0x8cb8cc)))
            .At(0, 36, ridge => ridge.Pennant(12, Color.Hex(0x9cb8b0), Color.Hex(0xf0d070)));

    /// <summary>
    /// Each bush is 18 wide in a step of 16, so neighbours overlap by 2 and the last one crosses
    /// the strip's edge. The flowers keep 3 away from the edges, so none is cut off at a join.
    /// </summary>
    private static void PaintHedge(Painter p) =>
        p.Every(16, 128, (bush, _) => bush.Fill(Figure.Box(-1, -37, 18, 8.5f, 4), new Shade(0x3f9458, 0x2f7a4e)))
            .Scatter(
                4,
                12,
                new Rect(3, -35, 122, 5),
                (0.7f, 1.2f),
                flower => flower.Fill(Figure.Circle(0, 0, 0.9f), 0xf0d8e0)
            );

    /// <summary>
    /// Drawn around the origin, since the pairs are placed by their centre. The second colour is
    /// the brighter one, so the sand lightens towards the viewer.
    /// </summary>
    private static void PaintBunker(Painter p) =>
        p.Fill("M-44 0 Q-44 7 -20 6 Q-4 3 12 7 Q46 8 46 0 Q44 -7 10 -6 Q-44 -9 -44 0Z", new Shade(0xb8b47c, 0xdcd49c));
}
