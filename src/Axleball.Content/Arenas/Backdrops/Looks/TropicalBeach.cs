/*
 * Makes a seaside scene as a Look, stepping from open sea through the surf to the sand. Movement
 * comes from drifting strips and from glints attached to the middle layer. Create gives heights
 * and tile widths, and the painters draw the island, boats, surf, palms and parasols to fit them,
 * so both sides must change together.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>A tropical beach at noon.</summary>
internal static class TropicalBeach
{
    /// <summary>
    /// Shared by the scoreboard, its posts and the palm trunks.
    /// </summary>
    private static readonly Shade Bamboo = new(0xc49c60, 0x94703f);

    public static Look Create() =>
        new(
            "Beach",
            Sky(
                Wash.Sky((260, 0x1c84d8), (130, 0x48b8ec), (30, 0xc0f0f4)),
                Heavens.Sun(17, new Shade(0xfffce0, 0xfff0a0)).At(-150, 122),
                Heavens.Clouds(9, 36, 130, new Shade(Color.White.WithAlpha(0.85f), Color.Hex(0xd0f0fa, 0.6f)))
            ),
            Far(
                new Prop("Island", new Rect(-90, -2, 180, 56), PaintIsland).At(165, 22),
                new Wash((23, 0x2488c8), (0, 0x28b0cc), (-30, 0x58d4d0)),
                new Strip("Sails", 700, 12, 42, p => p.Scatter(3, 3, new Rect(0, 16, 700, 4), (0.6f, 1), PaintYacht))
                {
                    // Boats are scattered between 16 and 20 at no more than full size, so a
                    // 20-high sail reaches 40 at most, inside the strip's top of 42.
                    Drift = 2,
                }
            ),
            Middle(Landscape.Ripples(-24, 14, Color.White.WithAlpha(0.5f), drift: -4)) with
            {
                Life = order => Weather.Glints(Color.White, y: 2, height: 26, rate: 12, order),
            },
            Stands(
                new Floor(-24, new Shade(0xecd49c, 0xd0a870), depths: 0x6c4c44, stripeWidth: 60, contrast: 0.015f),
                new Strip("Surf", 128, -28, -17, PaintSurf) { Drift = 5 },
                new Scoreboard(Bamboo, 0xfff4c8, Scoreboard.Posts(Bamboo, foot: -32)),
                new Prop("Palm", new Rect(-70, 0, 110, 150), PaintPalm).InPairs(-33, 262, 400, 690),
                new Strip("Parasols", 256, -36, 4, PaintParasols),
                new Crowd(new Seating(-37, 1, Shadow: 0xb0907c) { Turnout = 0.65f })
            )
        );

    private static void PaintIsland(Painter p) =>
        p.Fill("M-88 0 Q-50 6 -28 34 Q-18 52 -6 46 Q6 22 24 24 Q40 30 52 14 Q66 4 88 0Z", new Shade(0x58a8a8, 0x60bcb0))
            .Stroke("M-84 1 H84", 0xe0e8c8, 2);

    private static void PaintYacht(Painter p) =>
        p.Fill("M0 3 V20 L-9 3Z M1.5 3 V16 L8 3Z", 0xf4fafc).Fill("M-9 2 H9 L6 -1 H-7Z", 0xd87870);

    /// <summary>
    /// Both edges of the foam start and end at the same heights, -21 and -25, so tiles join while
    /// the strip drifts. The upper edge has an even number of alternating curves, which keeps its
    /// slope smooth across the joint too.
    /// </summary>
    private static void PaintSurf(Painter p) =>
        p.Fill(
            "M-1 -21 H0 Q16 -18 32 -21 T64 -21 T96 -21 T128 -21 H129 V-25 H128 Q108 -29 88 -25 Q66 -28 44 -25 Q22 -29 0 -25 H-1Z",
            0xe8faf4
        );

    /// <summary>
    /// The prop's area reaches 70 to the left but 40 to the right, so check it when changing the
    /// scale or the mirroring.
    /// </summary>
    private static void PaintPalm(Painter p) =>
        p.At(0, 0, palm => palm.Palm(new Shade(0x48b46c, 0x24845c), Bamboo), scale: 1.1f, mirrored: true);

    /// <summary>
    /// Two parasols share the 256 tile, at 84 and 212, leaning opposite ways. Each tilts about its
    /// foot, the local origin, so the pole stays planted at -34 whatever the angle.
    /// </summary>
    private static void PaintParasols(Painter p) =>
        p.Every(
            128,
            256,
            (spot, i) =>
                spot.At(
                    84,
                    -34,
                    parasol =>
                        parasol
                            .Stroke("M0 0 V30", 0x94806c, 1)
                            .Fill("M-20 22 Q0 42 20 22Z", i == 0 ? 0xe88478 : 0xf0c058)
                            .Fill("M-7 22 Q0 42 7 22Z", 0xfaf4e4),
                    degrees: i == 0 ? 8 : -8
                )
        );
}
