/*
 * Design raises a mound at midfield, y -38, that falls to a flat field at y -62, and sets a rubber
 * tee into its top. PaintYards draws over the terrain, colouring the tee and numbering the yards.
 * The helmets at the two ends are one drawing made once for each team's colours.
 */
namespace Axleball.Content;

/// <summary>Under floodlights, the ball is fired onto a springy tee, and both cars race up the mound to meet it.</summary>
internal static class Kickoff
{
    private static readonly Surface Field = Surfaces.Gridiron with
    {
        Soil = new Shade(0x4b4f9a, 0x252652),
        InSoil = Patterns.Blocks(40, 16),
    };

    private static readonly Decor BlueHelmet = Helmet(Palette.Blue);
    private static readonly Decor RedHelmet = Helmet(Palette.Red);

    /// <summary>
    /// The tee bulges to about y -35.5, some 2.5 over the crown of the mound. Helmet draws its
    /// figure facing right, so the red one is scaled by -1 across to face the middle too.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.kickoff, "Kickoff", Sport.AmericanFootball)
            .In(Looks.Soccer)
            .MirroredGround("M0 -38 H22 C45 -38 60 -62 105 -62 H340", Field)
            .Solid("M-26 -46 L-24 -38 Q0 -33 24 -38 L26 -46Z", Surfaces.Rubber)
            .Over(new Rect(-260, -112, 520, 80), PaintYards)
            .With(() => BlueHelmet.At(-385, -62))
            .With(() => RedHelmet.At(385, -62).Scaled(-1, 1))
            .Posts(x: 245, y: -62)
            .Spawns(x: 150, y: -27)
            .With(Movers.Spotlight)
            .Framed(width: 880, y: 60);

    private static void PaintYards(Painter p)
    {
        // Traces the top edge of the solid tee in Design point for point, so a change to one
        // outline must be made in the other.
        p.Inked("M-26 -46 L-24 -38 Q0 -33 24 -38 L26 -46 Q0 -50 -26 -46Z", new Shade(0xffb13d, 0xf0601f))
            .Highlight("M-17 -39.5 Q-8 -37.5 2 -38");
        // Counts down from 50 at the middle to 50 - 10 * 4 = 10 at x ±224, with the middle number
        // larger and in gold.
        for (var i = -4; i <= 4; i++)
            p.Fill(
                Figure.Text($"{50 - 10 * Math.Abs(i)}", i * 56, i == 0 ? -80 : -94, i == 0 ? 34 : 20),
                i == 0 ? Palette.Gold.Light : Color.White.WithAlpha(0.6f)
            );
    }

    /// <summary>The inflatable that a team runs out of, facing right.</summary>
    private static Decor Helmet(Shade team) =>
        new(
            new Rect(-66, -3, 134, 118),
            p =>
                p.Fill("M0 0 H36 V66 H0Z", Palette.Panel)
                    .Inked("M-44 0 C-78 40 -56 110 0 110 C30 110 48 92 52 68 L14 64 Q8 44 24 30 Q26 8 10 0Z", team, 2)
                    .Stroke("M-50 48 C-48 84 -26 103 0 103 C22 103 38 92 44 74", Color.White, 6)
                    .Fill(Figure.Star(-14, 60, 20, 9), Color.White)
                    .Inked(Figure.Circle(-2, 24, 6), Palette.Panel)
                    .Stroke("M14 44 H60 Q64 16 44 8 L20 16 M22 30 H60 M42 44 V9", Palette.Ink, 7)
                    .Stroke("M14 44 H60 Q64 16 44 8 L20 16 M22 30 H60 M42 44 V9", Palette.Steel, 4)
        );
}
