/*
 * Design sets two islands on a seabed, with a plank bridge between them that dips under the water.
 * The water is made twice: PaintSea draws the scenery, in three tiles side by side behind the
 * terrain, and a pool from Hazards fills the channel. SeaLevel ties the two together. The palms,
 * ropes, fish and chest are only painted.
 */
namespace Axleball.Content;

/// <summary>An island each, joined by a bridge that sags into the sea: there the ball floats and cars wade.</summary>
internal static class TwoIslands
{
    /// <summary>
    /// The bridge's deck sags from y -63 at its ends to -77.5 in the middle, so its middle lies
    /// 11.5 under this level. Raise or lower one without the other and the depth of the ford
    /// changes.
    /// </summary>
    private const float SeaLevel = -66;

    private static readonly Shade Fronds = new(0x4fd06a, 0x1c8a54);
    private static readonly Shade Bark = new(0xc98f55, 0x8a5838);

    private static readonly Surface Shore = Surfaces.Sand with
    {
        Cap = Palette.Green,
        OnCap = Surfaces.Gridiron.OnCap,
        InSoil = Surfaces.Sand.InSoil + Patterns.Scatter(70, Shell),
    };

    private static readonly Decor Fish = new(new Rect(-40, -20, 80, 40), PaintShoal);
    /// <summary>
    /// The tiles are 602 wide but stand 600 apart, so neighbours overlap by 2 and no seam shows.
    /// </summary>
    private static readonly Decor Sea = new(new Rect(-301, -240, 602, 180), PaintSea, Decor.BehindTerrain - 1);

    /// <summary>
    /// The channel's walls are at x ±58. The bridge reaches ±62 and so is anchored 4 inside each
    /// island, while the pool, 114 wide, stops at ±57, just short of the walls. The islands go down
    /// to y -260, below the seabed at -235, so they don't seem to float.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.two_islands, "Two Islands", Sport.AmericanFootball)
            .In(Looks.Beach)
            .MadeOf(Shore)
            .Solids(
                "M120 -260 C130 -170 58 -170 58 -110 V-64 C80 -54 100 -44 140 -44 H335 C385 -44 372 -110 340 -150 Q300 -200 330 -260Z"
            )
            .Solid("M-62 -63 Q0 -92 62 -63 V-72 Q0 -101 -62 -72Z", Surfaces.Wood)
            .Ground("M-500 -235 H500", Surfaces.Sand)
            .Behind(new Rect(-64, -72, 128, 44), PaintRopes)
            .With(() => Sea.At(-600, 0))
            .With(() => Sea.At(0, 0))
            .With(() => Sea.At(600, 0))
            .With(() => Hazards.Pool(Liquid.Water, width: 114, depth: 30).At(0, SeaLevel))
            .With(() =>
                Fish.At(0, -150)
                    .With(
                        new SineMovement
                        {
                            border = 480,
                            speed = 26,
                            amplitude = 8,
                        }
                    )
            )
            .Behind(new Rect(-240, -52, 480, 140), PaintPalms)
            .Over(new Rect(-215, -142, 50, 42), p => p.At(-190, -132, PaintChest, degrees: 10))
            .Posts(x: 240, y: -44, Surfaces.Wood)
            .Spawns(x: 140, y: -10)
            .With(() => Flyers.HoverDeck(new(120, 0), new(-120, 0)).At(0, 45))
            .Cannon(y: 175)
            .Framed(width: 880, y: 45);

    private static void PaintPalms(Painter p)
    {
        // Each side gets a tall palm and a short one mirrored the opposite way, and the sign of
        // side flips both, which keeps the arena symmetrical. Their feet are 4 below the ground at
        // y -44.
        foreach (var side in (int[])[-1, 1])
            p.At(side * 190, -48, palm => palm.Palm(Fronds, Bark), scale: 1.15f, mirrored: side > 0)
                .At(side * 172, -48, palm => palm.Palm(Fronds, Bark), scale: 0.7f, mirrored: side < 0);
    }

    private static void PaintSea(Painter p)
    {
        var water = Liquid.Water;
        // A wave takes 8 points 5 apart, or 40 units, and 600 / 40 = 15 whole waves, so the swell
        // runs on unbroken from tile to tile; a new wavelength must also divide 600. Crests reach
        // -66 - 3 + 2 = -67, just under SeaLevel. The points run to x ±305, past the tile's edge
        // at 301.
        var swell = Enumerable
            .Range(-61, 123)
            .Select(i => new Vector2(i * 5, SeaLevel - 3 + 2 * MathF.Sin(i * MathF.Tau / 8)))
            .ToArray();
        p.Fill(Figure.Polygon([.. swell, new(305, -245), new(-305, -245)]), water.Shade)
            .Stroke(Figure.Line(swell), water.Foam, 2);
    }

    /// <summary>
    /// The end posts are drawn last, over the ends of the ropes.
    /// </summary>
    private static void PaintRopes(Painter p) =>
        p.Stroke("M-58 -38 Q0 -66 58 -38 M-36 -46 V-70 M-12 -51 V-70 M12 -51 V-70 M36 -46 V-70", Bark.Light, 1.5f)
            .Stroke("M-59 -68 V-34 M59 -68 V-34", Bark, 5);

    private static void PaintShoal(Painter p)
    {
        foreach (var (x, y) in ((float, float)[])[(-24, 0), (8, 11), (18, -10)])
            p.At(
                x,
                y,
                fish =>
                    fish.Fill("M-12 0 Q-2 11 8 1 L15 7 V-7 L8 -1 Q-2 -11 -12 0Z", Palette.Gold)
                        .Fill(Figure.Circle(-6, 1, 1.3f), Palette.Ink)
            );
    }

    private static void PaintChest(Painter p) =>
        p.Fill("M-17 0 V14 Q-17 25 0 25 Q17 25 17 14 V0Z", new Shade(0x9c5a30, 0x60342a))
            .Stroke("M-17 14 H17 M-10 1 V23 M10 1 V23", Palette.Gold.Dark, 2.4f)
            .Fill(Figure.Box(-3, 9, 6, 8, 1.5f), Palette.Gold);

    /// <summary>
    /// Draws a star or a shell, about equally often; only the shell is turned, by up to 60 degrees
    /// either way.
    /// </summary>
    private static void Shell(Painter p, RandomSource chance) =>
        p.Fill(
            chance.Value < 0.5f
                ? Figure.Star(0, 0, 5.5f, 2.4f)
                : ((Figure)"M0 -3 L-5 2 Q0 8 5 2Z").Turned(chance.Range(-60f, 60f)),
            Color.Hex(0xffd9c8, 0.7f)
        );
}
