/*
 * Design lays out gentle furrows and stands a barn on the left and a wind pump on the right. The
 * pump is split in two: PaintPump draws its still tower as scenery, while Windwheel builds the
 * turning sails as a node of their own. Their positions have to agree, because nothing else ties
 * the wheel to the tower. Stubble gives the ground its straw, soil layers and carrots.
 */
namespace Axleball.Content;

/// <summary>A ploughed field, where the ball is a cow and a flying saucer has come for her.</summary>
internal static class FootballField
{
    private static readonly Shade Paint = new(0xd9564a, 0x9c2f3a);
    private static readonly Shade Straw = new(0xf7dc74, 0xd39d3a);
    private static readonly Color Trim = Color.Hex(0xfff3dc);

    private static readonly Surface Stubble = new(Straw, new Shade(0x84503a, 0x42272e))
    {
        Dust = GroundType.Sand,
        OnCap = Patterns.Stripes(3, Color.Hex(0xa8691f, 0.25f)),
        InSoil =
            Patterns.Strata(Palette.Ink.WithAlpha(0.13f), 46, 72) + Patterns.Along(47, Carrot) + Patterns.Scallops(8),
        Fringe = Patterns.Tufts(7, Straw.Light),
    };

    /// <summary>
    /// The square reaches 28 from the hub, and the corners of a blade about 26.3, so the sails fit
    /// inside it at any angle.
    /// </summary>
    private static readonly Decor Sails = new(new Rect(-28, -28, 56, 56), PaintSails, Decor.BehindTerrain + 1);

    /// <summary>
    /// The pump's foot is at y -62 and its tower is 112 high, so the wheel belongs at -62 + 112 =
    /// 50; move one and the other must follow. The step of 26, lower than the usual 40, puts the
    /// goals at -58 + 26 = -32.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.football_field, "Farmer's Field", Sport.AmericanFootball)
            .In(Looks.Practice)
            .MadeOf(Stubble)
            .MirroredGround("M0 -66 C25 -66 30 -58 55 -58 S85 -65 110 -65 S140 -56 165 -56 S190 -58 205 -58 H330")
            .Behind(new Rect(-225, -70, 165, 125), p => p.At(-160, -62, PaintBarn))
            .Behind(new Rect(60, -70, 150, 130), p => p.At(150, -62, PaintPump))
            .With(() => Windwheel().At(150, 50))
            .WithPair(() => Movers.Reeds().At(60, -60))
            .Posts(x: 230, y: -58, Surfaces.Wood, step: 26)
            .Spawns(x: 115, y: -25)
            .Ball(Football.BallType.Cow)
            .With(() => Flyers.UfoSpawner(ObjectSpawner.Spawnable.EvilUfo).At(0, 115))
            .Cannon(y: 180);

    /// <summary>Darker copies of the sails are stacked behind them, which gives them thickness.</summary>
    private static Node Windwheel() =>
        new Node("Windwheel").With(
            new Node("Rotor").With(
                Sails.Build().With(new CustomSortingLayer { layerName = SortingLayers.Arena }),
                new RotationMovement { speed = -70 },
                new SpriteEffect3D { useGreenInline = false }
            )
        );

    /// <summary>
    /// The remainder of the index makes the carrots lean by 0, 9 and 18 degrees in turn, so that
    /// neighbours differ.
    /// </summary>
    private static void Carrot(Painter p, int index) =>
        p.At(
            0,
            -20,
            root => root.Fill("M-3.5 0 Q0 3 3.5 0 L0 -17Z", 0xf08a34).Stroke("M-2 6 L0 2 L2 6", 0x5fae4a, 1.6f),
            degrees: index % 3 * 9
        );

    /// <summary>
    /// Painted from back to front: silo, walls, boards, roof edge, then the loft and the door. The
    /// walls start 6 below the barn's origin, so the uneven ground covers their foot.
    /// </summary>
    private static void PaintBarn(Painter p) =>
        p.Fill(Figure.Box(56, -6, 30, 92), Brush.Across(Color.Hex(0xc5d0d6), Color.Hex(0x8696a8)))
            .Fill("M54 86 A17 17 0 0 0 88 86Z", 0x6c7a94)
            .Stroke("M57 22 H85 M57 44 H85 M57 66 H85", 0x7c8aa0, 1)
            .Fill("M-52 -6 V52 L-36 84 L0 102 L36 84 L52 52 V-6Z", Paint)
            .Stroke("M-39 0 V76 M-26 44 V88 M-13 44 V94 M13 44 V94 M26 44 V88 M39 0 V76", Paint.Dark.WithAlpha(0.5f), 1)
            .Stroke("M-57 48 L-38 86 L0 105 L38 86 L57 48", 0x594a60, 6)
            .Fill(Figure.Box(-10, 60, 20, 20), 0x4a2434)
            .Fill("M-10 60 Q0 72 10 60Z", Straw)
            .Stroke(
                "M-10 60 h20 v20 h-20Z M-26 -4 V42 H26 V-4 M0 42 V-4 M-26 42 L0 0 L26 42 M-26 0 L0 42 L26 0",
                Trim,
                2.4f
            );

    private static void PaintPump(Painter p)
    {
        p.Stroke("M-16 -4 L-2 112 H2 L16 -4 M-15 4 L12 32 H-12 L8 60 H-8 L5 86 H-5", 0x6c6f86, 2);
        // Bales of radius 13. The first two lie 26 apart and so just touch, and the third rests
        // between them at the midpoint, x -55.
        foreach (var (x, y) in ((float, float)[])[(-68, 8), (-42, 9), (-55, 30), (38, 12)])
            p.Fill(Figure.Circle(x, y, 13), Straw)
                .Stroke(Figure.Circle(x, y, 8.5f), Straw.Dark, 1.2f)
                .Stroke(Figure.Circle(x, y, 4), Straw.Dark, 1.2f);
    }

    /// <summary>
    /// The hub is painted last and has a radius of 4.5, which covers the roots of the blades at 4
    /// from the centre.
    /// </summary>
    private static void PaintSails(Painter p) =>
        p.Stroke(Figure.Circle(0, 0, 17), 0x6c6f86, 1.2f)
            .Fill(((Figure)"M0 4 L-4 26 L4 25Z").Around(10), Trim)
            .Fill(Figure.Circle(0, 0, 4.5f), Paint);
}
