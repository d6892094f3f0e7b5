/*
 * Describes the basketball backdrop as a name and four layers, from the sky forward to the stands,
 * with the pieces of a layer listed from back to front. Create hands the private methods to the
 * strips and the floor markings as callbacks. Heights grow upwards, and a callback's coordinates
 * have to agree with the width and the two heights given to its strip.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>A packed indoor arena, dark but for its spotlights and the glow of the parquet.</summary>
internal static class BasketballArena
{
    private static readonly Color Steel = Color.Hex(0x4a2c48);
    private static readonly Color Spotlight = Color.Hex(0xffe2b0);

    /// <summary>
    /// The markings come last because they are translucent and must lie over the floor. The dome's
    /// arch starts and ends at height 90, on the two edges of its 160 units, so copies side by side
    /// join up.
    /// </summary>
    public static Look Create() =>
        new(
            "Basketball",
            Sky(
                Wash.Sky((260, 0x140c22), (130, 0x28142f), (50, 0x54263c)),
                new Strip(
                    "Dome",
                    160,
                    90,
                    330,
                    p => p.Stroke("M0 90 Q20 230 80 330 Q140 230 160 90 M0 170 H160 M0 230 H160", 0x301a38, 2.5f)
                )
            ),
            Far(new Strip("UpperTier", 120, 20, 104, PaintUpperTier) { Below = 0x381c36 }),
            Middle(new Strip("Rafters", 420, 20, 176, PaintRafters)),
            Stands(
                new Crowd(new Seating(-27, 5, Shadow: 0x583048) { Terrace = new Shade(0x46243c, 0x341a32) }),
                new Strip("Ribbon", 128, 28, 42, PaintRibbon),
                new Scoreboard(new Shade(0x54304c, 0x301a34), 0xffb050, Scoreboard.Legs(0x5c3654, foot: 40)),
                new Floor(-39, new Shade(0xc08048, 0x8e5236), depths: 0x24121f, stripeWidth: 11, contrast: 0.06f),
                Structures.Boards(-40, 0x28142c, 0x8a4030, 0xf0b070),
                Structures.Markings(Color.White.WithAlpha(0.45f), PaintMarkings)
            )
        );

    private static void PaintUpperTier(Painter p)
    {
        // Both boxes reach one unit past the strip's sides, from -1 to 121, and overlap between 84
        // and 85, so that no gap shows at a join.
        p.Fill(Figure.Box(-1, 19, 122, 66), new Shade(0x2e1832, 0x381c36)).Fill(Figure.Box(-1, 84, 122, 18), 0x3c2040);
        // Rows stand 7 apart, from 26 to 75, and a fan is just under 6 high, so rows do not touch.
        // The offsets 20 and 40 keep the three colours' seeds apart for all eight rows.
        for (var row = 0; row < 8; row++)
            foreach (var (seed, shirt) in ((int, int)[])[(row, 0x5c3650), (row + 20, 0x4a3a64), (row + 40, 0x6e4450)])
                p.Scatter(
                    seed,
                    8,
                    new Rect(7, 26 + row * 7, 106, 0),
                    1,
                    fan => fan.Fill("M-2 0 V3 H-1.2 A1.6 1.6 0 1 0 1.2 3 H2 V0Z", shirt)
                );
        p.Every(30, 120, (suite, _) => suite.Fill(Figure.Box(3, 88, 24, 10, 1.5f), new Shade(0xa8683f, 0x6e4040)));
    }

    private static void PaintRafters(Painter p)
    {
        // The two lamps lean opposite ways. At 16 degrees a beam's lowest corner drops about 128
        // from 150, to just above the strip's bottom at 20.
        p.Every(
            210,
            420,
            (bay, i) =>
                bay.At(
                    105,
                    150,
                    lamp =>
                        lamp.Beam("M-3 -6 L-30 -125 H30 L3 -6Z", Spotlight.WithAlpha(0.3f))
                            .Halo(0, -7, 14, Spotlight.WithAlpha(0.7f))
                            .Fill(Figure.Box(-5, -7, 10, 10, 2), Steel)
                            .Fill(Figure.Ellipse(0, -7, 4.5f, 1.6f), Spotlight),
                    degrees: i == 0 ? -16 : 16
                )
        );
        // The banners hang in mirrored pairs, 34 and 68 to either side of the middle at 210.
        foreach (var (x, cloth) in ((float, int)[])[(142, 0x8a3c44), (176, 0x94703c), (244, 0x3c4884), (278, 0x94703c)])
            p.At(
                x,
                152,
                banner =>
                    banner
                        .Fill("M-11 0 V-36 L0 -44 L11 -36 V0Z", cloth)
                        .Fill(Figure.Star(0, -16, 7, 3) + Figure.Box(-7, -30, 14, 2), Color.Hex(0xffe2b0, 0.55f))
            );
        // The length is the strip's width, and the quarter turn lays the girder along it.
        p.At(0, 157, girder => girder.Truss(0, 0, 420, 10, Steel), degrees: -90);
    }

    /// <summary>
    /// The brush begins and ends in the same colour, so the glow has no seam between copies.
    /// </summary>
    private static void PaintRibbon(Painter p) =>
        p.Fill(Figure.Box(-1, 29, 130, 12), 0x221226)
            .Fill(
                Figure.Box(-1, 32, 130, 6),
                Brush.Across(Color.Hex(0xb85a30), Color.Hex(0x843070), Color.Hex(0xb85a30))
            )
            .Every(16, 128, (cell, _) => cell.Fill(Figure.Star(8, 35, 2.4f, 1), Spotlight.WithAlpha(0.7f)));

    /// <summary>
    /// Only the right half is plotted, with the far side at -44 and the near side at -118. The end
    /// line runs from 190 to 294 between them, and the lane and the arc end on it: at -56 it has
    /// reached 190 + 104 × 12 / 74, about 207. Move one and the others must follow.
    /// </summary>
    private static void PaintMarkings(Painter p) =>
        p.Fill(Figure.Ellipse(0, -66, 40, 10), 0x7a2840)
            .Stroke(Figure.Ellipse(0, -66, 40, 10), Color.White, 1.3f)
            .Both(half =>
                half.Fill("M207 -56 H146 L176 -84 H246Z", 0x7a2840)
                    .Stroke(
                        "M0 -118 V-44 H190 L294 -118 H0 M207 -56 H146 L176 -84 H246 M194 -47 C60 -47 70 -106 277 -106",
                        Color.White,
                        1.3f
                    )
            );
}
