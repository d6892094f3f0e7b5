/*
 * Sets up a skate bowl for street basketball and paints its decoration. The ground path curves up
 * from the middle to a wall that ends in a ledge on either side, and the tyre stacks are drawn to
 * stand on that ledge. The graffiti is laid over the terrain, with its title drawn once and its
 * bouncing ball drawn for both sides.
 */
namespace Axleball.Content;

/// <summary>A skate bowl in which everything hits back: bumpers, rubber eaves over the hoops, and a deck that hovers between them.</summary>
internal static class ReboundStadium
{
    private static readonly Surface Concrete = Surfaces.Asphalt with
    {
        Cap = new Shade(0xe3e0f5, 0x938fbd),
        Soil = new Shade(0x2f8f9d, 0x1d3a5f),
        OnCap = Patterns.Ticks(30, Palette.Ink.WithAlpha(0.25f), 0.9f),
    };

    /// <summary>
    /// The bowl rises from y -76 to -44 at x 226, then a wall of 40 leads to the ledge at -4. The
    /// rubber bars slope down and outwards above the hoops at x 190.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.rebound_stadium, "Rebound Stadium", Sport.StreetBasketball)
            .In(Looks.Soccer)
            .MadeOf(Concrete)
            .MirroredGround("M0 -76 Q140 -76 226 -44 V-4 H300")
            .Hoops(x: 190, rim: 52)
            .Solids("M150 232 L228 150 L240 162 L162 244Z", Surfaces.Rubber)
            .WithPair(() => Hazards.FloatingBumper().At(88, 100))
            .With(() => Flyers.HoverDeck(new(60, 0), new(-60, 0)).At(0, 250))
            .With(() => Movers.Spawn(Hazards.SmallTyre).At(0, -55))
            .WithPair(new Decor(new Rect(238, -6, 120, 90), PaintTyreStacks).Build)
            .Over(new Rect(-330, -135, 660, 120), PaintGraffiti)
            .Spawns(x: 100, y: -35)
            .Cannon(y: 175);

    private static void PaintGraffiti(Painter painter)
    {
        // The wide purple stroke goes down first and the gold letters cover its inner half, which
        // leaves an outline. The title stays outside the loop because mirroring would reverse its
        // letters.
        var title = Figure.Text("REBOUND", 0, -108, 28);
        painter.Stroke(title, Palette.Purple.Dark, 9).Inked(title, Palette.Gold);
        foreach (var mirrored in (bool[])[false, true])
            painter.At(0, 0, PaintBounce, mirrored: mirrored);
    }

    /// <summary>
    /// The trail ends at x 256, just inside the star's left point at 253, so it runs into the burst
    /// without a gap. The ball's seams come last and end on its radius of 13.
    /// </summary>
    private static void PaintBounce(Painter painter) =>
        painter
            .Stroke("M92 -118 Q112 -78 134 -114 Q165 -56 198 -104 Q222 -52 256 -52", 0xff6fa8, 3.5f)
            .Inked(Figure.Star(280, -54, 27, 17, 9), Palette.Gold)
            .Inked(Figure.Circle(280, -54, 13), new Shade(0xffa04a, 0xf0561d))
            .Stroke("M267 -54 H293 M280 -41 V-67 M271 -45 Q278 -54 271 -63 M289 -45 Q282 -54 289 -63", Palette.Ink, 1);

    private static void PaintTyreStacks(Painter painter)
    {
        // Tyres per stack, from the inside outwards. Stacks are 36 apart and tyres 11 high,
        // starting on the ledge at y -4, so seven reach y 73. The decor's area ends at 84, which
        // leaves room for one more. Odd tyres shift 2 to the right, and adding the stack number to
        // the colour test makes neighbouring stacks start with different colours.
        int[] heights = [4, 7, 3];
        for (var stack = 0; stack < heights.Length; stack++)
        for (var i = 0; i < heights[stack]; i++)
            painter.Inked(
                Figure.Box(243 + stack * 36 + i % 2 * 2, -4 + i * 11, 33, 11, 4.5f),
                (i + stack) % 2 == 0 ? Palette.Rubber : Surfaces.Rubber.Soil,
                1
            );
    }
}
