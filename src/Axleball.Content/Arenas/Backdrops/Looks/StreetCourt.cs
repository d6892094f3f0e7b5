/*
 * Composes a city court at sunset as a Look, with tenements behind a painted wall and netting.
 * Create places the pieces, and the painters fill them in. The tenements are the one generated
 * part: a table gives each block's place and height, and one seeded random source, passed from
 * block to block, decides which windows are lit.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>A fenced court between tenements, at sunset.</summary>
internal static class StreetCourt
{
    private static readonly Color Iron = Color.Hex(0x38243f);
    /// <summary>
    /// Used at three strengths: 0.3 for the beam, 0.7 for the glow and full for the bulb.
    /// </summary>
    private static readonly Color Lamplight = Color.Hex(0xffdc98);

    public static Look Create() =>
        new(
            "Street",
            Sky(
                Wash.Sky((270, 0x50387c), (170, 0xb85478), (100, 0xf48858), (35, 0xffd070)),
                Heavens.Sun(36, new Shade(0xfff0b0, 0xffc468)).At(-112, 66),
                Heavens.Streaks(7, 70, 165, Color.Hex(0xb04c70, 0.4f))
            ),
            Far(
                new Strip("Downtown", 480, 0, 120, p => p.Skyline(17, 480, (30, 92), new Shade(0xc86868, 0xe89068)))
                {
                    // Same as the second colour of the skyline's shade, so no edge shows beneath
                    // the strip.
                    Below = 0xe89068,
                }
            ),
            Middle(new Strip("Tenements", 640, -20, 140, PaintTenements) { Below = 0x6c3850 }),
            Stands(
                new Scoreboard(new Shade(0x54385c, 0x38243f), 0xffb868, Scoreboard.Legs(0x38243f, foot: -10)),
                new Strip("Wall", 512, -36, 2, PaintWall),
                Structures.Netting(-2, 32, Iron),
                new Prop("StreetLamp", new Rect(-50, 0, 60, 110), PaintLamp)
                    .Lit(Lamplight.WithAlpha(0.3f), new(-23, 88), new(-48, 10), new(8, 10), new(-17, 88))
                    .InPairs(-34, 180, 500, 820),
                new Floor(-34, new Shade(0x70586f, 0x4c3c58), depths: 0x1c142c, stripeWidth: 60, contrast: 0.03f),
                new Crowd(new Seating(-37, 1, Shadow: 0x4c3450) { Turnout = 0.6f }),
                Structures.Markings(
                    Color.Hex(0xffdc98, 0.35f),
                    p =>
                        p.Stroke(Figure.Ellipse(0, -66, 40, 10), Color.White, 1.3f)
                            .Both(half =>
                                half.Stroke(
                                    "M0 -118 V-44 H190 L294 -118 H0 M194 -47 C60 -47 70 -106 277 -106",
                                    Color.White,
                                    1.3f
                                )
                            )
                )
            )
        );

    private static void PaintTenements(Painter p)
    {
        // The fixed seed repeats the same windows on each paint. The blocks share the source, so
        // changing one block's storeys also changes the windows of those after it.
        var random = new RandomSource(3);
        p.Fill(Figure.Box(-1, -21, 642, 30), 0x6c3850);
        // Blocks are 62 wide and mostly 64 apart, with a wider alley from 300 to 322. The last
        // ends at 512, so none crosses the tile's edge at 640.
        foreach (var (x, storeys) in ((float, int)[])[(110, 4), (174, 6), (238, 5), (322, 4), (386, 6), (450, 3)])
            p.At(x, -20, block => PaintTenement(block, storeys, random));
    }

    private static void PaintTenement(Painter p, int storeys, RandomSource random)
    {
        const float Storey = 18;
        // Six storeys give 120. With the block's base at -20 and a tank of 28 on top, that reaches
        // 128, under the strip's 140; a seventh storey would need a taller strip.
        var roof = storeys * Storey + 12;
        p.Fill(Figure.Box(0, 0, 62, roof), new Shade(storeys % 2 == 0 ? 0x8c4454 : 0x784060, 0x6c3850))
            .Fill(Figure.Box(-2, roof - 2, 66, 4), 0x5c3048);
        // Yields one row per storey: for four, the roof is 84 and rows fall at 12, 30, 48 and 66,
        // as the next, 84, is past the limit of 74.
        for (var y = 12f; y < roof - 10; y += Storey)
        {
            for (var x = 6; x < 56; x += 14)
                p.Fill(Figure.Box(x, y, 8, 11, 1), random.Value < 0.3f ? 0xe8a868 : 0x542c48);
            // The ladder drops 18 to meet the landing below, so the path must change along with
            // Storey.
            p.At(17, y - 1, escape => escape.Stroke("M0 5 V0 H28 V5Z M6 0 L22 -18", 0x48283f, 0.9f));
        }
        // Even heights get the tank, the same test that picks the wall colour.
        if (storeys % 2 == 0)
            p.At(40, roof, tank => tank.Fill("M-8 0 V21 H-10 L0 28 L10 21 H8 V0 H6 V7 H-6 V0Z", 0x5c3048));
    }

    private static void PaintWall(Painter p)
    {
        p.Fill(Figure.Box(-1, -36, 514, 34), new Shade(0x7c4050, 0x60344c)).Fill(Figure.Box(-1, -4, 514, 3), 0x9c6468);
        // The area is inset so that bricks, 4 to each side and 3 high, stay off the tile's edges
        // and below the coping.
        p.Scatter(
            2,
            60,
            new Rect(6, -30, 500, 22),
            1,
            brick => brick.Fill(Figure.Box(-4, 0, 8, 3), Color.Black.WithAlpha(0.1f))
        );
        // The outline goes under the fill, so only its outer part shows around the letters.
        foreach (
            var (x, word, spray) in ((float, string, int)[])
                [(110, "DUNK", 0x4c98a0), (256, "AXLE", 0xc08850), (410, "VROOM", 0xb05890)]
        )
            p.At(
                x,
                -15,
                tag => tag.Stroke(Figure.Text(word, 0, 0, 18), 0x48283f, 3.5f).Fill(Figure.Text(word, 0, 0, 18), spray),
                degrees: 4
            );
    }

    /// <summary>
    /// The shade comes last and covers the bulb's top. Bulb and glow are centred on x = -20, as is
    /// the beam in Create.
    /// </summary>
    private static void PaintLamp(Painter p) =>
        p.Stroke("M0 0 V80 Q0 92 -16 91", Iron, 2.2f)
            .Halo(-20, 88, 15, Lamplight.WithAlpha(0.7f))
            .Fill(Figure.Ellipse(-20, 88.5f, 4, 2), Lamplight)
            .Fill("M-27 89 Q-20 97 -13 89Z", Iron);
}
