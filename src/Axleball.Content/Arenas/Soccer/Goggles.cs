/*
 * Fits a painted pair of lenses to solid ground and rims. The paths given to MirroredGround and
 * Solids make the shapes that are hit, while Lens serves PaintEye as fill, clip and outline.
 * Nothing in the code ties them together, so a change to Lens needs the rim and the bowl redrawn
 * to match.
 */
namespace Axleball.Content;

/// <summary>A giant's diving goggles, washed up on a beach: a bowl in each lens, and a rim overhead.</summary>
internal static class Goggles
{
    /// <summary>
    /// This is the right lens, which Both mirrors. Its top at y = 84 lies within the rim, which
    /// spans 79 to 96 at x = 122, and its foot at -92 lies under the bowl's -82.
    /// </summary>
    private const string Lens = "M22 10 C22 66 70 84 122 84 S226 66 226 10 C226 -60 180 -92 122 -92 S22 -60 22 10Z";

    private static readonly Shade Frame = new(0xff9a4a, 0xe0562a);
    private static readonly Shade Snorkel = new(0xfff06a, 0xf0b02a);
    private static readonly Color Silicone = Color.Hex(0xfff2e0, 0.5f);
    private static readonly Color Glass = Color.Hex(0x1f9fd0);

    /// <summary>
    /// Reads Frame, so it has to be declared after it.
    /// </summary>
    private static readonly Surface Rim = new(new Shade(0xffd9a0, 0xffa85a), Frame) { CapDepth = 4, Bounce = 0.6f };

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.goggles, "Goggles", Sport.Soccer)
            .In(Looks.Beach)
            .MadeOf(Surfaces.Sand)
            .MirroredGround("M0 -52 C42 -52 62 -82 122 -82 S200 -58 250 -58 H340")
            .Solids("M44 56 C62 76 92 79 122 79 S182 76 200 56 L209 65 C190 87 156 95 122 96 C88 95 54 87 35 65Z", Rim)
            .Goals(x: 250, y: -58)
            .Backstops(x: 313, y: -58, surface: Rim)
            .Spawns(x: 118, y: -46)
            .Behind(new Rect(-320, -100, 640, 200), painter => painter.Both(PaintEye))
            .Behind(new Rect(222, -64, 66, 230), PaintSnorkel)
            .Over(new Rect(-200, -135, 400, 70), PaintShells)
            .Cannon(y: 185);

    /// <summary>
    /// Painted from back to front, so the frame covers the strap's inner end and the cut ends of
    /// the glints. The nose bridge starts at x = 3.5, half its width of 7, so its mirrored halves
    /// do not overlap, which would show in the half-transparent colour.
    /// </summary>
    private static void PaintEye(Painter p) =>
        p.Fill("M224 24 L316 36 V12 L224 -2Z", Palette.Rubber.Light.WithAlpha(0.55f))
            .Fill(Lens, Brush.Down(Glass.WithAlpha(0.25f), Glass.WithAlpha(0.7f)))
            .Inside(Lens, glass => glass.Stroke("M40 -20 L130 90", Color.White.WithAlpha(0.22f), 22))
            .Inside(Lens, glass => glass.Stroke("M62 -28 L156 88", Color.White.WithAlpha(0.22f), 6))
            .Stroke(Lens, Silicone, 7)
            .Stroke("M3.5 24 Q12 23 16 20", Silicone, 7);

    private static void PaintSnorkel(Painter p) =>
        p.Stroke("M270 -62 V120 Q270 150 244 152", Snorkel, 13)
            .Stroke("M267 -50 V118", Color.White.WithAlpha(0.5f), 2)
            .Fill(Figure.Box(232, 143, 16, 18, 4), Frame)
            .Fill(Figure.Box(261, 70, 18, 9, 3), Frame);

    /// <summary>
    /// The stars are made at the origin and turned before they are moved; the other order would
    /// swing them round the arena's middle.
    /// </summary>
    private static void PaintShells(Painter p) =>
        p.Fill(Figure.Star(0, 0, 13, 5.5f).Turned(16).Moved(-8, -92), 0xf2705a)
            .Fill(Figure.Star(0, 0, 8, 3.4f).Turned(-20).Moved(168, -116), 0xf2705a)
            .At(
                -150,
                -122,
                shell =>
                    shell
                        .Fill("M0 0 L-11 9 Q0 22 11 9Z", 0xffe6dc)
                        .Stroke("M0 1 L-5 13 M0 1 V15 M0 1 L5 13", 0xe0a090, 0.9f),
                degrees: 20
            );
}
