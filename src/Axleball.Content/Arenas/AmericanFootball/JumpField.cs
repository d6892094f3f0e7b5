/*
 * Design cuts a pit at midfield and closes it with a strip of rubber, behind which PaintSprings
 * draws the springs that seem to carry it. The other positions follow from the ground's outline:
 * its flat ledge at y -54 takes the jump pads, and its flat end at y -44 takes the posts. Mesa
 * colours both the ground and the back of the pit.
 */
namespace Axleball.Content;

/// <summary>A stunt show in the desert: jump pads to block from, a trampoline at midfield, and bombs from above.</summary>
internal static class JumpField
{
    private static readonly Shade Cactus = new(0x5fb860, 0x2f7a52);

    private static readonly Surface Mesa = new(new Shade(0xffc98a, 0xe8864a), new Shade(0xc9553a, 0x6e2a3a))
    {
        CapDepth = 10,
        Dust = GroundType.Sand,
        Depths = Color.Hex(0x38182c),
        OnCap = Patterns.Ticks(40, Color.White.WithAlpha(0.8f), 2),
        InSoil =
            Patterns.Strata(Color.Hex(0xffc98a, 0.16f), 26, 58)
            + Patterns.Strata(Palette.Ink.WithAlpha(0.16f), 36, 66, 88)
            + Patterns.Pebbles(44, Color.Hex(0xe08a5c, 0.6f)),
    };

    /// <summary>
    /// The rubber spans y -79 to -72, so its top is flush with the rim of the pit. Each pad, 56
    /// wide at x 150, covers 122 to 178 and just fits the ledge from 120 to 180; widen one only
    /// with the other.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.jump_field, "Jump Field", Sport.AmericanFootball)
            .In(Looks.Canyon)
            .MadeOf(Mesa)
            .MirroredGround(
                "M0 -112 H36 L44 -72 H50 C80 -72 90 -54 120 -54 H180 C200 -54 205 -44 225 -44 H345 L360 -10 H420 L432 40 H480"
            )
            .Solid(Figure.Box(-48, -79, 96, 7), Surfaces.Rubber)
            .Behind(new Rect(-50, -116, 100, 44), PaintSprings)
            .Behind(
                new Rect(-220, -62, 440, 80),
                p => p.At(-190, -54, PaintCactus).At(92, -66, PaintCactus, scale: 0.75f, mirrored: true)
            )
            .WithPair(() => Hazards.JumpPad(width: 56).At(150, -54))
            .WithPair(() => Hazards.BombChute(seconds: 7).At(110, 150))
            .Posts(x: 245, y: -44)
            .Spawns(x: 150, y: -20)
            .Framed(width: 800, y: 60);

    private static void PaintSprings(Painter p)
    {
        p.Fill(Figure.Box(-48, -115, 96, 42), Mesa.Depths);
        // Each spring is a zigzag of nine points, 6 to either side of x, from the pit's floor at
        // -112 up to -112 + 8 * 4.2 = -78.4, slightly inside the rubber.
        foreach (var x in (float[])[-24, 0, 24])
            p.Stroke(
                Figure.Line(
                    Enumerable.Range(0, 9).Select(i => new Vector2(x + (i % 2 == 0 ? -6 : 6), -112 + i * 4.2f))
                ),
                Palette.Steel,
                2
            );
    }

    /// <summary>
    /// The arms go first, so that the trunk covers their inner ends. The flower sits on the tip of
    /// the right arm.
    /// </summary>
    private static void PaintCactus(Painter p) =>
        p.Stroke("M0 22 H-9 Q-15 22 -15 30 V42 M0 32 H8 Q14 32 14 39 V50", Cactus.Dark, 8)
            .Fill(Figure.Box(-6, -6, 12, 70, 6), Cactus)
            .Stroke("M-1.5 2 V57", Color.White.WithAlpha(0.2f), 1.5f)
            .Fill(Figure.Star(14, 55, 4.5f, 2.4f), 0xff7fb0);
}
