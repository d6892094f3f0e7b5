/*
 * Lays out a moonlit graveyard, mostly as dark silhouettes against a paler sky. Iron draws the
 * bats, trees and railings, while Candle lights both the mansion's windows and the pumpkins'
 * faces. The dead tree serves twice, small on the hills and enlarged beside the stands. The
 * pumpkin is public and sits on its origin, so it can be set on any surface by giving that
 * surface's height.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>A graveyard below a haunted house, at the full moon.</summary>
internal static class Graveyard
{
    private static readonly Color Iron = Color.Hex(0x1c1432);
    private static readonly Color Candle = Color.Hex(0xffc850);

    /// <summary>
    /// The mansion's lower edge is at 42 - 20 = 22, and the hills listed after it are at least 26
    /// high, so they hide it. The old trees are the hill tree at 2.7 times its size: 46 high
    /// becomes about 124, and 21 to the side about 57, within the prop's 130 and 70.
    /// </summary>
    public static Look Create() =>
        new(
            "Halloween",
            Sky(
                Wash.Sky((260, 0x120a28), (150, 0x2a1648), (80, 0x3c3c5c), (25, 0x6a9a58)),
                Heavens.Stars(bottom: 110, count: 40),
                Heavens.FullMoon(46, new Shade(0xffd98a, 0xe8893c)).At(-160, 98),
                Heavens.Streaks(6, 60, 150, Color.Hex(0x22143c, 0.6f)),
                new Strip("Bats", 520, 80, 170, p => p.Scatter(2, 7, new Rect(0, 90, 520, 70), (0.5f, 1.1f), PaintBat))
                {
                    Drift = -16,
                }
            ),
            Far(
                new Prop("Mansion", new Rect(-50, -20, 100, 120), PaintMansion).At(175, 42),
                Landscape.Hills(3, (26, 52), new Shade(0x2e2850, 0x466058))
            ),
            Middle(
                Landscape.Hills(9, (14, 34), new Shade(0x281e48, 0x344450), 7, PaintDeadTree),
                Landscape.Hills(5, (6, 18), new Shade(0x221a3e, 0x282444), 22, PaintGrave)
            ),
            Stands(
                new Scoreboard(
                    new Shade(0x3c2858, 0x22163a),
                    0xff9a3c,
                    Scoreboard.Posts(new Shade(0x34244c, 0x1c1432), foot: 0)
                ),
                new Prop("OldTree", new Rect(-70, -5, 140, 135), p => p.At(0, 0, PaintDeadTree, scale: 2.7f)).InPairs(
                    0,
                    290,
                    620
                ),
                new Crowd(new Seating(-28, 3, Shadow: 0x3a2c5c) { Terrace = new Shade(0x2a1e48, 0x1e1638) }),
                new Floor(-39, new Shade(0x3c5c4c, 0x2a3a44), depths: 0x100a20, stripeWidth: 36, contrast: 0.1f),
                new Strip("Railings", 128, -42, -8, PaintRailings)
            ) with
            {
                Life = order => Weather.Glints(Color.Hex(0xb8ff70, 0.7f), y: 10, height: 90, rate: 10, order),
            }
        );

    /// <summary>A lit pumpkin, 18 wide, sitting on the origin.</summary>
    public static void PaintPumpkin(Painter p) =>
        p.Halo(0, 6, 17, Color.Hex(0xff8a2c, 0.4f))
            .Stroke("M0 12 Q0 15 2 16", 0x4c7438, 1.8f)
            .Fill(Figure.Ellipse(0, 6.5f, 9, 6.5f), new Shade(0xe07c2c, 0xa84c24))
            .Fill(
                "M-5.5 7 L-3.5 10.5 L-1.5 7Z M5.5 7 L3.5 10.5 L1.5 7Z M-5.5 5 L-2 4 L0 5 L2 4 L5.5 5 Q0 -2 -5.5 5Z",
                Candle
            );

    /// <summary>
    /// One closed outline, 22 wide, with the body on the origin. In the highest place and at the
    /// largest scale it ends below 167, inside the strip's 170.
    /// </summary>
    private static void PaintBat(Painter p) =>
        p.Fill(
            "M0 -3 Q-3 0 -5 -2 Q-7 1 -11 0 Q-8 6 -2 2 L-1.5 4.5 L0 3 L1.5 4.5 L2 2 Q8 6 11 0 Q7 1 5 -2 Q3 0 0 -3Z",
            Iron
        );

    /// <summary>
    /// House and towers are a single outline, so no seams show in the silhouette. The windows are
    /// painted over it: each begins with an absolute point and goes on in relative steps, so
    /// changing that point moves the whole window. The tallest spire, at 98, nearly fills the
    /// prop's bounds, which end at 100.
    /// </summary>
    private static void PaintMansion(Painter p) =>
        p.Fill(
                "M-38 -20 L-40 26 H-46 L-30 52 L-18 34 H-11 L-13 62 H-18 L2 98 L15 60 H11 L12 30 H22 L23 44 H19 L32 68 L43 42 H39 L37 -20Z",
                0x261e48
            )
            .Fill(
                "M-33 12 h6 v10 l-3 3 l-3 -3Z M-4 46 h6 v10 l-3 3 l-3 -3Z M28 28 h5 v8 l-2.5 3 l-2.5 -3Z M-14 12 h5 v9 h-5Z M8 12 h5 v9 h-5Z",
                Candle.WithAlpha(0.85f)
            );

    /// <summary>
    /// Three weights of line thin the tree out from the filled trunk through the boughs to the
    /// twigs. The twigs start on or beside the boughs, so the two paths have to be changed
    /// together.
    /// </summary>
    private static void PaintDeadTree(Painter p) =>
        p.Fill("M-4 -2 Q0 10 -2 22 L1 26 Q4 10 4 -2Z", Iron)
            .Stroke(
                "M0 20 Q-2 30 3 36 T2 46 M-1 18 Q-10 21 -12 30 Q-14 35 -20 34 M1 23 Q10 24 13 32 Q15 37 21 38",
                Iron,
                1.7f
            )
            .Stroke("M-11 27 Q-7 32 -9 39 M11 28 Q17 26 20 29 M3 36 Q8 38 9 43 M0 31 L-4 37", Iron, 0.9f);

    /// <summary>
    /// The corner radius of 5 is half the width, which turns the top into a full arch. The foot
    /// reaches 4 below the origin, so the stone looks sunk into the hill. The cross is drawn inside
    /// the same tilted callback and leans with it.
    /// </summary>
    private static void PaintGrave(Painter p) =>
        p.At(
            0,
            0,
            stone => stone.Fill(Figure.Box(-5, -4, 10, 18, 5), 0x484870).Stroke("M0 5 V11 M-2 9 H2", 0x2a2448, 1),
            degrees: 6
        );

    /// <summary>
    /// The crossbar fills the whole 8 units of its cell, so that the cells join into one rail, and
    /// the bars start at the wall's top, -31. The post comes after them because it covers the two
    /// bars at 60 and 68. Its top is at -27, which is the height given to the pumpkin.
    /// </summary>
    private static void PaintRailings(Painter p) =>
        p.Fill(Figure.Box(-1, -41, 130, 10), new Shade(0x38305a, 0x262044))
            .Every(
                8,
                128,
                (bar, _) => bar.Stroke("M4 -31 V-21 M0 -25 H8", Iron, 1).Fill("M2.4 -22 L4 -17 L5.6 -22Z", Iron)
            )
            .Fill(Figure.Box(56, -41, 16, 14, 1), 0x463c68)
            .At(64, -27, PaintPumpkin);
}
