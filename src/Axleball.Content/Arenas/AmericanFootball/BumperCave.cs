/*
 * Design closes the arena with a mirrored roof whose side walls come down to the floor, and cuts a
 * pit into the middle of that floor for the lava. PaintCrystals serves twice, as large clusters
 * standing behind the terrain and as small ones strewn through the rock by Basalt. PaintVeins
 * draws the glow in the rock under the pit.
 */
namespace Axleball.Content;

/// <summary>A roofed cavern hung with bumpers, over a ford of lava that holds up whoever wades in.</summary>
internal static class BumperCave
{
    /// <summary>
    /// The right half only. Its inner wall at x 291 runs down to y -70, 8 below the floor at -62,
    /// so that no gap opens between them.
    /// </summary>
    private const string Roof =
        "M0 232 L38 226 L62 188 L84 214 L120 200 L146 150 L170 184 L205 186 L222 160 L240 178 "
        + "L291 140 V-70 H470 Q480 120 420 250 Q360 350 0 360Z";

    private static readonly Shade Amethyst = new(0xf0b4ff, 0x9a4be8);
    private static readonly Color Ember = Color.Hex(0xff8f24);

    /// <summary>
    /// Keeps the pattern of plain rock and adds crystals to it, each turned at random and scaled to
    /// between 0.2 and 0.45, so a 48 high shard comes out about 10 to 22 high.
    /// </summary>
    private static readonly Surface Basalt = Surfaces.Rock with
    {
        CapDepth = 8,
        Soil = new Shade(0x66508f, 0x34234f),
        InSoil =
            Surfaces.Rock.InSoil
            + Patterns.Scatter(
                64,
                (p, chance) => p.At(0, 0, PaintCrystals, chance.Range(0f, 360f), chance.Range(0.2f, 0.45f))
            ),
    };

    public static ArenaDesign Design()
    {
        Figure half = Roof;
        // Plinths and Goals are called separately here, so the arena gets none of the backstops,
        // bounds or held-ball regions that Posts would add. Both calls use EndZones.Step, which
        // keeps the goals level with the tops of their blocks: -62 + 40 = -22.
        return new ArenaDesign(LevelID.bumper_cave, "Bumper Cave", Sport.AmericanFootball)
            .In(Looks.Cave)
            .Clouds(Color.Clear)
            .MadeOf(Basalt)
            .MirroredGround("M0 -112 H44 V-58 Q58 -54 75 -54 C110 -54 130 -62 165 -62 H330")
            .Solid("M-46 -58 Q0 -82 46 -58 V-90 H-46Z")
            .Solid(half + half.Mirrored())
            .Over(new Rect(-70, -170, 140, 66), p => p.At(0, -35, PaintVeins))
            .With(() => Hazards.Pool(Liquid.Lava, width: 86, depth: 51, ballLift: 6).At(0, -60))
            .Behind(
                new Rect(-220, -70, 440, 70),
                p =>
                    p.At(-172, -64, PaintCrystals)
                        .At(104, -58, PaintCrystals, scale: 0.7f)
                        .At(178, -64, PaintCrystals, scale: 1.1f, mirrored: true)
            )
            .WithPair(() => Hazards.Bumper(radius: 17).At(92, 42))
            .WithPair(() => Hazards.Bumper(radius: 14).At(178, 92))
            .Plinths(x: 235, y: -62, EndZones.Step, Basalt)
            .Goals(x: 235, y: -62 + EndZones.Step)
            .Spawns(x: 140, y: -25)
            .Framed(width: 760, y: 75);
    }

    private static void PaintVeins(Painter p)
    {
        Figure veins =
            "M-10 -78 l4 -10 l-10 -14 l5 -16 M-6 -88 l-22 -8 l-12 -14 M14 -78 l8 -14 l-5 -12 l12 -16 M22 -92 l20 -6 l8 -10";
        // The offset of -35 in Design puts the tops of the veins at y -113, just under the pit's
        // floor at -112.
        p.Glow(Figure.Ellipse(0, -98, 40, 14), Ember.WithAlpha(0.4f), 7)
            .Stroke(veins, Ember, 2.4f)
            .Stroke(veins, Palette.Gold.Light, 0.8f);
    }

    private static void PaintCrystals(Painter p)
    {
        // The upright, full-sized shard comes last, so it covers the feet of the two that lean
        // out.
        foreach (var (degrees, scale) in ((float, float)[])[(32, 0.65f), (-28, 0.8f), (4, 1)])
            p.At(
                0,
                0,
                shard =>
                    shard
                        .Fill("M-4 0 L-8 34 L0 48 L8 34 L4 0Z", Amethyst)
                        .Fill("M0 0 V48 L8 34 L4 0Z", Palette.Ink.WithAlpha(0.2f)),
                degrees,
                scale
            );
    }
}
