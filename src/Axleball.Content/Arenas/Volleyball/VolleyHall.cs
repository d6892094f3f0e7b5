/*
 * Assembles the gym from a mirrored floor, padded wedges, spinning fans and painted fittings, all
 * in the one chain that Design returns. The static figures and surfaces are ready before it runs.
 * Rods and gym apparatus are drawn for the right side and placed as pairs, while the bunting spans
 * the whole court.
 */
namespace Axleball.Content;

/// <summary>A school gym with a high net. Padded wedges throw long balls back, and two fans bat the lobs about.</summary>
internal static class VolleyHall
{
    /// <summary>
    /// The blades, their pivot and the rod all take their place from FanX and FanY, so the fan
    /// stays whole when these change.
    /// </summary>
    private const float FanX = 175;
    private const float FanY = 190;

    /// <summary>
    /// Drawn around the origin and moved in Design. A blade reaches from 2 to 36, and the hub of
    /// radius 8 covers the inner ends.
    /// </summary>
    private static readonly Figure Blades = Figure.Ellipse(19, 0, 17, 7).Around(3) + Figure.Circle(0, 0, 8);
    private static readonly Surface Padding = Surfaces.Rubber with { Bounce = 0.8f };
    private static readonly Surface Enamel = new(Palette.Gold, Palette.Gold) { CapDepth = 1, Friction = 0.3f };
    private static readonly Surface Floor = Surfaces.Parquet with { Soil = new Shade(0x3f6f8f, 0x22345a) };

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.volleyhall, "Volley Hall", Sport.Volleyball)
            .In(Looks.Hall)
            .MadeOf(Floor)
            .MirroredGround("M0 -60 H262 V-36 H400")
            .Court(x: 250, floor: -60, net: 90)
            .Fences(x: 250, bottom: -60)
            .Solids("M252 20 L226 62 L252 130Z", Padding)
            .Solids(Blades.Moved(FanX, FanY), Enamel, Motion.Spin(150).About(FanX, FanY))
            .WithPair(new Decor(new Rect(FanX - 4, FanY, 8, 300), PaintFanRod).Build)
            .WithPair(new Decor(new Rect(266, -38, 130, 170), PaintApparatus).Build)
            .Over(new Rect(-250, -110, 500, 40), PaintBunting)
            .Spawns(x: 170, y: -25);

    private static void PaintFanRod(Painter painter) => painter.Fill(Figure.Box(FanX - 1.5f, FanY, 3, 300), 0x2c4a56);

    private static void PaintApparatus(Painter painter)
    {
        var wood = Surfaces.Wood.Cap;
        // Twelve bars, from -24 to 119. The uprights painted next cover their ends.
        for (var y = -24; y < 122; y += 13)
            painter.Fill(Figure.Box(276, y, 76, 3), wood);
        foreach (var x in (float[])[272, 312, 352])
            painter.Fill(Figure.Box(x, -36, 5, 164, 2), Surfaces.Wood.Soil);
        // Each tier is 10 higher and 3 narrower on either side. The top one spans 327 to 375 and
        // ends at 4, exactly where the red pad lies, so another tier means moving the pad.
        for (var tier = 0; tier < 4; tier++)
            painter.Inked(Figure.Box(318 + tier * 3, -36 + tier * 10, 66 - tier * 6, 10, 1), wood, 0.8f);
        painter.Inked(Figure.Box(327, 4, 48, 10, 4), Palette.Red, 0.8f);
    }

    private static void PaintBunting(Painter painter)
    {
        // The 23 flags, 21 apart, reach 240 to either side, within the 250 of the Rect.
        for (var i = -11; i <= 11; i++)
        {
            // The middle flag, 0, is even and so takes steel, which keeps the team colours to
            // their own sides.
            var team = i < 0 ? Palette.Blue : Palette.Red;
            var cloth = i % 2 == 0 ? Palette.Steel : team;
            painter.At(i * 21, -75, flag => flag.Inked("M-9 0 H9 L0 -21Z", cloth, 1));
        }
    }
}
