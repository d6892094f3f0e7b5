/*
 * Hangs flower-shaped bumpers above a rolling field. The places in Flowers drive both Sunflower,
 * which makes the bumper nodes, and PaintStalks, which paints a stem below each, so a flower and
 * its stem move together when an entry changes. Petals is one shared Decor, from which each flower
 * builds its own node.
 */
using Slot = Axleball.Game.ThemeDataAsset.ThemedLevelGraphics;

namespace Axleball.Content;

/// <summary>A ploughed field whose sunflowers have bumpers for hearts.</summary>
internal static class BumperFields
{
    private const float Heart = 12;

    private static readonly Shade Stalk = new(0x2f8a3c, 0x17552f);
    /// <summary>
    /// Each place is above a crest of the ground at y = -60, and the spawns at x = 113 are in the
    /// dip between two of them.
    /// </summary>
    private static readonly Vector2[] Flowers = [new(-158, 40), new(-68, 12), new(68, 12), new(158, 40)];

    private static readonly Surface Stubble = Surfaces.Turf with
    {
        Cap = new Shade(0xffe07a, 0xd99a34),
        Soil = new Shade(0x7d4c34, 0x3f2630),
        Dust = GroundType.Sand,
        OnCap = Patterns.Stripes(4, Color.Hex(0xa8641f, 0.25f), slant: 0.2f),
        Fringe = Patterns.Tufts(7, Color.Hex(0xf2c14e)),
    };

    private static readonly Surface Hay = new(new Shade(0xffeb99, 0xf0c050), new Shade(0xf0c050, 0xc4852c))
    {
        CapDepth = 5,
        InSoil = Patterns.Blocks(30, 17) + Patterns.Glints(9, Color.Hex(0x9c5f1f, 0.35f)),
    };

    private static readonly Decor Petals = new(new Rect(-29, -29, 58, 58), PaintPetals, Decor.OnTerrain);

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.bumperfields, "Bumper Crop", Sport.Soccer)
            .In(Looks.Golf)
            .MadeOf(Stubble)
            .MirroredGround(
                "M0 -67 C28 -67 40 -60 68 -60 S92 -66 113 -66 S138 -60 158 -60 S185 -63 200 -63 S230 -58 250 -58 H340"
            )
            .Goals(x: 250, y: -58)
            .Backstops(x: 313, y: -58, surface: Hay)
            .Spawns(x: 113, y: -32)
            .Behind(new Rect(-195, -70, 390, 115), PaintStalks)
            .With(() => new Node("Sunflowers").With(Flowers.Select(Sunflower)))
            .With(() => SeasonalArt.Decoration(Slot.Level_4_MidPiece).At(0, -80))
            .WithPair(() => SeasonalArt.Decoration(Slot.Level_4_SidePiece).At(190, -110));

    /// <summary>
    /// The rotation goes on the petals' node, a child of the bumper, so the bumper itself is not
    /// what turns.
    /// </summary>
    private static Node Sunflower(Vector2 place) =>
        Hazards
            .FloatingBumper(Heart, onCars: 0.4f)
            .At(place)
            .With(Petals.Build().With(new RotationMovement { speed = 14, randomizeDirection = true }));

    private static void PaintPetals(Painter p)
    {
        // Ten petals stand 36 degrees apart, so a copy turned by 18 fills the gaps, and is painted
        // first to lie behind. They reach 18 + 9 = 27 from the middle, inside the rectangle's 29.
        var ring = Figure.Ellipse(18, 0, 9, 4.2f).Around(10);
        p.Fill(ring.Turned(18), 0xf08c1a).Fill(ring, Brush.Radial(Palette.Gold.Dark, Palette.Gold.Light));
    }

    /// <summary>
    /// Stems are 110 long, so a flower at y = 40 has its foot at -70, 10 under the ground there;
    /// one placed above y = 50 would leave its stem hanging in the air. Those on the left are
    /// mirrored, so that bends and leaves match across the middle.
    /// </summary>
    private static void PaintStalks(Painter p)
    {
        Figure leaf = "M0 0 Q8 16 27 11 Q19 -5 0 0Z";
        foreach (var flower in Flowers)
            p.At(
                flower.X,
                flower.Y,
                stalk =>
                    stalk
                        .Stroke("M0 0 C7 -30 -6 -60 0 -110", Stalk, 4.5f)
                        .Fill(leaf.Moved(1, -46), Stalk)
                        .Fill(leaf.Mirrored().Moved(0, -62), Stalk),
                mirrored: flower.X < 0
            );
    }
}
