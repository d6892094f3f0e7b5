/*
 * Lays out the rink as one solid in a pool of water, with an outline that is written out for both
 * halves and is not quite symmetrical underneath. Design gives each painter a rectangle to paint
 * in. The igloo and the crag are drawn in arena coordinates, so moving one means changing its path
 * as well as its rectangle.
 */
namespace Axleball.Content;

/// <summary>An ice floe with no boards: what flies over a goal goes into the sea. Penguins drop by.</summary>
internal static class OpenRink
{
    /// <summary>
    /// Lies 40 below the rink's ends at y = -56 and 54 above the lower limit at -150, so what falls
    /// off goes under before it gets to that limit.
    /// </summary>
    private const float SeaLevel = -96;

    private static readonly Shade Snow = new(0xffffff, 0xb9d4f0);

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.open_rink, "Open Water", Sport.IceHockey)
            .In(Looks.Fjord)
            .Solid(
                "M-287 -56 H-225 Q-190 -56 -160 -61 T-90 -66 H90 Q130 -66 160 -61 T225 -56 H287 L280 -92 L252 -112 L214 -150 L150 -138 L90 -186 L20 -164 "
                    + "L-50 -200 L-120 -150 L-190 -160 L-244 -116 L-278 -96Z"
            )
            .Goals(x: 235, y: -56)
            .Spawns(x: 85, y: -31)
            .With(() => Hazards.Pool(Liquid.Water, 1600, 420, ballLift: 0, lift: 0).At(0, SeaLevel))
            .Limits(new Rect(-560, -150, 1120, 1050))
            .Behind(new Rect(-200, -68, 110, 62), PaintIgloo)
            .Behind(new Rect(90, -68, 125, 110), PaintCrag)
            .With(() => Movers.Spawn(Hazards.Penguin).At(0, -53))
            .WithPair(() => Hazards.RandomItem(ItemSpawner.SpawnerType.Penguin).At(185, -44))
            .Framed(720, y: 20);

    /// <summary>
    /// The base at y = -66 is as low as the rink's surface gets, so no gap opens under the walls
    /// where the ice rises. The block lines overshoot the dome and are clipped to it, then the
    /// tunnel and its dark doorway are painted over them.
    /// </summary>
    private static void PaintIgloo(Painter p)
    {
        Figure dome = "M-196 -66 C-196 6 -112 6 -112 -66Z";
        p.Fill(dome, Snow)
            .Inside(
                dome,
                blocks =>
                    blocks.Stroke(
                        "M-200 -50 H-110 M-200 -36 H-110 M-200 -23 H-110 M-178 -66 V-50 M-152 -66 V-50 M-166 -50 V-36 "
                            + "M-140 -50 V-36 M-176 -36 V-23 M-152 -36 V-23 M-160 -23 V-10",
                        0x8fb4dc,
                        1
                    )
            )
            .Fill("M-132 -66 C-132 -28 -94 -28 -94 -66Z", Snow)
            .Fill("M-124 -66 C-124 -39 -102 -39 -102 -66Z", 0x2c4a80);
    }

    /// <summary>
    /// The second path shades parts of the first and reuses its corners, such as 156 38 and 116
    /// -22, so move them in both.
    /// </summary>
    private static void PaintCrag(Painter p) =>
        p.Fill("M94 -66 L116 -22 L130 -30 L156 38 L176 2 L188 10 L212 -66Z", new Shade(0xeaf8ff, 0x8fc8ee))
            .Fill(
                "M156 38 L176 2 L188 10 L212 -66 H166 L160 -20Z M116 -22 L130 -30 L134 -66 H120Z",
                Color.Hex(0x3f7fc8, 0.3f)
            );
}
