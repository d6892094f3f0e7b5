/*
 * Lays out a stadium at dusk as a Look: two skylines behind, then floodlights, crowd, canopy,
 * scoreboard and pitch. Create holds the placing and the colours, and the painters draw one mast,
 * one stretch of canopy and half a pitch. The beams, lamp heads and canopy lamps take their colour
 * from one field, so the lighting stays matched.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>A floodlit city stadium at dusk.</summary>
internal static class SoccerStadium
{
    private static readonly Color Steel = Color.Hex(0x3a3480);
    private static readonly Color Floodlight = Color.Hex(0xfff4d6);

    public static Look Create() =>
        new(
            "Football",
            Sky(
                Wash.Sky(
                    (270, 0x14184e),
                    (175, 0x2c2a7c),
                    (120, 0x58409f),
                    (82, 0xa2559f),
                    (52, 0xf08a84),
                    (25, 0xffc08a)
                ),
                Heavens.Stars(bottom: 95),
                Heavens.Crescent(11).At(-268, 150),
                Heavens.Streaks(3, 70, 125, Color.Hex(0xff9fb0, 0.22f))
            ),
            Far(
                new Strip("Towers", 460, 0, 125, p => p.Skyline(4, 460, (52, 100), new Shade(0x74499f, 0xb5659b)))
                {
                    // Equals the second colour of the skyline's shade, so the area under the strip
                    // carries on from the towers' feet without a seam. Change both together.
                    Below = 0xb5659b,
                }
            ),
            Middle(
                new Strip(
                    "City",
                    520,
                    0,
                    110,
                    p => p.Skyline(11, 520, (42, 84), new Shade(0x4d3a8e, 0x6b4596), Color.Hex(0xffd9a0, 0.8f))
                )
                {
                    // Repeats the city shade's second colour for the same reason as the towers do.
                    Below = 0x6b4596,
                }
            ),
            Stands(
                new Prop("Floodlight", new Rect(-150, 0, 200, 140), PaintFloodlight)
                    .Lit(Floodlight.WithAlpha(0.3f), new(-18, 96), new(-146, 0), new(-8, 0), new(16, 86))
                    .InPairs(24, 192, 448, 704, 960),
                new Crowd(new Seating(-27, 5, Shadow: 0x413c8a) { Terrace = new Shade(0x312e74, 0x27245f) }),
                new Strip("Canopy", 128, 26, 66, PaintCanopy),
                new Scoreboard(new Shade(0x3d3a88, 0x262460), 0xffe08a, Scoreboard.Legs(0x35307a, foot: 40)),
                new Floor(-39, new Shade(0x35915c, 0x226b4c), depths: 0x101c38, stripeWidth: 32, contrast: 0.12f),
                Structures.Boards(-40, 0x26235e, 0x34449a, 0x93a2e6),
                Structures.Markings(Color.White.WithAlpha(0.35f), PaintMarkings)
            )
        );

    /// <summary>
    /// The truss stops at 84 and the lamp head is placed at 92, tilted by 10 degrees. The beam's
    /// corners in Create, at 96 and 86, follow that tilt and must move with it.
    /// </summary>
    private static void PaintFloodlight(Painter p) =>
        p.Truss(0, 0, 84, 7, Steel).At(0, 92, head => head.Lamps(4, 2, Steel, Floodlight), degrees: 10);

    /// <summary>
    /// Posts get a second pass so that pennants and lamps lie above both roof bays, which overlap
    /// by running from -1 to 65. Two bays of 64 fill the 128 tile, so i is 0 or 1 and the pennants
    /// alternate in colour.
    /// </summary>
    private static void PaintCanopy(Painter p) =>
        p.Every(
                64,
                128,
                (bay, i) =>
                    bay.Fill("M-1 28 H65 V36 Q32 48 -1 36Z", 0x211e54)
                        .Fill("M0 33 Q32 44 64 33 V39 Q32 53 0 39Z", new Shade(0x9a8ade, 0x6b5fba))
                        .Stroke("M0 29 L16 37 L32 29 L48 37 L64 29", Steel, 0.9f)
            )
            .Every(
                64,
                128,
                (post, i) =>
                    post.At(0, 38, top => top.Pennant(20, Steel, Color.Hex(i == 0 ? 0x5f8fe0 : 0xd9628a)))
                        .Fill(Figure.Box(-1.5f, 28, 3, 13, 1), 0x564ca6)
                        .Halo(32, 35, 8, Floodlight.WithAlpha(0.5f))
                        .Fill(Figure.Box(28, 34.5f, 8, 1.6f, 0.8f), Floodlight)
            );

    /// <summary>
    /// The inner box starts and ends on the slanted side line, which runs from (190, -44) to (294,
    /// -118). At -52 it is at 190 + 104 * 8 / 74, about 201, and at -92 about 257. Move that line
    /// and both ends need working out again.
    /// </summary>
    private static void PaintMarkings(Painter p) =>
        p.Stroke(Figure.Ellipse(0, -66, 58, 12), Color.White, 1.3f)
            .Both(half => half.Stroke("M0 -118 V-44 H190 L294 -118 H0 M201 -52 H140 L178 -92 H257", Color.White, 1.3f));
}
