/*
 * Lays out the canyon backdrop, from a hazy sky through two ranges of mesas to the show's stands.
 * Mesas serves both the far and the middle layer, with its own seed, scale and colours for each,
 * while the cactus and the bunting are callbacks for the hills and a strip. Timber ties the
 * scoreboard to the bunting's posts.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>A stunt show among the mesas, on a hot afternoon.</summary>
internal static class CanyonShow
{
    /// <summary>
    /// The outline stands on the origin, 150 wide and 68 high at scale 1. It serves as both the
    /// fill and the clip for the rock face, so the two cannot drift apart.
    /// </summary>
    private const string Mesa = "M-75 0 L-44 26 L-39 62 L-34 68 H12 L16 60 L19 38 H24 L26 56 H33 L37 26 L75 0Z";

    private static readonly Shade Timber = new(0x96603f, 0x6d422f);

    public static Look Create() =>
        new(
            "Canyon",
            Sky(
                Wash.Sky((260, 0x2a7fae), (140, 0x55aec0), (70, 0xb5d3bd), (20, 0xf6d9a2)),
                Heavens.Sun(15, new Shade(0xfffbe0, 0xffeeb0)).At(150, 118),
                Heavens.Streaks(8, 90, 170, Color.White.WithAlpha(0.28f))
            ),
            Far(Mesas(2, 8, (0.6f, 1.1f), new Shade(0xcf9a8a, 0xe6b992), 0xe6b992)),
            Middle(
                Mesas(9, -8, (0.7f, 1.5f), new Shade(0xb8664c, 0xcf8f62), 0xcf8f62),
                Landscape.Hills(3, (2, 16), new Shade(0xc07c50, 0xb06e48), 9, PaintCactus)
            ),
            Stands(
                new Scoreboard(Timber, 0xffe08a, Scoreboard.Posts(Timber, foot: 0)),
                new Strip("Bunting", 128, 0, 50, PaintBunting),
                new Crowd(new Seating(-28, 3, Shadow: 0x8a5a48) { Terrace = new Shade(0x7c4e38, 0x5f3a2e) }),
                new Floor(-39, new Shade(0xc58f5c, 0xa06a48), depths: 0x45282c, stripeWidth: 50, contrast: 0.03f),
                Structures.Boards(-40, 0x6d422f, 0x9c4a38, 0xe8c08c)
            )
        );

    /// <summary>
    /// The top allows 70 units per unit of scale for a 68-unit outline: with foot -8 and scale 1.5
    /// the strip ends at 97 and the tallest mesa at 94. Strata and shadow are drawn past the
    /// outline and rely on Inside to trim them. Callers pass the rock's second colour as plain, so
    /// that the feet melt into the ground.
    /// </summary>
    private static Strip Mesas(int seed, float foot, Between scale, Shade rock, int plain) =>
        new(
            "Mesas",
            640,
            foot,
            foot + 70 * scale.Max,
            p =>
                p.Fill(Figure.Box(-1, foot - 1, 642, 4), plain)
                    .Scatter(
                        seed,
                        4,
                        new Rect(0, foot, 640, 0),
                        scale,
                        mesa =>
                            mesa.Fill(Mesa, rock)
                                .Inside(
                                    Mesa,
                                    face =>
                                        face.Stroke(
                                                "M-60 57 H60 M-60 47 H60 M-60 29 H60",
                                                Color.White.WithAlpha(0.1f),
                                                3
                                            )
                                            .Fill(
                                                "M2 70 L6 28 L30 0 H80 V70Z",
                                                Brush.Down(Color.Hex(0x502040, 0.22f), Color.Hex(0x502040, 0))
                                            )
                                )
                    )
        )
        {
            Below = plain,
        };

    /// <summary>
    /// Trunk and arms start from the origin, where the hills plant it.
    /// </summary>
    private static void PaintCactus(Painter p) =>
        p.Stroke("M0 0 V30", 0x6f8455, 5).Stroke("M0 12 H-4 Q-8 12 -8 16 V22 M0 17 H4 Q8 17 8 21 V26", 0x6f8455, 3.6f);

    /// <summary>
    /// One post straddles the strip's left edge, and the line is as long as the strip is wide, so
    /// it ends at the next copy's post.
    /// </summary>
    private static void PaintBunting(Painter p) =>
        p.Fill(Figure.Box(-1, 0, 2, 36), Timber)
            .At(0, 34, line => line.Bunting(128, 10, Timber.Dark, 0xd9694f, 0xf0d9a0, 0x4f9bb0));
}
