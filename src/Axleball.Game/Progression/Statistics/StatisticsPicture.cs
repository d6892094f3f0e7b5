namespace Axleball.Game;

/// <summary>The measures of the record's picture, in pixels.</summary>
public static class StatisticsPicture
{
    public const int Width = 612;
    public const int HeaderHeight = 109;
    public const int RowHeight = 36;
    public const int FooterHeight = 45;

    /// <summary>The lines of the picture: two rows to each, and an odd last row left out.</summary>
    public static int Lines(int rows) => rows / 2;

    public static int Height(int rows) => Lines(rows) * RowHeight + HeaderHeight + FooterHeight;
}
