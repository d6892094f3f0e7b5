/*
 * Supplies built scenery at two levels: strips and props such as boards, fences and netting, and
 * painter methods that looks can combine. Every and Scatter are the general placers, one regular
 * and one random, and Landscape and Heavens rely on Scatter too. Garland carries Bunting and
 * FairyLights, while Skyline draws on Rooftop and Windows. Methods that take a seed pass one
 * random source through a fixed order of draws, so adding, removing or reordering a draw changes
 * the picture for existing seeds.
 */
namespace Axleball.Content;

/// <summary>Built things that several looks paint.</summary>
internal static class Structures
{
    /// <summary>Advertising boards along the front of a stand.</summary>
    public static Strip Boards(float y, int panel, int otherPanel, int print) =>
        new(
            "Boards",
            256,
            y - 1,
            y + 14,
            p =>
            {
                var ink = Color.Hex(print);
                // The board runs 1 past each end of the 256 wide strip, so no gap shows at its
                // edges.
                p.Fill(Figure.Box(-1, y - 1, 258, 14), panel)
                    .Fill(Figure.Box(-1, y + 12.5f, 258, 1.5f), Color.Lerp(Color.Hex(panel), ink, 0.6f));
                foreach (var (x, words) in ((float, string)[])[(64, "AXLEBALL"), (192, "TURBO TYRES")])
                {
                    p.Fill(Figure.Box(x - 36, y + 0.5f, 72, 11, 1), otherPanel)
                        .Fill(Figure.Text(words, x, y + 6, 8), ink);
                    // The three chevrons centre on x = 0 for the first panel and x = 128 for the
                    // second, midway between neighbouring panels.
                    for (var i = -1; i <= 1; i++)
                        p.At(x - 64 + i * 9, y + 6, at => at.Stroke("M-2 3 L2 0 L-2 -3", ink.WithAlpha(0.45f), 1.6f));
                }
            }
        );

    /// <summary>A post-and-rail fence, 10 high.</summary>
    public static Strip Fence(float y, int wood) =>
        new(
            "Fence",
            128,
            y - 1,
            y + 12,
            p =>
                p.Every(
                    16,
                    128,
                    (post, _) => post.At(0, y, at => at.Stroke("M8 0 V10 M0 3.5 H16 M0 7.5 H16", wood, 1.6f))
                )
        );

    /// <summary>Wire netting between posts.</summary>
    public static Strip Netting(float y, float height, Color wire) =>
        new(
            "Netting",
            192,
            y,
            y + height + 4,
            p =>
                p.Inside(
                        Figure.Box(0, y, 192, height),
                        net =>
                            net.Every(
                                8,
                                200 + height,
                                (strand, _) =>
                                    strand.Stroke(
                                        Figure.Line(new(-height, y), new(0, y + height), new Vector2(height, y)),
                                        wire.WithAlpha(0.4f),
                                        0.5f
                                    )
                            )
                    )
                    .Every(
                        64,
                        192,
                        (post, _) =>
                            post.Fill(Figure.Box(31, y, 2, height + 3, 1), wire)
                                .Fill(Figure.Box(0, y + height - 1, 65, 1.5f), wire)
                    )
        );

    /// <summary>The lines of a pitch or court, seen from its side.</summary>
    public static Prop Markings(Color paint, Action<Painter> lines) =>
        new("Markings", new Rect(-300, -130, 600, 90), p => p.Tinted(paint, lines));

    extension(Painter painter)
    {
        /// <summary>Paints a thing and its mirror image about x = 0.</summary>
        public Painter Both(Action<Painter> paint) => painter.At(0, 0, paint).At(0, 0, paint, mirrored: true);

        /// <summary>Paints a thing at even steps from x = 0, as often as fits the width. It is told its number.</summary>
        public Painter Every(float step, float width, Action<Painter, int> paint)
        {
            // The count is rounded, not cut off: 128 in steps of 16 gives 8, at 0 to 112. The step
            // must be above zero. The lambda captures the loop's single i, so the numbers come out
            // right only while At calls it before returning.
            for (var i = 0; i < MathF.Round(width / step); i++)
                painter.At(i * step, 0, at => paint(at, i));
            return painter;
        }

        /// <summary>Paints a thing at random places and sizes, the same each time for a seed.</summary>
        public Painter Scatter(int seed, int count, Rect area, Between scale, Action<Painter> paint)
        {
            // Each item draws x, y, scale and mirroring in that order. With 6 items over a width
            // of 600, the third lands between x = 200 and 300.
            var random = new RandomSource(seed);
            for (var i = 0; i < count; i++)
            {
                // One in each slice of the area, so that they neither clump nor leave holes.
                var x = area.Min.X + (i + random.Value) * area.Width / count;
                // Height is free of the slices. An area of zero height sets the items on one line,
                // as Peaks does with its mountains.
                var y = random.Range(area.Min.Y, area.Max.Y);
                painter.At(x, y, paint, scale: random.Range(scale.Min, scale.Max), mirrored: random.Value < 0.5f);
            }
            return painter;
        }

        /// <summary>An upright lattice girder.</summary>
        public Painter Truss(float x, float bottom, float top, float width, Color steel)
        {
            var (left, right) = (x - width / 2, x + width / 2);
            // Rounding up keeps each bay no taller than the girder is wide: a height of 45 at
            // width 10 gives 5 bays of 9. The top must lie above the bottom, because with no steps
            // the division below has no valid result.
            var steps = (int)MathF.Ceiling((top - bottom) / width);
            var zigzag = Enumerable
                .Range(0, steps + 1)
                .Select(i => new Vector2(i % 2 == 0 ? left : right, float.Lerp(bottom, top, (float)i / steps)));
            // The frame has two uprights and a top bar but stays open at the bottom.
            return painter
                .Stroke(Figure.Line(zigzag), steel, 1)
                .Stroke(
                    Figure.Line(new(left, bottom), new(left, top), new(right, top), new(right, bottom)),
                    steel,
                    1.8f
                );
        }

        /// <summary>A bank of floodlights around the origin.</summary>
        public Painter Lamps(int columns, int rows, Color housing, Color light)
        {
            const float Pitch = 8;
            // Each lamp has a cell of 8, and the extra 3 leaves a margin of 1.5 on either side: 4
            // columns by 2 rows make a housing of 35 by 19.
            var bank = Rect.Around(Vector2.Zero, new Vector2(columns, rows) * Pitch + new Vector2(3));
            painter.Halo(0, 0, bank.Width * 1.1f, light.WithAlpha(0.4f)).Fill(Figure.Box(bank, 3), housing);
            for (var i = 0; i < columns * rows; i++)
            {
                // The remainder gives the column and the whole-number division the row, so lamps
                // fill row by row from the bottom. In a bank of 4 columns, lamp 5 is the second in
                // the second row.
                var lamp = bank.Min + new Vector2(1.5f) + new Vector2(i % columns + 0.5f, i / columns + 0.5f) * Pitch;
                painter.Halo(lamp.X, lamp.Y, 7, light.WithAlpha(0.6f)).Fill(Figure.Circle(lamp.X, lamp.Y, 2.9f), light);
            }
            return painter;
        }

        /// <summary>A shaft of light that fades from its top to its bottom.</summary>
        public Painter Beam(Figure shaft, Color light) => painter.Fill(shaft, Brush.Down(light, light.WithAlpha(0)));

        /// <summary>A row of tower blocks standing on y = 0, with lit windows if given their colour.</summary>
        public Painter Skyline(int seed, float width, Between height, Shade walls, Color? windows = null)
        {
            var random = new RandomSource(seed);
            var brush = Brush.Between(new Vector2(0, height.Max), Vector2.Zero, walls.Light, walls.Dark);
            // A low continuous wall closes the gaps that the random spacing leaves between blocks.
            painter.Fill(Figure.Box(-1, -2, width + 2, height.Min * 0.7f), brush);
            for (var x = 0f; x < width - 8; )
            {
                // Multiplying two separate draws favours low blocks, so tall ones stay rare. Draws
                // of 0.5 give 0.25 + 0.1 = 0.35, which is 61 for heights of 40 to 100. The sum can
                // pass 1 and Lerp does not clamp, so a block may top height.Max by up to a fifth
                // of the range.
                var tall = float.Lerp(height.Min, height.Max, random.Value * random.Value + random.Value * 0.2f);
                var block = new Rect(x, 0, random.Range(14, 28), tall);
                // The roof piece sinks 0.5 into the block so that no hairline shows between them.
                painter
                    .Fill(Figure.Box(block), brush)
                    .At(block.Center.X, tall - 0.5f, p => p.Fill(Rooftop(random), brush));
                // Windows draws from the same source, so giving a window colour also changes the
                // blocks that follow for a given seed.
                if (windows is { } light)
                    painter.Windows(block, light, random);
                // The next block may overlap by 2 or stand up to 4 away. The step is at least 12,
                // so the loop ends, and the last block can reach up to 20 past width.
                x += block.Width + random.Range(-2, 4);
            }
            return painter;
        }

        /// <summary>A sagging line from the origin to the right, with something hung at even steps along it.</summary>
        public Painter Garland(float span, float sag, int count, Color line, Action<Painter, int> hung)
        {
            painter.Stroke(Figure.Line(Enumerable.Range(0, 17).Select(i => PointAt(i / 16f))), line, 0.7f);
            for (var i = 0; i < count; i++)
            {
                // The half step centres each item in its share: 4 items hang at 0.125, 0.375,
                // 0.625 and 0.875 of the span.
                var point = PointAt((i + 0.5f) / count);
                painter.At(point.X, point.Y, at => hung(at, i));
            }
            return painter;

            // A parabola that is 0 at both ends and lowest halfway: with a sag of 10 it gives -7.5
            // at a quarter and -10 at the middle.
            Vector2 PointAt(float along) => new(along * span, -4 * sag * along * (1 - along));
        }

        // One flag per full 9 units, so a span of 100 carries 11. Colours repeat in order, and at
        // least one is needed once a flag fits, since the index is a remainder by their number.
        public Painter Bunting(float span, float sag, Color line, params int[] colors) =>
            painter.Garland(
                span,
                sag,
                (int)(span / 9),
                line,
                (p, i) => p.Fill("M-3 0 H3 L0 -7Z", colors[i % colors.Length])
            );

        // Bulbs stand wider apart than flags, one per full 12 units, and need at least one colour
        // in the same way.
        public Painter FairyLights(float span, float sag, Color line, params int[] colors) =>
            painter.Garland(
                span,
                sag,
                (int)(span / 12),
                line,
                (p, i) =>
                    p.Halo(0, -1.5f, 6, Color.Hex(colors[i % colors.Length], 0.5f))
                        .Fill(Figure.Circle(0, -1.5f, 1.4f), colors[i % colors.Length])
            );

        /// <summary>A pennant on a pole that stands on the origin.</summary>
        public Painter Pennant(float height, Color pole, Color cloth) =>
            painter
                .Stroke(Figure.Line(Vector2.Zero, new(0, height)), pole, 0.9f)
                .At(0, height, p => p.Fill("M0 0 Q4 1 6 -1.5 T13 -3 Q9 -6 6 -5.5 T0 -7Z", cloth));

        private void Windows(Rect wall, Color light, RandomSource random)
        {
            // The grid starts 7 below the roof and keeps clear of the sides and the ground. A
            // block 20 wide and 40 tall has 3 columns and 5 rows, of which about 3 windows in 10
            // are lit. A dark window uses one draw and a lit one two.
            for (var y = wall.Max.Y - 7; y > wall.Min.Y + 8; y -= 6)
            for (var x = wall.Min.X + 3; x < wall.Max.X - 4; x += 4.5f)
                if (random.Value < 0.3f)
                    painter.Fill(Figure.Box(x, y, 2, 2.8f), light.WithAlpha(light.A * random.Range(0.4f, 1)));
        }
    }

    /// <summary>
    /// The pieces stand on y = 0 and reach no more than 7 to either side, so they fit even the
    /// narrowest block, which is 14 wide.
    /// </summary>
    private static Figure Rooftop(RandomSource random) =>
        random.Pick([
            "M-5 0 V4 H5 V0Z",
            "M-6 0 V5 H-3 V9 H-0.4 V20 H0.4 V9 H3 V5 H6 V0Z",
            "M-7 0 L7 8 V0Z",
            "M2 0 V9 H2.8 V0Z",
            "M-6 0 V2 H-1 V0Z",
            "M-7 0 L0 9 L7 0Z",
        ]);
}
