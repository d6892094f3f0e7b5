/*
 * Lays out a harbour in which water takes the place of the usual floor. The middle layer's wash is
 * the fjord behind the village, and the stands' wash is the nearer water, which covers it from -38
 * down. Boathouses and jetty are strips, while the cliffs are props set in pairs to leave the view
 * between them open.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>A harbour village in a fjord, under a cool northern sky.</summary>
internal static class FjordHarbour
{
    private static readonly Shade Timber = new(0x70584c, 0x4c3c3c);

    /// <summary>
    /// Both waters use the plain Wash constructor, which leaves everything above the first stop
    /// clear, where Wash.Sky would cover the scene. The cliffs' feet at -14 lie below the fjord's
    /// surface at -8, so the wash has to follow them to hide their lower edge.
    /// </summary>
    public static Look Create() =>
        new(
            "Fjord",
            Sky(
                Wash.Sky((260, 0x446c94), (140, 0x84acbc), (40, 0xe0e4d0)),
                Heavens.Clouds(6, 90, 170, new Shade(Color.Hex(0xe8f0f0, 0.6f), Color.Hex(0xb0c8d0, 0.4f))),
                new Strip(
                    "Gulls",
                    600,
                    80,
                    150,
                    p => p.Scatter(1, 6, new Rect(0, 90, 600, 50), (0.6f, 1.1f), PaintGull)
                )
                {
                    Drift = 9,
                }
            ),
            Far(Landscape.Peaks(15, 0, (70, 125), new Shade(0x6c8ca8, 0xa0bcc0), Color.Hex(0xe0ecf0))),
            Middle(
                new Prop("Cliff", new Rect(-130, 0, 260, 170), PaintCliff).InPairs(-14, 270, 760),
                new Wash((-8, 0x78a8b4), (-50, 0x3c7490)),
                Landscape.Ripples(-40, -11, Color.White.WithAlpha(0.3f))
            ),
            Stands(
                new Wash((-38, 0x44809a), (-120, 0x285478), (-300, 0x10243f)),
                new Scoreboard(Timber, 0xffdc90, Scoreboard.Posts(Timber, foot: -28)),
                new Strip("Boathouses", 384, -28, 20, PaintBoathouses),
                new Crowd(new Seating(-27, 1, Shadow: 0x506068) { Turnout = 0.75f }),
                new Strip("Jetty", 128, -48, -22, PaintJetty),
                Landscape.Ripples(-130, -46, Color.White.WithAlpha(0.2f), drift: -5)
            )
        );

    /// <summary>
    /// Both wings are one stroke that dips to the origin.
    /// </summary>
    private static void PaintGull(Painter p) => p.Stroke("M-6 1 Q-3 4 0 0 Q3 4 6 1", 0xf0f4f4, 1);

    /// <summary>
    /// Layers build up from rock to grass to shadow. The waterfall comes after the shadow, so that
    /// it keeps its brightness.
    /// </summary>
    private static void PaintCliff(Painter p)
    {
        p.Fill(
                "M-128 0 L-98 26 L-88 70 L-66 82 L-56 124 L-20 140 H36 L66 112 L80 60 L104 36 L128 0Z",
                new Shade(0x4c6c7c, 0x608890)
            )
            .Fill(
                "M-56 124 L-20 140 H36 L66 112 L40 122 L20 116 L-8 126 L-30 116Z M-88 70 L-66 82 L-44 74 L-62 68Z",
                0x588870
            )
            .Fill("M20 116 L40 122 L66 112 L80 60 L104 36 L128 0 H44 L30 60Z", Color.Hex(0x102040, 0.14f))
            .Fill("M-18 121 L-10 125 L-5 0 H-23Z", Brush.Down(Color.Hex(0xd0e8f0, 0.8f), Color.Hex(0xd0e8f0, 0.4f)));
        // Each pine stands a unit or two below the cliff's edge, so that its foot is rooted: at
        // -38 the edge is at 132 and the tree at 130. A change to the outline means placing these
        // again.
        foreach (var (x, y) in ((float, float)[])[(-38, 130), (-24, 137), (6, 139), (20, 139), (-74, 76), (48, 127)])
            p.At(x, y, tree => tree.Pine(new Shade(0x406c64, 0x385c5c)), scale: 0.6f);
    }

    /// <summary>
    /// The four houses sit between 120 and 250 of a strip 384 wide, which leaves a long stretch of
    /// open water before the group repeats.
    /// </summary>
    private static void PaintBoathouses(Painter p)
    {
        foreach (var (x, paint) in ((float, int)[])[(120, 0x9c5450), (156, 0xb89458), (192, 0x9c5450), (250, 0x587890)])
            p.At(x, -19, house => house.House(new Shade(paint, paint), 0x485c50, Color.Hex(0xe4dcb8)), scale: 1.1f);
    }

    /// <summary>
    /// The deck is painted over the piles, and the shields over both, centred on the piles at 16.
    /// Four shields to a strip, an even number, let the two colours go on alternating into the next
    /// copy.
    /// </summary>
    private static void PaintJetty(Painter p) =>
        p.Every(32, 128, (pile, _) => pile.Fill(Figure.Box(14, -46, 4, 22, 1), Timber))
            .Fill(Figure.Box(-1, -32, 130, 5), Timber)
            .Every(
                32,
                128,
                (shield, i) =>
                    shield
                        .Fill(Figure.Circle(16, -31, 5), i % 2 == 0 ? 0xa86058 : 0xc0a868)
                        .Fill(Figure.Circle(16, -31, 1.6f), 0x58606c)
            );
}
