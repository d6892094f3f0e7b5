/*
 * Builds the land of a backdrop as strips, and adds painter methods for the trees and houses that
 * can stand on it. Hills takes its outline from CrestAt and asks the same function where to stand
 * things, so both must be given the same seed and heights. Peaks and Ripples place their shapes
 * with Scatter from Structures instead. Hills and Peaks also hand on their dark colour, packed by
 * Rgb, for what lies below the strip.
 */
namespace Axleball.Content;

/// <summary>Hills, mountains, water and what grows on them.</summary>
internal static class Landscape
{
    /// <summary>
    /// CrestAt repeats over this same width, so a hill strip has equal heights at its two ends.
    /// </summary>
    public const float Width = 560;

    /// <summary>Room above a crest for what stands on it.</summary>
    private const float Headroom = 50;

    /// <summary>How far a slope takes to fade to the colour that carries on below it.</summary>
    private const float Skirt = 30;

    /// <summary>Rolling hills between two heights, with so many of a thing standing along their crest.</summary>
    public static Strip Hills(int seed, Between crest, Shade slope, int count = 0, Action<Painter>? standing = null) =>
        new(
            "Hills",
            Width,
            crest.Min - Skirt,
            crest.Max + Headroom,
            p =>
            {
                var random = new RandomSource(seed);
                for (var i = 0; i < count; i++)
                {
                    // One thing per slice of the width, but loosely: with a count of 4 the slices
                    // are 140 wide, and the last thing lands between 448 and 602, which may be
                    // past the right end. With a count of 0 the loop is skipped, so nothing is
                    // divided by zero and standing may be null; any other count needs it.
                    var x = (i + random.Range(0.2f, 1.3f)) * Width / count;
                    // Feet sink 2 below the crest, and the slope painted afterwards hides them. To
                    // stay within the headroom at the full scale of 1.1, a thing should be no more
                    // than about 47 high.
                    p.At(x, CrestAt(seed, crest, x) - 2, standing!, scale: random.Range(0.65f, 1.1f));
                }
                // Points run from x = -32 to 592 in steps of 4, so the slope overshoots both ends
                // of the strip by 32.
                var line = Enumerable.Range(-8, 157).Select(i => new Vector2(i * 4, CrestAt(seed, crest, i * 4)));
                var foot = crest.Min - Skirt - 1;
                p.Fill(Figure.Polygon([.. line, new(Width + 32, foot), new(-32, foot)]), slope);
            }
        )
        {
            Below = Rgb(slope.Dark),
        };

    /// <summary>A range of mountains with a lit flank each, and snow if given its colour.</summary>
    public static Strip Peaks(int seed, float foot, Between height, Shade rock, Color? snow = null)
    {
        // The rock reaches its dark colour 4 above the foot, inside the dark band painted first,
        // so peaks and the gaps between them merge at the base.
        Brush Fading(Color top) => Brush.Between(new Vector2(0, 80), new Vector2(0, 4), top, rock.Dark);
        return new(
            "Peaks",
            Width,
            foot,
            foot + height.Max + 2,
            p =>
                p.Fill(Figure.Box(-1, foot - 1, Width + 2, 6), rock.Dark)
                    .Scatter(
                        seed,
                        6,
                        new Rect(0, foot, Width, 0),
                        height * 0.01f,
                        peak =>
                        {
                            // Peaks are drawn 100 high, and the height range times 0.01 becomes
                            // their scale: a height of 150 gives 1.5.
                            peak.Fill(
                                "M-115 0 L-62 48 L-48 44 L-22 80 L0 100 L26 72 L38 74 L70 36 L118 0Z",
                                Fading(rock.Light)
                            );
                            if (snow is { } white)
                                peak.Fill(
                                    "M0 100 L-22 80 L-34 63.4 L-20 68 L-13 57 L-2 69 L10 58 L19 66 L33 58 L49 61 L38 74 L26 72Z",
                                    white
                                );
                            // This translucent shadow comes last so that it darkens the snow on
                            // its flank as well as the rock.
                            peak.Fill(
                                "M0 100 L26 72 L38 74 L70 36 L118 0 H22 L2 30 L14 50 L-3 74Z",
                                Brush.Down(Color.Hex(0x101040, 0.25f), Color.Hex(0x101040, 0))
                            );
                        }
                    )
        )
        {
            Below = Rgb(rock.Dark),
        };
    }

    /// <summary>Streaks of light that drift over water.</summary>
    public static Strip Ripples(float bottom, float top, Color light, float drift = 3) =>
        new(
            "Ripples",
            380,
            bottom - 2,
            top + 2,
            p =>
                p.Scatter(
                    5,
                    22,
                    new Rect(0, bottom, 380, top - bottom),
                    (0.4f, 1.2f),
                    at => at.Stroke("M-11 0 H6 M10 0 H14", light, 1)
                )
        )
        {
            Drift = drift,
        };

    /// <summary>
    /// Each of these draws about a foot at the origin, with y upwards, and returns a painter for
    /// chaining. Fir and tree reach 4 below y = 0 and the house 8, which leaves something to sink
    /// into uneven ground.
    /// </summary>
    extension(Painter painter)
    {
        /// <summary>A fir, 36 high, with snow on its boughs if given its colour.</summary>
        public Painter Pine(Shade needles, Color? snow = null)
        {
            painter.Fill("M-1.5 -4 V5 H-12 L-5 15 H-9 L-3 25 H-6 L0 36 L6 25 H3 L9 15 H5 L12 5 H1.5 V-4Z", needles);
            return snow is { } white
                ? painter.Fill(
                    "M0 36 L-4.4 28 Q0 25 4.4 28Z M-3 25 L-7 18 Q0 15 7 18 L3 25Z M-5 15 L-9.5 8.5 Q0 6 9.5 8.5 L5 15Z",
                    white
                )
                : painter;
        }

        /// <summary>A broad-leaved tree, 40 high.</summary>
        public Painter Tree(Shade leaves, int trunk) =>
            painter
                .Fill(Figure.Box(-1.6f, -4, 3.2f, 20), trunk)
                .Fill("M-8 10 A8 8 0 0 0 -13 25 A9 9 0 0 0 -3 36 A9 9 0 0 0 12 27 A8.5 8.5 0 0 0 9 10Z", leaves)
                .Fill(Figure.Ellipse(-4, 28, 5, 4), Color.White.WithAlpha(0.1f));

        /// <summary>A palm that leans to the right, 100 high.</summary>
        public Painter Palm(Shade fronds, Shade trunk)
        {
            painter.Fill("M-4 0 Q-2 48 18 82 L22 80 Q5 46 4 0Z", trunk);
            // The two sides have different angles, so the crown is not a plain mirror image.
            foreach (
                var (degrees, mirrored) in ((float, bool)[])
                    [(-32, true), (5, true), (42, true), (-28, false), (10, false), (52, false)]
            )
                painter.At(
                    20,
                    81,
                    p => p.Fill("M0 0 Q20 18 42 -6 L33 -1 L32 -4 L24 2 L22 -2 L14 3 L12 -1Z", fronds),
                    mirrored ? -degrees : degrees,
                    mirrored: mirrored
                );
            return painter.Fill(Figure.Circle(17, 77, 2.6f) + Figure.Circle(22, 76.5f, 2.6f), trunk.Dark);
        }

        /// <summary>A gabled house, 30 wide, with a window either side of its middle.</summary>
        public Painter House(Shade walls, int roof, Color windows) =>
            painter
                .Fill("M-15 -8 V16 L0 29 L15 16 V-8Z M6 20 V30 H10 V18Z", walls)
                .Stroke("M-17 15 L0 30 L17 15", roof, 3.6f)
                .Fill("M-10 5 h6 v7 h-6Z M4 5 h6 v7 h-6Z M-2 17 h4 v4 h-4Z", windows);
    }

    /// <summary>
    /// Three sines make 2, 3 and 1 whole turns over Width, so the crest meets itself at the ends,
    /// and the seed only shifts their phases. The weights add up to 1, which keeps the wave within
    /// -1 to 1 and the result within the crest's limits. With seed 0 and x = 0 the wave is 0, so a
    /// crest of 20 to 40 gives 30.
    /// </summary>
    private static float CrestAt(int seed, Between crest, float x)
    {
        var turn = MathF.Tau * x / Width;
        var wave =
            0.5f * MathF.Sin(2 * turn + seed)
            + 0.3f * MathF.Sin(3 * turn + 2.3f * seed)
            + 0.2f * MathF.Sin(turn + 4.1f * seed);
        return float.Lerp(crest.Min, crest.Max, (wave + 1) / 2);
    }

    /// <summary>
    /// Packs red, green and blue as 0xRRGGBB and drops alpha: (1, 0.5, 0) becomes 0xFF8000.
    /// Components must lie within 0 to 1, as a larger one would spill into the bits of its
    /// neighbour.
    /// </summary>
    private static int Rgb(Color color) =>
        (int)MathF.Round(color.R * 255) << 16 | (int)MathF.Round(color.G * 255) << 8 | (int)MathF.Round(color.B * 255);
}
