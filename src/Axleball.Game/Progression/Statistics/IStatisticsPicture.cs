namespace Axleball.Game;

/// <summary>Paints the player's record as a picture to keep: a header, the rows two to a line, and a footer.</summary>
public interface IStatisticsPicture
{
    /// <summary>The picture as the bytes of a PNG file, <see cref="StatisticsPicture.Width"/> pixels wide.</summary>
    /// <param name="rows">An even number, left and right in turn.</param>
    byte[] PaintPng(IReadOnlyList<StatisticsMenuEntry> rows, int height);
}
