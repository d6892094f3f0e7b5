/*
 * Creates an indoor hall as a Look, in which sky and hills are seen through openings cut in the
 * wall. Create therefore keeps the building in the middle layer, with the outdoors behind it and
 * the court in front. The roof, wall and wall bars are tiles of different widths, and each
 * painter's spacing is worked out from its own tile.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>A school sports hall, with daylight in its high windows.</summary>
internal static class SportsHall
{
    private static readonly Shade Beech = new(0xc8a070, 0xa07c54);
    private static readonly Color Girder = Color.Hex(0x3c6470);

    public static Look Create() =>
        new(
            "SportsHall",
            Sky(Wash.Sky((200, 0x78bce8), (60, 0xcceaf0)), Heavens.Clouds(4, 70, 110, new Shade(0xffffff, 0xdceef8))),
            Far(
                Landscape.Hills(
                    2,
                    (48, 62),
                    new Shade(0x94c8a4, 0x84b89c),
                    22,
                    p => p.Tree(new Shade(0x94cca0, 0x78b498), 0x78b498)
                )
            ),
            Middle(
                Wash.Above((330, 0x203844), (150, 0x3c6470)),
                new Strip("Roof", 280, 160, 330, PaintRoof),
                new Strip("Wall", 140, 0, 190, PaintWall) { Below = 0x5c9094 }
            ),
            Stands(
                new Strip("WallBars", 256, 0, 50, PaintWallBars),
                new Scoreboard(new Shade(0x44707c, 0x2c4c5c), 0xffe08a, Scoreboard.Legs(0x3c6470, foot: 0)),
                new Crowd(
                    new Seating(-28, 3, Shadow: 0x6c7078) { Terrace = new Shade(0x8c7458, 0x6c5848), Turnout = 0.75f }
                ),
                new Floor(-39, new Shade(0x5c90b0, 0x3c6890), depths: 0x182c40, stripeWidth: 40, contrast: 0.03f),
                Structures.Boards(-40, 0x34586c, 0x487c8c, 0xb8dcdc),
                Structures.Markings(
                    Color.White.WithAlpha(0.6f),
                    p =>
                        p.Fill("M-190 -45 H190 L290 -118 H-290Z", 0xe08c50)
                            .Both(half =>
                                half.Stroke("M0 -118 V-45 H190 L290 -118 H0 M64 -45 L98 -118", Color.White, 1.3f)
                            )
                )
            )
        );

    private static void PaintWall(Painter p)
    {
        // One shape serves as hole, pane and frame, so the three stay aligned. It spans 26 to 114,
        // centred in the 140 tile.
        var window = Figure.Box(26, 62, 88, 66, 6);
        // The window is subtracted rather than painted over, which lets the far layer show; the
        // thin fill after it only tints the view. The pillar at zero covers the joint between
        // tiles.
        p.Fill(Figure.Box(-1, -1, 142, 153) - window, new Shade(0x78a8a8, 0x5c9094))
            .Fill(window, Color.Hex(0x78a8a8, 0.3f))
            .Stroke(window, 0xa8ccc8, 3)
            .Stroke("M55 62 V128 M85 62 V128 M26 106 H114", 0xa8ccc8, 1.6f)
            .Fill(Figure.Box(-1, 46, 142, 5), 0xc8a868)
            .Fill(Figure.Box(-5, 0, 10, 152), 0x508088)
            .At(0, 156, beam => beam.Truss(0, 0, 140, 14, Color.Hex(0x588890)), degrees: -90)
            .At(0, 146, line => line.Bunting(140, 8, Girder, 0xd88878, 0xe8d088, 0x6898c8));
    }

    /// <summary>
    /// The lamp cord starts at 231, the rafter's height at x = 70, halfway between 162 and 300. It
    /// ends at 200, behind the shade, whose curve peaks at 201. The shade is painted last and hides
    /// the lamp's upper half.
    /// </summary>
    private static void PaintRoof(Painter p) =>
        p.Stroke("M0 162 L140 300 L280 162 M140 300 V162 M70 231 L140 162 L210 231 M0 300 H280", 0x487078, 3)
            .Every(
                140,
                280,
                (bay, _) =>
                    bay.Stroke("M70 231 V200", 0x487078, 1)
                        .Halo(70, 191, 20, Color.Hex(0xfff4d0, 0.45f))
                        .Fill(Figure.Ellipse(70, 192, 6, 2.5f), 0xfff4d0)
                        .Fill("M60 192 Q70 210 80 192Z", 0x78a8a8)
            );

    /// <summary>
    /// The bars are 48 wide from 104, which centres them on 128 in the 256 tile.
    /// </summary>
    private static void PaintWallBars(Painter p) =>
        p.At(
            104,
            0,
            bars =>
            {
                // Gives eight rungs, at 8, 13 and so on up to 43.
                for (var y = 8; y < 46; y += 5)
                    bars.Fill(Figure.Box(0, y, 48, 1.3f), Beech.Light);
                // The length is 72, not the 48 of the rungs, because Every stops short of its end:
                // 72 gives uprights at 0, 24 and 48, while 48 would leave the right end open.
                bars.Every(24, 72, (upright, _) => upright.Fill(Figure.Box(-1, 0, 2.4f, 48, 1), Beech));
            }
        );
}
