/*
 * Lays out a temple town at night, with moving fireworks attached to the sky layer and lanterns
 * hung from the eaves. The painters draw still shapes, whereas Fireworks builds a node tree that
 * the layer asks for through its Life callback. Both it and the lantern are public and need
 * nothing from this class's callers but an order or a painter. Lacquer and Gilt carry the same red
 * and gold through scoreboard, beams and ornaments.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>A temple town hung with lanterns, under the New Year's fireworks.</summary>
internal static class LanternFestival
{
    private static readonly Shade Lacquer = new(0x8e2836, 0x5c1830);
    private static readonly Color Gilt = Color.Hex(0xe8ac50);

    /// <summary>
    /// The fireworks belong to the sky, so the crags and pagodas of the later layers stand in front
    /// of them. The pagodas are listed before the wooded hills, which hide their feet.
    /// </summary>
    public static Look Create() =>
        new(
            "ChineseNewYear",
            Sky(
                Wash.Sky((260, 0x1e0a28), (160, 0x4c1234), (90, 0x98283c), (30, 0xf0803f)),
                Heavens.Stars(bottom: 140, count: 30),
                new Strip(
                    "SkyLanterns",
                    520,
                    60,
                    200,
                    p => p.Scatter(5, 12, new Rect(0, 75, 520, 110), (0.4f, 1), PaintSkyLantern)
                )
                {
                    Drift = 3,
                }
            ) with
            {
                Life = Fireworks,
            },
            Far(new Strip("Crags", 520, 0, 130, PaintCrags) { Below = 0xc85440 }),
            Middle(
                new Prop("Pagoda", new Rect(-40, 0, 80, 135), PaintPagoda).InPairs(0, 190, 560),
                Landscape.Hills(
                    4,
                    (18, 32),
                    new Shade(0x6e1e38, 0x5c1830),
                    14,
                    p => p.Tree(new Shade(0xd86878, 0x9c3854), 0x4c142c)
                )
            ),
            Stands(
                new Crowd(new Seating(-27, 4, Shadow: 0x64283f) { Terrace = new Shade(0x4e1a32, 0x3a122a) }),
                new Strip("Eaves", 128, -4, 44, PaintEaves),
                new Scoreboard(Lacquer, 0xffd070, Scoreboard.Posts(Lacquer, foot: 32)),
                new Floor(-39, new Shade(0x8a5448, 0x5c323c), depths: 0x1c0a1e, stripeWidth: 26, contrast: 0.09f),
                Structures.Boards(-40, 0x4a142c, 0x8e2836, 0xe8ac50)
            )
        );

    /// <summary>A red lantern, 20 high, hanging from the origin.</summary>
    public static void PaintLantern(Painter p) =>
        p.Halo(0, -9, 15, Color.Hex(0xff7040, 0.5f))
            .Stroke("M0 0 V-20", Gilt, 0.9f)
            .Fill(Figure.Box(-2.6f, -15.5f, 5.2f, 13, 1), Gilt)
            .Fill(Figure.Ellipse(0, -9, 6.5f, 5.2f), Brush.Radial(Color.Hex(0xff9850), Color.Hex(0xd83438)))
            .Stroke(Figure.Ellipse(0, -9, 3, 5.2f), Gilt.WithAlpha(0.6f), 0.5f);

    /// <summary>
    /// Each call builds a new node with four bursts, all given the same drawing order. The uneven
    /// periods keep the show from falling into a visible rhythm: the pattern of the first two alone
    /// repeats only after 107.3 seconds, which is 37 × 2.9 and 29 × 3.7.
    /// </summary>
    public static Node Fireworks(int order) =>
        new Node("Fireworks").With(
            Weather.Firework(0xffd060, everySeconds: 2.9f, order).At(-120, 125),
            Weather.Firework(0xff7c9c, everySeconds: 3.7f, order).At(125, 135),
            Weather.Firework(0x80f0d0, everySeconds: 4.3f, order).At(-250, 110),
            Weather.Firework(0xffa850, everySeconds: 5.3f, order).At(260, 105)
        );

    /// <summary>
    /// The brighter colour comes second, at the open lower end where the flame would be. Lanterns
    /// are scattered from 75 to 185, and the halo reaches 13 up and 9 down, so at full scale it
    /// stays within the strip's 60 to 200.
    /// </summary>
    private static void PaintSkyLantern(Painter p) =>
        p.Halo(0, 2, 11, Color.Hex(0xffa040, 0.4f))
            .Fill("M-2 -2 L-3.5 5 Q0 8 3.5 5 L2 -2Z", new Shade(0xf08040, 0xffdc88));

    /// <summary>
    /// The ground, the crags' lower colour and the strip's Below are all the same red, so the rocks
    /// rise out of it without an edge. Crags are a little over 100 high and at most 1.2 times that,
    /// which fits the strip's 130.
    /// </summary>
    private static void PaintCrags(Painter p) =>
        p.Fill(Figure.Box(-1, -1, 522, 6), 0xc85440)
            .Scatter(
                8,
                9,
                new Rect(0, 0, 520, 0),
                (0.6f, 1.2f),
                crag =>
                    crag.Fill(
                        "M-48 0 Q-30 20 -26 56 Q-24 72 -15 74 Q-12 104 2 102 Q16 100 19 62 Q22 24 48 0Z",
                        new Shade(0x74203c, 0xc85440)
                    )
            );

    /// <summary>
    /// The floors start at 0, 25, 48, 69 and 88, as the rise shrinks by 2 each time while the
    /// storeys shrink by a tenth. Each floor therefore begins slightly below the roof under it: the
    /// first roof ends at 30 and the second floor starts at 25. Going upwards lets every storey
    /// cover the ridge below.
    /// </summary>
    private static void PaintPagoda(Painter p)
    {
        for (var storey = 0; storey < 5; storey++)
            p.At(
                0,
                storey * (26 - storey),
                floor =>
                    floor
                        .Fill(Figure.Box(-20, 0, 40, 22), 0x5c1830)
                        .Fill("M-14 7 h6 v8 h-6Z M-3 7 h6 v8 h-6Z M8 7 h6 v8 h-6Z", 0xf0a050)
                        .Fill("M-37 24 Q-32 17 -22 18 H22 Q32 17 37 24 Q22 21 12 30 H-12 Q-22 21 -37 24Z", 0x40122c),
                scale: 1 - storey * 0.1f
            );
        // The top roof ends at 88 + 30 × 0.6 = 106, so a mast from 104 has its foot on it. These
        // heights are fixed and must be changed along with the number of storeys.
        p.Stroke("M0 104 V122", Gilt, 1.4f);
    }

    /// <summary>
    /// The gilt ridge is painted after the tiles, to cover their upper ends at 31. The two lanterns
    /// come last and hang in front of the beam from 20: each is 20 long, and its halo reaches 24
    /// down, exactly to the strip's bottom at -4. Hanging them lower would need a deeper strip.
    /// </summary>
    private static void PaintEaves(Painter p) =>
        p.Fill(Figure.Box(-1, 18, 130, 5), Lacquer)
            .Fill(Figure.Box(-1, 22, 130, 10), new Shade(0x2c5450, 0x1e383f))
            .Every(
                4,
                128,
                (tile, _) => tile.Stroke("M2 23 V31", 0x3c6c60, 1.4f).Fill(Figure.Circle(2, 22.5f, 1.2f), Gilt)
            )
            .Fill(Figure.Box(-1, 31, 130, 2), Gilt)
            .Every(64, 128, (bay, _) => bay.At(32, 20, PaintLantern));
}
