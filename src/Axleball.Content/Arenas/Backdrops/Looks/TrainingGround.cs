/*
 * Sets up a quiet practice ground as a Look, with wind turbines and hangars behind the pitch and a
 * thin crowd. Create passes the turbine painter to the far hills, which plant it for themselves,
 * while hangars and kit have set places. The painters use loops where parts repeat, as with
 * blades, cones and tyres.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>The club's training ground at a misty dawn, with hardly anyone watching.</summary>
internal static class TrainingGround
{
    private static readonly Shade Cladding = new(0x7c9ca8, 0x64848f);

    public static Look Create() =>
        new(
            "Practice",
            Sky(
                Wash.Sky((260, 0x5c88b0), (140, 0x92b8c8), (70, 0xd4dcc8), (20, 0xfae8b8)),
                Heavens.Sun(17, new Shade(0xfffce8, 0xfff0c0)).At(-130, 54),
                Heavens.Streaks(1, 60, 160, Color.White.WithAlpha(0.3f))
            ),
            Far(Landscape.Hills(4, (16, 40), new Shade(0xa4c0b4, 0xc4d4b8), 6, PaintTurbine)),
            Middle(
                Landscape.Hills(
                    7,
                    (0, 12),
                    new Shade(0x84ac94, 0x78a088),
                    26,
                    p => p.Tree(new Shade(0x88b09c, 0x749c8c), 0x749c8c)
                ),
                new Prop("Hangar", new Rect(-60, 0, 120, 54), PaintHangar).InPairs(-16, 200, 620),
                new Wash((-15, 0x709c7c))
            ),
            Stands(
                new Scoreboard(
                    new Shade(0x587484, 0x3c5464),
                    0xffe08a,
                    Scoreboard.Legs(0x587484, foot: -30),
                    Scoreboard.TacticsBoard
                ),
                new Floor(-28, new Shade(0x649c6c, 0x447c58), depths: 0x1c3030, stripeWidth: 36, contrast: 0.06f),
                new Crowd(new Seating(-30, 1, Shadow: 0x5c7c80) { Turnout = 0.3f }),
                Structures.Netting(-32, 32, Color.Hex(0x4c6c74)),
                new Strip("Kit", 384, -46, -18, PaintKit)
            )
        );

    /// <summary>
    /// Drawn standing on the origin, since the hills decide where each one goes.
    /// </summary>
    private static void PaintTurbine(Painter p)
    {
        p.Fill("M-1 0 L-0.5 34 H0.5 L1 0Z", 0xe8f0e8);
        // The blade is drawn pointing up from the hub and turned to 25, 145 and 265 degrees, an
        // even 120 apart. It is 15 long, so with the hub at 32 no tip comes lower than 17.
        for (var blade = 0; blade < 3; blade++)
            p.At(0, 32, hub => hub.Fill("M0 0 L-1.4 4 L0 15 L0.6 3Z", 0xe8f0e8), degrees: 25 + 120 * blade);
    }

    /// <summary>
    /// The roof's curve peaks at 46, halfway between its ends at 26 and its control point at 66.
    /// That leaves room for the thick edge under the prop's height of 54, and for the star, which
    /// tops out at 40.
    /// </summary>
    private static void PaintHangar(Painter p) =>
        p.Fill("M-56 0 V26 Q0 66 56 26 V0Z", Cladding)
            .Stroke("M-57 26 Q0 66 57 26", 0xa8c0c4, 3)
            .Fill(Figure.Box(-30, 0, 60, 26), 0x54707f)
            .Stroke("M-29 20 H29 M-29 14 H29 M-29 8 H29", 0x64848f, 1)
            .Fill(Figure.Star(0, 34, 6, 2.6f), 0xc4d8d8);

    /// <summary>
    /// The strip spans -46 to -18, and what stands here must fit between.
    /// </summary>
    private static void PaintKit(Painter p)
    {
        foreach (var x in (float[])[30, 52, 74, 250, 272, 340])
            p.At(
                x,
                -43,
                cone =>
                    cone.Fill("M-5 0 V1.2 H-3.4 L-0.8 11 H0.8 L3.4 1.2 H5 V0Z", 0xd88c54)
                        .Stroke("M-1.6 6 H1.6", 0xe8e4d0, 1.6f)
            );
        // Tyres are 5 high and stacked from -40, so four reach -20; a fifth would pass the strip's
        // top at -18. Stacks are 15 wide and 16 apart, which leaves a gap of 1.
        foreach (var (x, tyres) in ((float, int)[])[(140, 3), (156, 4), (172, 2)])
            for (var i = 0; i < tyres; i++)
                p.Fill(
                    Figure.Box(x - 7.5f, -40 + i * 5, 15, 5, 2.2f),
                    i % 2 == 0 ? new Shade(0x54646f, 0x404c5c) : new Shade(0xc4ccc8, 0xa0b0b0)
                );
    }
}
