using System.Runtime.InteropServices;

namespace Axleball.Desktop;

/// <summary>
/// For each tile of the screen, the quad from which on an opaque quad hides it, so that what lies behind is never sent
/// to be drawn: the screen has no depth buffer, and software OpenGL would shade every pixel drawn over. A view's clear
/// counts too, both as what hides the quads before it and as what its own quads may hide.
/// </summary>
/// <remarks>
/// A tile holds the latest thing that covers it as a rank in the order of drawing: 0 for nothing, 2n + 1 for the clear
/// before quad n, 2n + 2 for quad n itself. The clear and the first quad of a view thus keep their order.
/// </remarks>
internal sealed class Occlusion
{
    /// <summary>Pieces cut from a quad meet on these lines, away from the centres of pixels.</summary>
    private const int Tile = 16;

    private readonly List<(int First, int End)> _runs = [];
    private readonly List<(int First, int End)> _openRuns = [];

    /// <summary>For each tile, the rank of the latest thing drawn that covers it.</summary>
    private int[] _coveredBy = [];
    private int _columns;
    private int _rows;
    private Vector2 _size;

    /// <summary>Starts a picture of that many pixels, in which nothing is hidden yet.</summary>
    public void Begin(Vector2 size)
    {
        _size = size;
        (_columns, _rows) = ((int)MathF.Ceiling(size.X / Tile), (int)MathF.Ceiling(size.Y / Tile));
        if (_coveredBy.Length < _columns * _rows)
            _coveredBy = new int[_columns * _rows];
        Array.Fill(_coveredBy, 0, 0, _columns * _rows);
    }

    /// <summary>Notes that the quad of that number is opaque where these pixels are.</summary>
    public void Hide(Rect pixels, int quad) => Cover(pixels, QuadRank(quad));

    /// <summary>Notes that a view clears these pixels before it draws the quad of that number.</summary>
    public void Clear(Rect pixels, int firstQuad) => Cover(pixels, ClearRank(firstQuad));

    private void Cover(Rect pixels, int rank)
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
            ref var covered = ref _coveredBy[row * _columns + column];
            covered = Math.Max(covered, rank);
        }
    }

    /// <summary>Notes that the quad of that number is opaque where the shape is, inside the clip.</summary>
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
                ref var covered = ref _coveredBy[row * _columns + column];
                covered = Math.Max(covered, QuadRank(quad));
            }
        }
    }

    /// <summary>
    /// Cuts the pixels that the quad of that number covers into rectangles that nothing before it hides, bottom row
    /// first. Touching nothing hidden, they stay whole.
    /// </summary>
    public void Visible(Rect pixels, int quad, List<Rect> parts) => Uncovered(pixels, QuadRank(quad), parts);

    /// <summary>
    /// Cuts the pixels of a view's clear before the quad of that number, or of one before everything if none is given,
    /// into rectangles that nothing drawn after it covers, bottom row first.
    /// </summary>
    public void Shown(Rect pixels, int? firstQuad, List<Rect> parts) =>
        Uncovered(pixels, firstQuad is { } quad ? ClearRank(quad) : 0, parts);

    private static int QuadRank(int quad) => 2 * quad + 2;

    private static int ClearRank(int firstQuad) => 2 * firstQuad + 1;

    /// <summary>The pixels, cut into rectangles of the tiles that nothing drawn after the thing of that rank covers.</summary>
    private void Uncovered(Rect pixels, int rank, List<Rect> parts)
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
                if (_coveredBy[row * _columns + column] > rank)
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
