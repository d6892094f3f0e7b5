/*
 * Assembles the beach court in one chain of calls that Design returns. The ground is given for the
 * right half only and mirrored, and WithPair does the same for the reeds, while the airship is
 * single. The tower on the left and the surfboards on the right are unpaired scenery. Each painter
 * is handed over with the Rect it draws in and uses arena coordinates, so moving a drawing means
 * moving its Rect as well.
 */
namespace Axleball.Content;

/// <summary>A court between two dunes, which roll long balls back in. An airship drifts through the lobs.</summary>
internal static class BeachVolley
{
    private static readonly Color Cream = Color.Hex(0xfff8e6);

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.beachvolley, "Beach Volley", Sport.Volleyball)
            .In(Looks.Beach)
            .MirroredGround("M0 -60 H240 Q256 -60 272 -42 C290 -22 330 -18 360 -30 S410 -44 440 -44")
            .Court(x: 248, floor: -60, net: 76)
            .Fences(x: 270, bottom: -50)
            .With(() => Flyers.Blimp(sweep: 170).At(0, 190))
            .WithPair(() => Movers.Reeds().At(292, -29))
            .Behind(new Rect(-390, -45, 110, 150), PaintLifeguardTower)
            .Behind(new Rect(284, -45, 110, 130), PaintSurfboards)
            .Over(new Rect(-240, -112, 480, 40), PaintFlotsam)
            .Spawns(x: 170, y: -25)
            .Framed(width: 760, y: 60);

    /// <summary>
    /// Parts are painted in order, later ones over earlier: legs, cabin, window, deck, roof, then
    /// the lifebuoy. Local heights of -8 to 120 land at -36 to 92, inside the Rect's -45 to 105.
    /// </summary>
    private static void PaintLifeguardTower(Painter painter) =>
        painter.At(
            -332,
            -28,
            tower =>
                tower
                    .Stroke("M-26 -8 L-18 56 M26 -4 L18 56 M-24 6 L21 32 M24 6 L-21 32 M-21 32 H21", 0xb9773f, 3.5f)
                    .Fill(Figure.Box(-23, 56, 46, 42), new Shade(0x7fe3d4, 0x2fb0b0))
                    .Fill(Figure.Box(-15, 76, 30, 15, 2), 0x1f5f7a)
                    .Fill(Figure.Box(-32, 52, 64, 6, 2), Cream)
                    .Fill("M-34 96 L0 120 L34 96Z", Palette.Red)
                    .Stroke(Figure.Circle(0, 54, 9), Cream, 5)
                    .Stroke("M-7 54 H-11 M7 54 H11 M0 61 V65 M0 47 V43", Palette.Red.Dark, 4)
        );

    private static void PaintSurfboards(Painter painter)
    {
        // The board's foot is at the origin, so tilting and scaling leave it planted at -38.
        // Intersecting the stripe with the board trims it to the pointed tip.
        Figure board = "M-8 0 C-17 40 -13 80 0 100 C13 80 17 40 8 0Z";
        Shade[] paints = [Palette.Gold, Palette.Purple, Palette.Red];
        foreach (var (i, paint) in paints.Index())
            painter.At(
                314 + i * 22,
                -38,
                upright => upright.Fill(board, paint).Fill(board & Figure.Box(-2.5f, 0, 5, 100), Cream),
                degrees: 9 - i * 11,
                scale: i == 1 ? 1.15f : 0.95f
            );
    }

    private static void PaintFlotsam(Painter painter)
    {
        // Each star's x doubles as its angle, so no two lie alike. Turning must come before
        // moving, or the star would swing around the arena's origin.
        foreach (var (x, y) in ((float, float)[])[(-205, -92), (-62, -99), (118, -90)])
            painter.Inked(Figure.Star(0, 0, 9, 4).Turned(x).Moved(x, y), Palette.Red, 1);
        // Here x / 8 gives the tilt, from -17 to 24.5 degrees.
        foreach (var (x, y) in ((float, float)[])[(-136, -96), (36, -94), (196, -100)])
            painter.At(
                x,
                y,
                shell =>
                    shell
                        .Inked("M-3 -3 L-9 5 Q0 15 9 5 L3 -3Z", new Shade(0xffffff, 0xffb9cf), 1)
                        .Stroke("M-1 -1 L-4 7 M1 -1 L4 7", 0xe88aa8, 0.9f),
                degrees: x / 8
            );
    }
}
