/*
 * Lays out the college stadium, layer by layer from the sky to the marked field. The wooded hills
 * get lower towards the front, so each range leaves the one behind it in view. Most shapes are
 * plain paths, but the arcade is cut out of a wall and the yard lines are computed to match the
 * slant of the field.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>A brick college stadium on a golden autumn afternoon.</summary>
internal static class CollegeBowl
{
    private static readonly Shade Brick = new(0xa8543f, 0x7e3c36);
    private static readonly Shade Campus = new(0xb87a68, 0xc48a68);

    /// <summary>
    /// The college comes before the middle hills because they have to hide its foot: it stands at
    /// 14, and their crests lie between 24 and 46.
    /// </summary>
    public static Look Create() =>
        new(
            "AmericanFootball",
            Sky(
                Wash.Sky((270, 0x4a6fae), (165, 0x8c9cbc), (100, 0xe8b98e), (40, 0xffce7a)),
                Heavens.Sun(20, new Shade(0xfff6cc, 0xffe08a)).At(-165, 92),
                Heavens.Clouds(5, 100, 165, new Shade(Color.Hex(0xffe9cc, 0.7f), Color.Hex(0xf0b898, 0.5f))),
                new Strip("Blimp", 900, 116, 152, p => p.At(120, 134, PaintBlimp)) { Drift = 5 }
            ),
            Far(Landscape.Hills(1, (44, 72), new Shade(0xd39a72, 0xdca872))),
            Middle(
                new Prop("College", new Rect(-62, 0, 124, 120), PaintCollege).At(170, 14),
                Landscape.Hills(
                    7,
                    (34, 46),
                    new Shade(0xb87840, 0x9c6038),
                    20,
                    p => p.Tree(new Shade(0xe0a040, 0xbf7438), 0x8a5238)
                ),
                Landscape.Hills(
                    4,
                    (24, 34),
                    new Shade(0xa05a38, 0x8a4a36),
                    15,
                    p => p.Tree(new Shade(0xd0703c, 0xa44a36), 0x74402f)
                )
            ),
            Stands(
                new Crowd(new Seating(-27, 4, Shadow: 0x744650) { Terrace = new Shade(0x643a40, 0x4e2c38) }),
                new Strip("Arcade", 128, 18, 62, PaintArcade),
                new Scoreboard(new Shade(0x6e3438, 0x4a2430), 0xffd678, Scoreboard.Legs(0x5a2c32, foot: 38)),
                new Floor(-39, new Shade(0x6f9840, 0x46743c), depths: 0x22241e, stripeWidth: 32, contrast: 0.1f),
                Structures.Boards(-40, 0x54282f, 0x8a3a38, 0xe8b878),
                Structures.Markings(Color.White.WithAlpha(0.4f), PaintYardLines)
            )
        );

    /// <summary>
    /// Fins and gondola go first so that the hull covers their roots, and the lettering goes last.
    /// The shape stays within 16 of its centre, which fits the strip's 116 to 152 around 134.
    /// </summary>
    private static void PaintBlimp(Painter p) =>
        p.Fill("M-22 0 L-38 13 H-28 L-16 5Z M-22 0 L-38 -13 H-28 L-16 -5Z M-6 -10 L-4 -16 H8 L11 -10Z", 0xb8706a)
            .Fill(Figure.Ellipse(0, 0, 35, 12), new Shade(0xf4e2d0, 0xc9a8a4))
            .Fill(Figure.Text("AXLEBALL", 1, 0, 9), 0xb8706a);

    private static void PaintCollege(Painter p) =>
        p.Fill("M-58 0 V52 H58 V0Z M-11 0 V88 H11 V0Z", Campus)
            .Fill("M-61 52 L-52 63 H-11 V52Z M61 52 L52 63 H11 V52Z M-14 88 L-3 104 L0 118 L3 104 L14 88Z", 0x8a7a80)
            .Fill(Figure.Circle(0, 76, 7), 0xf4deb8)
            .Stroke("M0 81 V76 L3 74", 0x8a5a50, 1)
            .At(-52, 38, wall => wall.Every(11, 110, (window, _) => window.Fill(Figure.Box(0, 0, 5, 9, 2), 0xe8c090)));

    private static void PaintArcade(Painter p)
    {
        // The arches are subtracted before the wall is filled, so what lies behind shows through
        // them.
        var wall = Figure.Box(-1, 19, 130, 19);
        // Eight openings, from 4 to 116, leave piers 8 wide. The first box rounds all its corners
        // by 4, and the second squares off the lower ones again to give a flat sill.
        for (var x = 4; x < 128; x += 16)
            wall -= Figure.Box(x, 23, 8, 11, 4) + Figure.Box(x, 23, 8, 5);
        // The pennants stand at 32 and 96, each in the middle of a pier, and their index picks the
        // colour.
        p.Fill(wall, Brick)
            .Fill(Figure.Box(-1, 37, 130, 2.5f) + Figure.Box(-1, 19, 130, 1.5f), 0xd9ae88)
            .Every(
                64,
                128,
                (post, i) =>
                    post.At(32, 39, top => top.Pennant(20, Brick.Dark, Color.Hex(i == 0 ? 0x963a44 : 0xf0c860)))
            );
    }

    private static void PaintYardLines(Painter p)
    {
        // Eleven lines fan out towards the viewer, from 32.7 apart at the far side to 53 apart at
        // the near side.
        for (var line = -5; line <= 5; line++)
        {
            // At height -51 the spacing has grown to 32.7 + 20.3 × 9 / 83, about 35, which is why
            // the numbers below are placed at line * 35.
            p.Stroke(Figure.Line(new(line * 32.7f, -42), new Vector2(line * 53, -125)), Color.White, 1.1f);
            // The middle line reads "5 0" and the fourth on either side "1 0". The outermost pair
            // would read "0 0", so it gets no number. The space lets the line pass between the
            // digits, and the squashed height suits ground seen at a slant.
            if (Math.Abs(line) < 5)
                p.Fill(
                    Figure.Text($"{5 - Math.Abs(line)} 0", 0, 0, 13).Scaled(1, 0.55f).Moved(line * 35, -51),
                    Color.White
                );
        }
    }
}
