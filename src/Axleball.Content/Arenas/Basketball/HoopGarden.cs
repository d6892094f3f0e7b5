/*
 * Lays out one basketball arena and paints its own decor. Design chains the ground, the hinged
 * melon, hoops, movers and butterflies into an ArenaDesign, handing over painting methods and node
 * factories as callbacks. The figure Melon is used both for the moving body and for its picture,
 * so shape and paint agree. PaintMelon works about the melon's own centre, whereas PaintBorder
 * uses the arena's coordinates.
 */
namespace Axleball.Content;

/// <summary>A lawn round a giant slice of melon, which tips like a seesaw. Springy clouds hang over it.</summary>
internal static class HoopGarden
{
    /// <summary>
    /// The ground path, the picket fence and other decor repeat this height as plain numbers, so
    /// they must move with it.
    /// </summary>
    private const float Lawn = -60;
    private const float MelonRadius = 84;

    private static readonly Figure Melon = Slice(MelonRadius);
    private static readonly Shade Leaves = new(0x4fb558, 0x1f7048);
    private static readonly Color[] Petals =
    [
        Color.Hex(0xff8fc4),
        Color.White,
        Color.Hex(0xffd84a),
        Color.Hex(0xc9a2ff),
    ];

    /// <summary>
    /// Three frames, from wings fully open to nearly shut, made once and shared by both
    /// butterflies. Running them back and forth opens the wings again without further frames.
    /// </summary>
    private static readonly Sprite[] Wingbeat = [.. ((float[])[1, 0.6f, 0.25f]).Select(Wings)];

    /// <summary>
    /// The pit's arc starts at y = -147, which is Lawn less its radius of 87, and so leaves 3
    /// around the melon's 84. Change the path together with MelonRadius, and the melon decor's
    /// rectangle too, whose 88 leaves room for the ink line.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.hoop_garden, "Hoop Garden", Sport.Basketball)
            .In(Looks.Golf)
            .MadeOf(Surfaces.Fairway)
            // The pit clears the rind by less than a tyre could catch in. The melon turns about the pit's centre, so
            // the rind keeps its distance from the pit at every tilt.
            .MirroredGround("M0 -147 A87 87 0 0 1 87 -60 C130 -60 130 -52 160 -52 S215 -58 251 -46 H300")
            .Carrying(
                Melon.Moved(0, Lawn),
                Surfaces.Fairway with
                {
                    Fringe = null,
                },
                Motion.Hinge(degrees: 5, mass: 2500).About(0, Lawn).Socketed(),
                new Decor(new Rect(-88, -88, 176, 92), PaintMelon, Decor.OnTerrain)
            )
            .Hoops(x: 215, rim: 40)
            .WithPair(() => Movers.Cloud().At(105, 140))
            .WithPair(() => Movers.Reeds().At(150, -53))
            .WithPair(() => Movers.Reeds().At(168, -53))
            .WithPair(new Decor(new Rect(95, -62, 290, 200), PaintBorder).Build)
            .With(() => Butterfly(Petals[0]).At(-120, 5))
            .With(() => Butterfly(Petals[2]).At(190, 85))
            .Spawns(x: 125, y: -20)
            .Cannon(y: 185)
            .Framed(width: 700, y: 35);

    private static Node Butterfly(Color color) =>
        new Node("Butterfly").With(
            new SpriteRenderer { Sprite = Wingbeat[0], Color = color }.InTerrain(Decor.BehindTerrain + 1),
            new SpriteRendererFrameAnimation
            {
                AnimationFrames = Wingbeat,
                FrameStepTime = 0.05f,
                PingPong = true,
            },
            new SineMovement
            {
                amplitude = 18,
                speed = 26,
                border = 340,
            }
        );

    private static Sprite Wings(float spread)
    {
        Figure wing = "M0 0 C2 9 10 8 7 1 C9 -5 3 -7 0 0Z";
        // The wings are white so that the renderer's colour can tint them. Only they are narrowed
        // by spread; the body is stroked afterwards and keeps its width in each frame.
        return Picture.Sprite(
            "Butterfly",
            new Rect(-10, -8, 20, 18),
            painter =>
                painter.Fill((wing + wing.Mirrored()).Scaled(spread, 1), Color.White).Stroke("M0 3 V-3", 0x553538, 1.4f)
        );
    }

    /// <summary>
    /// The box keeps what lies below y = 0, which gives a half disc with its flat side up. It
    /// reaches 100 out, so the radius must not exceed that.
    /// </summary>
    private static Figure Slice(float radius) => Figure.Circle(0, 0, radius) & Figure.Box(-100, -100, 200, 100);

    private static void PaintMelon(Painter painter)
    {
        // Smaller slices cover larger ones and share the flat top, so the rind shows only along
        // the curve: 7 of green, then 6 of pale, then flesh of radius 71.
        painter
            .Fill(Melon, 0x1f8f48)
            .Fill(Slice(MelonRadius - 7), 0xe6ffc4)
            .Fill(Slice(MelonRadius - 13), new Shade(0xff7d86, 0xf03a5c))
            .Stroke(Melon, Palette.Ink, 2)
            .Highlight("M-62 -5 H-20")
            .Inked(Figure.Circle(0, -9, 5), Palette.Steel);
        // Seven seeds fan out from -69 to 69 degrees, odd ones at depth 48 and even ones at 32.
        // Moving before turning swings them round the melon's centre; the other way round they
        // would stay in one column.
        for (var i = -3; i <= 3; i++)
            painter.Fill(
                ((Figure)"M0 0 Q5 -8 0 -10 Q-5 -8 0 0Z").Moved(0, i % 2 == 0 ? -32 : -48).Turned(i * 23),
                0x3a1830
            );
    }

    private static void PaintBorder(Painter painter)
    {
        for (var x = 104; x < 250; x += 11)
            painter.At(x, -60, picket => picket.Fill("M-3.5 0 V30 L0 35 L3.5 30 V0Z", new Shade(0xffffff, 0xc6dccf)));
        painter.Fill(Figure.Box(100, -39, 150, 3), 0xdcebe0);
        (float X, float Height, float Size)[] flowers = [(284, 70, 1), (322, 138, 1.5f), (356, 92, 1.1f)];
        // Heights count from y = -46: the middle flower's head sits at 138 - 46 = 92 and its stem
        // bends at 23. The leaf is turned before it is moved, so its inner end stays by the stem.
        foreach (var (x, height, size) in flowers)
            painter
                .Stroke(Figure.Line(new(x - 4, -50), new(x + 2, height / 2 - 46), new(x, height - 46)), Leaves.Dark, 4)
                .Fill(Figure.Ellipse(13, 0, 13, 5).Turned(30).Moved(x, height / 2 - 46), Leaves)
                .At(x, height - 46, PaintSunflower, scale: size);
        // Bushes come after the stems to hide their feet, and before the small flowers that sit on
        // them.
        for (var i = 0; i < 5; i++)
            painter.Fill(Figure.Circle(274 + i * 22, -42 + i % 2 * 6, 18), Leaves);
        // The remainder scatters the heights without a random source: offsets run 0, 7, 14, 5, 12
        // and so on, never above 15.
        for (var i = 0; i < 11; i++)
            painter
                .Fill(
                    Figure.Circle(2.6f, 0, 2.2f).Around(5).Moved(266 + i * 10, -40 + i * 7 % 16),
                    Petals[i % Petals.Length]
                )
                .Fill(Figure.Circle(266 + i * 10, -40 + i * 7 % 16, 1.5f), Palette.Gold.Dark);
    }

    /// <summary>
    /// Petals span 5 to 21 from the centre, so the disc of radius 8.5 must be painted after them to
    /// cover their inner ends.
    /// </summary>
    private static void PaintSunflower(Painter painter) =>
        painter
            .Fill(Figure.Ellipse(13, 0, 8, 3.6f).Around(12), Palette.Gold)
            .Fill(Figure.Circle(0, 0, 8.5f), new Shade(0x9a5a2c, 0x552c22));
}
