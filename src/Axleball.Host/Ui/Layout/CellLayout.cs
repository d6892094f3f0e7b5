namespace Axleball.Host;

/// <summary>Puts children into a grid of equal cells, row by row from the top left.</summary>
public sealed class CellLayout : Layout
{
    private int _columnsInUse;

    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; with none given, as many as fit.</summary>
    public int? Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override Vector2 Measure(List<UiRect> items, Vector2 room)
    {
        _columnsInUse = Math.Clamp(Columns ?? (int)((room.X + Spacing.X) / Pitch.X), 1, items.Count);
        var rows = (items.Count + _columnsInUse - 1) / _columnsInUse;
        return new Vector2(_columnsInUse, rows) * Pitch - Spacing;
    }

    private protected override void Arrange(List<UiRect> items, Rect block)
    {
        var first = new Vector2(block.Min.X, block.Max.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, _columnsInUse);
            items[i].Size = CellSize;
            Place(items[i], first + new Vector2(column, -row) * Pitch);
        }
    }
}
