using System.Runtime.InteropServices;

namespace Axleball.Desktop;

/// <summary>
/// For each tile of the screen, the quad from which on an opaque quad hides it, so that what lies behind is never sent
/// to be drawn: the screen has no depth buffer, and software OpenGL would shade every pixel drawn over.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>Pieces cut from a quad meet on these lines, away from the centres of pixels.</summary>
    private const int Tile = 16;

    private readonly List<(int First, int End)> _runs = [];
    private readonly List<(int First, int End)> _openRuns = [];
    private int[] _hiddenBefore = [];
    private int _columns;
    private int _rows;
    private Vector2 _size;

    /// <summary>Starts a picture of that many pixels, in which nothing is hidden yet.</summary>
    public void Begin(Vector2 size)
    {
        _size = size;
        (_columns, _rows) = ((int)MathF.Ceiling(size.X / Tile), (int)MathF.Ceiling(size.Y / Tile));
        if (_hiddenBefore.Length < _columns * _rows)
            _hiddenBefore = new int[_columns * _rows];
        Array.Fill(_hiddenBefore, 0, 0, _columns * _rows);
    }

    /// <summary>Notes that whatever is drawn before the quad of that number is hidden where these pixels are.</summary>
    public void Hide(Rect pixels, int quad)
    {
        var (first, end) = (
            Vector2.Max(Vector2.Zero, Ceiling(pixels.Min / Tile)),
            Vector2.Min(new Vector2(_columns, _rows), Floor(pixels.Max / Tile))
        );
        // The last row and column may be cut short by the edge of the screen.
        if (pixels.Max.X >= _size.X)
            end.X = _columns;
        if (pixels.Max.Y >= _size.Y)
            end.Y = _rows;
        for (var row = (int)first.Y; row < end.Y; row++)
        for (var column = (int)first.X; column < end.X; column++)
        {
            ref var hidden = ref _hiddenBefore[row * _columns + column];
            hidden = Math.Max(hidden, quad);
        }
    }

    /// <summary>Notes that whatever is drawn before the quad of that number is hidden where the shape is, inside the clip.</summary>
    public void Hide(in PlainShape shape, Rect clip, int quad)
    {
        var area = shape.Extent.Intersection(clip).Intersection(new Rect(Vector2.Zero, _size));
        if (area.IsEmpty)
            return;
        var (first, end) = (Floor(area.Min / Tile), Ceiling(area.Max / Tile));
        for (var row = (int)first.Y; row < end.Y; row++)
        {
            var (bottom, top) = (row * Tile, MathF.Min((row + 1) * Tile, _size.Y));
            if (bottom < clip.Min.Y || top > clip.Max.Y)
                continue;
            var (from, to) = shape.CoveredBetween(bottom, top);
            (from, to) = (MathF.Max(from, clip.Min.X), MathF.Min(to, clip.Max.X));
            for (var column = (int)first.X; column < end.X; column++)
            {
                var (left, right) = (column * Tile, MathF.Min((column + 1) * Tile, _size.X));
                if (left < from || right > to)
                    continue;
                ref var hidden = ref _hiddenBefore[row * _columns + column];
                hidden = Math.Max(hidden, quad);
            }
        }
    }

    /// <summary>
    /// Cuts the pixels that the quad of that number covers into rectangles that nothing before it hides, bottom row
    /// first. Touching nothing hidden, they stay whole.
    /// </summary>
    public void Visible(Rect pixels, int quad, List<Rect> parts)
    {
        parts.Clear();
        pixels = pixels.Intersection(new Rect(Vector2.Zero, _size));
        if (pixels.IsEmpty)
            return;
        var (first, end) = (
            Vector2.Max(Vector2.Zero, Floor(pixels.Min / Tile)),
            Vector2.Min(new Vector2(_columns, _rows), Ceiling(pixels.Max / Tile))
        );
        var (left, right) = ((int)first.X, (int)end.X);
        var openedAt = (int)first.Y;
        _openRuns.Clear();
        for (var row = (int)first.Y; row < end.Y; row++)
        {
            _runs.Clear();
            for (var column = left; column < right; column++)
            {
                if (_hiddenBefore[row * _columns + column] > quad)
                    continue;
                if (_runs.Count > 0 && _runs[^1].End == column)
                    _runs[^1] = (_runs[^1].First, column + 1);
                else
                    _runs.Add((column, column + 1));
            }
            if (CollectionsMarshal.AsSpan(_runs).SequenceEqual(CollectionsMarshal.AsSpan(_openRuns)))
                continue;
            Close(row);
            _openRuns.AddRange(_runs);
            openedAt = row;
        }
        Close((int)end.Y);

        void Close(int row)
        {
            foreach (var (firstColumn, endColumn) in _openRuns)
            {
                var tiles = new Rect(new Vector2(firstColumn, openedAt) * Tile, new Vector2(endColumn, row) * Tile);
                parts.Add(tiles.Intersection(pixels));
            }
            _openRuns.Clear();
        }
    }

    private static Vector2 Floor(Vector2 value) => new(MathF.Floor(value.X), MathF.Floor(value.Y));

    private static Vector2 Ceiling(Vector2 value) => new(MathF.Ceiling(value.X), MathF.Ceiling(value.Y));
}
