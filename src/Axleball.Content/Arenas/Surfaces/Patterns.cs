namespace Axleball.Content;

/// <summary>The details that surfaces are put together from. Several combine with +.</summary>
public static class Patterns
{
    /// <summary>Slanted bands, as a mower leaves them.</summary>
    public static Pattern Stripes(float width, Color color, float slant = 0.35f) =>
        (painter, terrain, area) =>
        {
            var depth = terrain.Surface.CapDepth * 3;
            foreach (var (_, at, _) in terrain.Rim(width * 2, area))
                painter.Fill(
                    Figure.Polygon(
                        at + new Vector2(depth * slant, depth),
                        at + new Vector2(width + depth * slant, depth),
                        at + new Vector2(width - depth * slant, -depth),
                        at + new Vector2(-depth * slant, -depth)
                    ),
                    color
                );
        };

    /// <summary>Draws a mark every so often along the top edge, with the origin on that edge and x along it.</summary>
    public static Pattern Along(float spacing, Action<Painter, int> mark) =>
        (painter, terrain, area) =>
        {
            foreach (var (index, at, slope) in terrain.Rim(spacing, area))
                painter.At(at.X, at.Y, there => mark(there, index), slope);
        };

    /// <summary>Lines across the cap, such as yard lines or the joints of planks.</summary>
    public static Pattern Ticks(float spacing, Color color, float width, float length = 20) =>
        Along(spacing, (painter, _) => painter.Fill(Figure.Box(-width / 2, -length, width, length), color));

    /// <summary>Lobes of the cap that hang into the soil.</summary>
    public static Pattern Scallops(float spacing) =>
        (painter, terrain, area) =>
        {
            foreach (var (index, at, _) in terrain.Rim(spacing, area))
                painter.Fill(
                    Figure.Ellipse(
                        at.X,
                        at.Y - terrain.Surface.CapDepth,
                        spacing * 0.58f,
                        index % 2 == 0 ? 3.6f : 2.2f
                    ),
                    terrain.Surface.Cap.Dark
                );
        };

    /// <summary>Blades that stand up from the edge here and there.</summary>
    public static Pattern Tufts(float spacing, Color color) =>
        Along(
            spacing,
            (painter, index) =>
            {
                if (Chance(index, 0).Value < 0.45f)
                    painter.Fill("M-3 0 L-3.6 3.6 L-1.2 1.4 L0 5 L1.2 1.4 L3.6 3.8 L3 0Z", color);
            }
        );

    /// <summary>Seams that follow the outline at these depths.</summary>
    public static Pattern Strata(Color color, params float[] depths) =>
        (painter, terrain, _) =>
        {
            foreach (var depth in depths)
                painter.Fill(terrain.Below(depth), color);
        };

    /// <summary>Draws a mark somewhere in each cell of a grid, each with chance of its own.</summary>
    public static Pattern Scatter(float cell, Action<Painter, RandomSource> mark) =>
        Grid(
            new Vector2(cell),
            (painter, column, row) =>
            {
                var chance = Chance(column, row);
                painter.At(chance.Range(0, cell * 0.8f), chance.Range(0, cell * 0.8f), there => mark(there, chance));
            }
        );

    public static Pattern Pebbles(float cell, Color color) =>
        Scatter(
            cell,
            (painter, chance) =>
            {
                var size = chance.Range(1.2f, 3.8f);
                var pebble = Figure.Ellipse(0, 0, size * 1.35f, size).Turned(chance.Range(-25f, 25f));
                painter.Fill(pebble.Moved(0, -0.9f), Palette.Ink.WithAlpha(0.22f)).Fill(pebble, color);
            }
        );

    public static Pattern Specks(float cell, Color color) =>
        Scatter(cell, (painter, chance) => painter.Fill(Figure.Circle(0, 0, chance.Range(0.4f, 0.9f)), color));

    /// <summary>Slanted streaks of light, as in ice or glass.</summary>
    public static Pattern Glints(float cell, Color color) =>
        Scatter(
            cell,
            (painter, chance) => painter.Stroke(Figure.Line(default, new Vector2(chance.Range(3f, 11f))), color, 1.1f)
        );

    /// <summary>Courses of blocks or boards, each a little lighter or darker than the next.</summary>
    public static Pattern Blocks(float width, float height) =>
        Grid(
            new Vector2(width, height),
            (painter, column, row) =>
            {
                var block = Figure.Box(row % 2 == 0 ? 0 : -width / 2, 0, width, height, 1);
                painter
                    .Fill(block, Color.White.WithAlpha(Chance(column, row).Range(0, 0.08f)))
                    .Stroke(block, Palette.Ink.WithAlpha(0.16f), 0.9f);
            }
        );

    public static Pattern Rivets(float spacing) =>
        Grid(
            new Vector2(spacing),
            (painter, _, _) =>
                painter
                    .Fill(Figure.Circle(0, -0.5f, 1.2f), Palette.Ink.WithAlpha(0.4f))
                    .Fill(Figure.Circle(0, 0, 1), Color.White.WithAlpha(0.4f))
        );

    private static Pattern Grid(Vector2 cell, Action<Painter, int, int> mark) =>
        (painter, _, area) =>
        {
            for (var row = (int)MathF.Floor(area.Min.Y / cell.Y) - 1; row * cell.Y < area.Max.Y + cell.Y; row++)
            for (
                var column = (int)MathF.Floor(area.Min.X / cell.X) - 1;
                column * cell.X < area.Max.X + cell.X;
                column++
            )
                painter.At(column * cell.X, row * cell.Y, there => mark(there, column, row));
        };

    /// <summary>The same for a cell every time, and unlike its neighbours'.</summary>
    private static RandomSource Chance(int column, int row) =>
        new(unchecked((column * 73_856_093 ^ row * 19_349_663) * (column + row * 31 + 83_492_791)));
}
