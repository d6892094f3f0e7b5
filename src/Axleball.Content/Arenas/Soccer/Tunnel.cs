/*
 * Builds the mine arena, where a boulder hangs over a flat floor and leaves a passage for the ball
 * beneath it. Design sets the ground, the boulder and the speed pad, then adds painted layers: the
 * gallery and the cart behind, a timber beam over the boulder's lower edge. The painters use the
 * same world coordinates as the terrain paths, so the passage, its props and its lanterns have to
 * be moved together.
 */
namespace Axleball.Content;

/// <summary>A mine gallery under a boulder. The ball goes over it or through it, and the rails inside are fast.</summary>
internal static class Tunnel
{
    private static readonly Shade Timber = new(0xb07a48, 0x6e4530);
    private static readonly Color Lamplight = Color.Hex(0xffc95a);
    private static readonly Vector2[] Lanterns = [new(-62, -14), new(0, -14), new(62, -14)];

    /// <summary>
    /// Adds gold nuggets to the rock's own soil detail with +. Assigning the scatter alone would
    /// drop what Rock already draws there.
    /// </summary>
    private static readonly Surface Ore = Surfaces.Rock with
    {
        InSoil =
            Surfaces.Rock.InSoil + Patterns.Scatter(58, (p, _) => p.Fill("M0 4 L3.5 0 L0 -4 L-3.5 0Z", Palette.Gold)),
    };

    /// <summary>
    /// The boulder's underside is level at y -4 and the floor at -80, so the passage is 76 high.
    /// The floor stays flat from x -70 to 70, where the speed pad lies.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.tunnel, "The Tunnel", Sport.Soccer)
            .In(Looks.Cave)
            .MadeOf(Ore)
            .MirroredGround("M0 -80 H70 C130 -80 160 -58 220 -58 H340")
            .Solid(
                "M-116 10 L-104 -2 L-88 -4 H88 L104 -2 L116 10 L108 30 L84 36 L70 56 L38 62 L20 78 L0 84 L-20 78 L-38 62 L-70 56 L-84 36 L-108 30Z"
            )
            .Goals(x: 255, y: -58)
            .Backstops(x: 318, y: -58, surface: Ore)
            .Spawns(x: 140, y: -34)
            .With(() => Hazards.SpeedPad(130).At(0, -80))
            .Behind(new Rect(-148, -84, 296, 98), PaintGallery)
            .Behind(new Rect(-222, -66, 62, 48), PaintCart)
            .Over(new Rect(-96, -10, 192, 12), painter => painter.Inked(Figure.Box(-93, -5, 186, 6, 1), Timber))
            .Ambience(seconds: 11, "Chain_move_short1", "Chain_move_short2", "Chain_move_long1")
            .Clouds(Color.Clear)
            .Cannon(y: 200);

    private static void PaintGallery(Painter p)
    {
        // The outer rock reaches up to y 12, above the boulder's underside, so no sky shows
        // between the two. The darker opening is laid on top of it.
        p.Fill("M-146 -82 L-134 -44 L-122 -34 L-114 12 H114 L122 -34 L134 -44 L146 -82Z", new Shade(0x453f6e, 0x332e57))
            .Fill("M-104 -82 L-98 0 H98 L104 -82Z", Brush.Down(Color.Hex(0x120f26), Color.Hex(0x3a2840)));
        // The cast gives the bare list a type to loop over. Braces spread 13 to either side at y
        // -4, level with the boulder's underside.
        foreach (var x in (ReadOnlySpan<float>)[-90, -31, 31, 90])
            p.Fill(Figure.Box(x - 3.5f, -82, 7, 80), Timber)
                .Stroke(Figure.Line(new(x - 13, -4), new(x, -20), new(x + 13, -4)), Timber.Dark, 3.5f);
        // Glow, wire and lamp are painted in that order. The wire runs up to y -4, where the beam
        // from Design hides its end.
        foreach (var at in Lanterns)
            p.Halo(at.X, at.Y - 4, 34, Lamplight.WithAlpha(0.5f))
                .Stroke(Figure.Line(at, at.WithY(-4)), Palette.Steel.Dark, 1)
                .Fill(Figure.Box(at.X - 3.5f, at.Y - 9, 7, 10, 2.5f), Palette.Gold);
    }

    /// <summary>
    /// The ore goes first so that the cart's body and rim cover its lower edge. The wheel nearer
    /// the middle sits 2 lower, following the ground as it falls towards the passage.
    /// </summary>
    private static void PaintCart(Painter p) =>
        p.Fill("M-214 -34 L-206 -24 L-198 -29 L-190 -21 L-180 -28 L-174 -25 L-168 -34Z", Palette.Gold)
            .Fill("M-218 -33 H-164 L-170 -55 H-212Z", new Shade(0x6f7aa8, 0x434a78))
            .Fill(Figure.Box(-220, -36, 58, 5, 2), 0x8f9ac4)
            .Fill(Figure.Circle(-203, -54, 6) + Figure.Circle(-179, -56, 6), Palette.Steel.Dark);
}
