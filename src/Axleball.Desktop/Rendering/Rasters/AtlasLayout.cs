namespace Axleball.Desktop;

/// <summary>
/// Where small rasters lie in square atlas pages: on shelves of a few heights, which stand in columns. A place that is
/// given back serves the next raster of its shelf's height that fits, so that sprites shown at one size after another,
/// as a zoom or a growing label shows them, do not fill page after page.
/// </summary>
public sealed class AtlasLayout
{
    private readonly int _pageSide;
    private readonly int _shelfWidth;
    private readonly int _heightStep;
    private readonly Dictionary<int, List<Shelf>> _shelvesByHeight = [];
    private readonly Dictionary<(int Page, int X, int Y), Shelf> _shelvesByCorner = [];
    private (int X, int Y) _nextShelf;

    /// <param name="shelfWidth">A whole fraction of the page's side.</param>
    public AtlasLayout(int pageSide, int shelfWidth, int heightStep)
    {
        if (pageSide % shelfWidth != 0)
            throw new ArgumentException($"Shelves {shelfWidth} wide do not divide a page {pageSide} wide.");
        (_pageSide, _shelfWidth, _heightStep) = (pageSide, shelfWidth, heightStep);
    }

    /// <summary>How many pages the places lie on, all of them counted from 0.</summary>
    public int PageCount { get; private set; }

    /// <summary>The top left corner of a place of that size; on a new page if <see cref="PageCount"/> grows.</summary>
    public (int Page, int X, int Y) Reserve(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > _shelfWidth || height > _pageSide)
            throw new ArgumentOutOfRangeException(
                nameof(width),
                $"A place of {width} × {height} does not fit a shelf."
            );
        height = (height + _heightStep - 1) / _heightStep * _heightStep;
        if (!_shelvesByHeight.TryGetValue(height, out var shelves))
            _shelvesByHeight[height] = shelves = [];
        foreach (var shelf in shelves)
            if (shelf.TryTake(width) is { } x)
                return (shelf.Page, shelf.X + x, shelf.Y);
        var added = PutUpShelf(height);
        shelves.Add(added);
        return (added.Page, added.X + added.TryTake(width)!.Value, added.Y);
    }

    /// <summary>Whether <see cref="Reserve"/> would find such a place on the pages that there are.</summary>
    public bool HasRoom(int width, int height)
    {
        height = (height + _heightStep - 1) / _heightStep * _heightStep;
        if (_shelvesByHeight.TryGetValue(height, out var shelves))
            foreach (var shelf in shelves)
                if (shelf.HasRoom(width))
                    return true;
        return PageCount > 0 && (_nextShelf.Y + height <= _pageSide || _nextShelf.X + _shelfWidth < _pageSide);
    }

    /// <summary>Gives back a place that <see cref="Reserve"/> gave, with the width that it was asked for.</summary>
    public void Free(int page, int x, int y, int width)
    {
        var column = x / _shelfWidth * _shelfWidth;
        if (!_shelvesByCorner.TryGetValue((page, column, y), out var shelf))
            throw new ArgumentException($"No shelf starts at ({column}, {y}) of page {page}.");
        shelf.Give(x - column, width);
    }

    /// <summary>Forgets every place and page.</summary>
    public void Clear()
    {
        _shelvesByHeight.Clear();
        _shelvesByCorner.Clear();
        (_nextShelf, PageCount) = ((0, 0), 0);
    }

    private Shelf PutUpShelf(int height)
    {
        var (x, y) = _nextShelf.Y + height <= _pageSide ? _nextShelf : (_nextShelf.X + _shelfWidth, 0);
        if (PageCount == 0 || x == _pageSide)
        {
            PageCount++;
            (x, y) = (0, 0);
        }
        _nextShelf = (x, y + height);
        var shelf = new Shelf(PageCount - 1, x, y, _shelfWidth);
        _shelvesByCorner.Add((shelf.Page, x, y), shelf);
        return shelf;
    }

    /// <summary>Places from the left, and the gaps that given-back places leave short of the last one.</summary>
    private sealed class Shelf(int page, int x, int y, int width)
    {
        /// <summary>Sorted by their start, and never touching each other or <see cref="_end"/>.</summary>
        private readonly List<(int Start, int Width)> _gaps = [];
        private int _end;

        public int Page { get; } = page;

        public int X { get; } = x;

        public int Y { get; } = y;

        public bool HasRoom(int wanted)
        {
            if (_end + wanted <= width)
                return true;
            foreach (var gap in _gaps)
                if (gap.Width >= wanted)
                    return true;
            return false;
        }

        public int? TryTake(int wanted)
        {
            for (var i = 0; i < _gaps.Count; i++)
            {
                var (start, gap) = _gaps[i];
                if (gap < wanted)
                    continue;
                if (gap == wanted)
                    _gaps.RemoveAt(i);
                else
                    _gaps[i] = (start + wanted, gap - wanted);
                return start;
            }
            if (_end + wanted > width)
                return null;
            _end += wanted;
            return _end - wanted;
        }

        public void Give(int start, int given)
        {
            var index = _gaps.FindIndex(gap => gap.Start > start);
            if (index < 0)
                index = _gaps.Count;
            if (index > 0 && _gaps[index - 1] is var before && before.Start + before.Width == start)
            {
                (start, given) = (before.Start, before.Width + given);
                _gaps.RemoveAt(--index);
            }
            if (index < _gaps.Count && _gaps[index] is var after && start + given == after.Start)
            {
                given += after.Width;
                _gaps.RemoveAt(index);
            }
            if (start + given == _end)
                _end = start;
            else
                _gaps.Insert(index, (start, given));
        }
    }
}
