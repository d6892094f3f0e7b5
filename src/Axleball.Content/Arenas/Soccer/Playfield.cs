/*
 * Describes the playground arena: a mirrored knoll, a tree with a tyre swing on the left, a slide
 * on the right, and loose tyres, item spawners and seasonal pieces on the ground. Design chains
 * the terrain and passes PaintTree and PaintSlide as backdrops. The swing is a separate node
 * because it moves, so its position has to agree by hand with the branch that PaintTree draws.
 */
using Slot = Axleball.Game.ThemeDataAsset.ThemedLevelGraphics;

namespace Axleball.Content;

/// <summary>A playground with a knoll to fly off, and whatever the children have left lying about.</summary>
internal static class Playfield
{
    private static readonly Shade Leaves = new(0x6fc85a, 0x2f8a4c);
    private static readonly Shade Bark = new(0xa8703f, 0x6e4530);
    private static readonly Shade Paintwork = new(0xffd65a, 0xf0932a);
    private static readonly Shade Plastic = new(0x5fe0cf, 0x239fae);

    /// <summary>
    /// Replaces Fairway's own cap detail with flowers and keeps the rest of that surface. Flowers
    /// sit 4, 6 or 8 below the edge in turn. Abs matters for negative indexes, because % keeps the
    /// sign: -2 would otherwise give 0, right on the edge, instead of -8. Petals and centre repeat
    /// the same height and must change together.
    /// </summary>
    private static readonly Surface Lawn = Surfaces.Fairway with
    {
        OnCap = Patterns.Along(
            23,
            (p, i) =>
                p.Fill(Figure.Star(0, -4 - Math.Abs(i) % 3 * 2, 2.4f, 1.4f, 6), Color.White)
                    .Fill(Figure.Circle(0, -4 - Math.Abs(i) % 3 * 2, 0.8f), Palette.Gold.Dark)
        ),
    };

    /// <summary>
    /// The origin is the knot at the top of the rope, so turning the node swings the tyre from
    /// there. The rope ends at -34, just inside the tyre's thick outline, and the whole drawing
    /// stays within the given area.
    /// </summary>
    private static readonly Decor Swing = new(
        new Rect(-12, -56, 24, 58),
        p => p.Stroke("M0 0 V-34", 0xf0d9a8, 1.4f).Stroke(Figure.Circle(0, -43, 7.5f), Palette.Rubber, 5.5f)
    );

    /// <summary>
    /// The swing hangs at (-118, 22), inside the branch, which passes that x at about y 23.5 and is
    /// 7 thick. The ground is flat at -60 from x 240 outwards, the height at which goals and fences
    /// stand.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.playfield, "Playground", Sport.Soccer)
            .In(Looks.Practice)
            .MadeOf(Lawn)
            .MirroredGround("M0 -44 C45 -44 65 -68 120 -68 S190 -60 240 -60 H330")
            .Goals(x: 240, y: -60)
            .Backstops(x: 303, y: -60, surface: Surfaces.Wood)
            .Spawns(x: 115, y: -32)
            .Behind(new Rect(-235, -72, 160, 175), PaintTree)
            .Behind(new Rect(70, -72, 160, 135), PaintSlide)
            .With(() =>
                Swing
                    .At(-118, 22)
                    .With(
                        new LimitedRotation
                        {
                            limit = 16,
                            speed = 22,
                            curve = Curve.Eased((0, 0), (1, 1)),
                        }
                    )
            )
            .WithPair(() => Movers.Spawn(Hazards.SmallTyre).At(62, -40))
            .With(() => Hazards.RandomItem(ItemSpawner.SpawnerType.Ramp).At(0, -40))
            .WithPair(() => Hazards.RandomItem(ItemSpawner.SpawnerType.Rare).At(185, -46))
            .With(() => SeasonalArt.Decoration(Slot.Level_3_MidPiece).At(0, -82))
            .WithPair(() => SeasonalArt.Decoration(Slot.Level_3_SidePiece).At(190, -110));

    /// <summary>
    /// Painted from back to front: trunk and branch, then the crown over their ends, then
    /// highlights and fruit. The five circles are joined into one figure so that a single
    /// light-to-dark shade runs over the whole crown.
    /// </summary>
    private static void PaintTree(Painter p) =>
        p.Fill("M-182 -70 Q-172 -30 -176 40 H-160 Q-162 -30 -152 -70Z", Bark)
            .Stroke("M-166 4 Q-146 24 -106 24", Bark, 7)
            .Fill(
                Figure.Circle(-170, 66, 34)
                    + Figure.Circle(-204, 46, 25)
                    + Figure.Circle(-132, 56, 27)
                    + Figure.Circle(-104, 42, 18)
                    + Figure.Circle(-168, 40, 22),
                Leaves
            )
            .Stroke("M-190 78 Q-180 92 -164 90 M-140 72 Q-128 78 -118 68", Color.White.WithAlpha(0.25f), 4)
            .Fill(
                Figure.Circle(-196, 44, 3.5f) + Figure.Circle(-158, 62, 3.5f) + Figure.Circle(-124, 48, 3.5f),
                0xff8a4a
            );

    private static void PaintSlide(Painter p)
    {
        p.Stroke("M166 -68 V28 M198 -68 V28 M198 -6 L222 -66", Paintwork, 4);
        // Draws four rungs from the post to the sloping rail. The rail runs 24 out over a drop of
        // 60, hence 0.4: at y -54 the rung ends at 198 + 48 * 0.4 = 217.2. Moving the rail means
        // changing this factor.
        for (var y = -54; y < -6; y += 12)
            p.Stroke(Figure.Line(new(198, y), new(198 + (-6 - y) * 0.4f, y)), Paintwork.Dark, 2.5f);
        // The chute comes after the platform and posts so that it passes in front of them, and its
        // pale sheen follows the same curve 2 units higher.
        p.Stroke("M166 8 H198 M174 8 V-6 M182 8 V-6 M190 8 V-6", Paintwork.Light, 2)
            .Fill("M156 26 L182 52 L208 26Z", Palette.Purple)
            .Stroke("M182 52 V61", Paintwork.Dark, 1.4f)
            .Fill("M182 61 L193 57.5 L182 54Z", Paintwork)
            .Stroke("M200 -7 H164 C132 -7 132 -58 84 -58", Plastic, 8)
            .Stroke("M198 -5 H164 C130 -5 130 -56 84 -56", Color.White.WithAlpha(0.45f), 1.6f);
    }
}
