/*
 * Describes the arena in one chain of calls on ArenaDesign, which takes the painters and node
 * builders as delegates. The pond is made twice, as an ice hazard and as a picture over the
 * ground, and the two have to agree in place and width. PaintPond works in arena coordinates,
 * while PaintFir paints round its own foot and is placed by Design.
 */
namespace Axleball.Content;

/// <summary>A village pond between snowy banks: tyres bite on the snow, and not at all on the ice.</summary>
internal static class FrostyRink
{
    private static readonly Shade Needles = new(0x3f9f7a, 0x1f5f5f);
    private static readonly Color[] Baubles = [Palette.Gold.Light, Color.Hex(0xff7fb0), Color.Hex(0x6ff3ff)];

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.frosty_rink, "Frosty Pond", Sport.IceHockey)
            .In(Looks.Winter)
            .MadeOf(Surfaces.Snow)
            .MirroredGround("M0 -72 H110 C150 -72 175 -58 215 -58 H330")
            .Goals(x: 220, y: -58)
            .Backstops(x: 272, y: -58, height: 80, Surfaces.Wood)
            .Spawns(x: 108, y: -38)
            .Over(new Rect(-92, -116, 184, 46), PaintPond)
            .With(() => Hazards.Ice(164).At(0, -72))
            .Behind(
                new Rect(-205, -74, 100, 150),
                painter => painter.At(-155, -69, SnowVillage.PaintSnowman, scale: 2.6f)
            )
            .Behind(new Rect(100, -74, 110, 170), painter => painter.At(155, -66, PaintFir))
            .With(() => Hazards.RandomItem(ItemSpawner.SpawnerType.RarePenguin).At(0, -57));

    /// <summary>
    /// The outline runs from x = -82 to 82, the same 164 that Design passes to Hazards.Ice, so
    /// change them together.
    /// </summary>
    private static void PaintPond(Painter p) =>
        p.Inked("M-82 -78 C-66 -124 66 -124 82 -78Z", new Shade(0x7fd0f5, 0x2f6fc0), 1.2f)
            .Fill("M-30 -96 Q-20 -88 -10 -96 L-4 -91 V-101 L-10 -97 Q-20 -104 -30 -96Z", 0xffa04a)
            .Fill(Figure.Circle(-25, -95, 0.9f), Palette.Ink)
            .Highlight("M20 -100 L30 -90 M32 -98 L38 -92", 1.2f);

    private static void PaintFir(Painter p)
    {
        p.Fill(Figure.Box(-5, -4, 10, 22), 0x6e4530);
        for (var tier = 0; tier < 4; tier++)
        {
            // A local of the loop body gives each lambda its own colour; the counter would be one
            // variable shared by them all.
            var bauble = Baubles[tier % Baubles.Length];
            p.At(
                0,
                14 + tier * 29,
                boughs =>
                    boughs
                        .Fill("M-48 0 Q-16 24 0 56 Q16 24 48 0 Q0 -8 -48 0Z", Needles)
                        .Stroke("M-45 1 Q-30 -5 -16 0 Q0 -7 16 0 Q30 -5 45 1", 0xf2f7ff, 5)
                        .Fill(Figure.Circle(-17, 11, 3.6f) + Figure.Circle(12, 16, 3.6f), bauble),
                scale: 1 - tier * 0.17f
            );
        }
        // The top tier starts at 14 + 3 × 29 = 101 and is 56 × 0.49 tall, so its tip is near 128,
        // just below the star's middle.
        p.Fill(Figure.Star(0, 136, 10, 4.5f), Palette.Gold);
    }
}
