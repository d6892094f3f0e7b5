/*
 * Puts together a snowy village scene as a Look, with falling snow attached to the stands layer.
 * Create chooses positions and tile widths, and hands the painters to the hills, props and strips
 * that use them. Small painters build on one another: the same snow colour caps the distant firs
 * and the big lit tree, and the snowman is drawn as part of the drifts.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>A mountain village in falling snow, as its lights come on.</summary>
internal static class SnowVillage
{
    private static readonly Color Snow = Color.Hex(0xdde4fa);
    /// <summary>
    /// Shared by the scoreboard, its posts, the light poles and the snowman's arms, so a change
    /// here recolours them together.
    /// </summary>
    private static readonly Shade Timber = new(0x7a5868, 0x564058);

    public static Look Create() =>
        new(
            "Winter",
            Sky(
                Wash.Sky((270, 0x34488e), (160, 0x6478bc), (90, 0xb0a0d0), (35, 0xf4c4cc)),
                Heavens.Streaks(4, 90, 160, Color.Hex(0xffe0e8, 0.25f))
            ),
            Far(Landscape.Peaks(21, 10, (70, 120), new Shade(0x8890cc, 0xbcb0d8), Color.Hex(0xf0e0f0))),
            Middle(
                Landscape.Hills(6, (26, 50), new Shade(0xc0c8ee, 0xa0aadc), 30, p => p.At(0, 0, PaintFir, scale: 0.6f)),
                Landscape.Hills(
                    2,
                    (8, 22),
                    new Shade(0xb4c0ea, 0x909cd4),
                    10,
                    p => p.House(new Shade(0x94708c, 0x786088), 0xe8ecfc, Color.Hex(0xffdc90))
                )
            ),
            Stands(
                new Scoreboard(Timber, 0xffe08a, Scoreboard.Posts(Timber, foot: -10)),
                new Prop("Tree", new Rect(-45, -12, 90, 135), PaintLitTree).InPairs(-12, 256, 640),
                new Strip("Lights", 128, -8, 30, PaintLights),
                new Crowd(new Seating(-29, 2, Shadow: 0x60608f) { Terrace = new Shade(0x585080, 0x48426e) }),
                new Floor(-36, new Shade(0xb0bee8, 0x8090cc), depths: 0x2c3468, stripeWidth: 60, contrast: 0.02f),
                new Strip("Drifts", 384, -42, 0, PaintDrifts)
            ) with
            {
                Life = Snowfall,
            }
        );

    /// <summary>
    /// Matches the delegate that Life expects, so Create can assign it by name; the order comes
    /// from the caller and is only passed on.
    /// </summary>
    private static Node Snowfall(int order) =>
        Weather.Falling(
            "Snowfall",
            "Fx/Disc",
            Color.White.WithAlpha(0.7f),
            size: (2, 3.6f),
            rate: 75,
            new Vector2(1700, 900),
            order
        );

    /// <summary>A snowman, 34 high, standing on the origin.</summary>
    public static void PaintSnowman(Painter p) =>
        p.Stroke("M-6 14 L-14 20 M6 14 L14 19", Timber.Dark, 1)
            .Fill(Figure.Circle(0, 8, 9) + Figure.Circle(0, 21, 6), new Shade(0xf0f4ff, 0xc0ccf0))
            .Stroke("M-4.5 16.5 H4.5 L5 11", 0xc85868, 2.2f)
            .Fill("M-6 25.5 H6 V27 H4 V33 H-4 V27 H-6Z M-3 22 h1.3 v1.5 h-1.3Z M1.5 22 h1.3 v1.5 h-1.3Z", 0x40406c)
            .Fill("M0 21.3 L6 20 L0 19.3Z", 0xf09048);

    /// <summary>
    /// Fixes the colours so that the fir can be handed over as a plain painter, which Create then
    /// shrinks to 0.6.
    /// </summary>
    private static void PaintFir(Painter p) => p.Pine(new Shade(0x6080ac, 0x546c9f), Snow);

    private static void PaintLitTree(Painter p)
    {
        // Only the tree is scaled. The lights and star below are in the prop's own units, so a new
        // scale means placing them again.
        p.At(0, 0, tree => tree.Pine(new Shade(0x3c7c84, 0x2c566e), Snow), scale: 2.9f);
        // Each string starts at -half and is twice that long, which centres it on the trunk: 22
        // gives -22 to 22. The clear colour hides the wire.
        foreach (var (half, y) in ((float, float)[])[(12, 76), (22, 48), (29, 24)])
            p.At(-half, y, line => line.FairyLights(2 * half, 4, Color.Clear, 0xffd060, 0xff7c88));
        // The glow comes first so the star stays crisp on top. It reaches 106 + 16 = 122, just
        // under the prop's top at 123.
        p.Halo(0, 106, 16, Color.Hex(0xffe08a, 0.7f)).Fill(Figure.Star(0, 106, 7, 3), 0xffe08a);
    }

    /// <summary>
    /// The pole straddles the tile's edge, and the 128-long string ends at the next tile's pole.
    /// Tile width and string length must change together.
    /// </summary>
    private static void PaintLights(Painter p) =>
        p.Fill(Figure.Box(-1, -8, 2, 32), Timber)
            .At(0, 23, line => line.FairyLights(128, 11, Timber.Dark, 0xffd060, 0xff7c88, 0x88f0b0));

    /// <summary>
    /// The drift is 30 below zero at both ends, so tiles join. The snowman comes last, in front of
    /// the snow, and its hat ends at -2, within the strip's top of 0.
    /// </summary>
    private static void PaintDrifts(Painter p) =>
        p.Fill(
                "M-1 -41 V-30 H0 Q32 -24 64 -29 T128 -29 T192 -28 T256 -30 T320 -28 T384 -30 H385 V-41Z",
                new Shade(0xd0daf6, 0xafbde7)
            )
            .At(128, -35, PaintSnowman);
}
