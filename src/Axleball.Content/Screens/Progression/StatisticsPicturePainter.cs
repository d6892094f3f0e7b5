/*
 * Draws the player's record into a bitmap and returns it as PNG bytes. PaintPng sets up a canvas
 * with y pointing up, and Paint then lays down the background, the header, the tiles in pairs from
 * the top and the name at the bottom. Sizes shared with the caller come from StatisticsPicture.
 * The class keeps no state between calls, so one Instance serves them all.
 */
using SkiaSharp;

namespace Axleball.Content;

/// <summary>The record's picture in the game's own look: a titled header, two columns of tiles, and the game's name.</summary>
public sealed class StatisticsPicturePainter : IStatisticsPicture
{
    private const float Gap = 8;
    private const float TileRounding = 9;
    private const float ValueShare = 0.34f;

    public static StatisticsPicturePainter Instance { get; } = new();

    /// <summary>
    /// The caller picks the height, which has to hold the header, one line for every two entries
    /// and the footer: lines are placed down from the top, the footer up from the bottom.
    /// </summary>
    public byte[] PaintPng(IReadOnlyList<StatisticsMenuEntry> rows, int height)
    {
        const int width = StatisticsPicture.Width;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            // The painter works with y up.
            canvas.Translate(0, height);
            // Together with the shift above, this maps y to height - y, so 0 is the bottom edge.
            // Swapping the two calls would put the drawing outside the bitmap.
            canvas.Scale(1, -1);
            Paint(new Painter(canvas), rows, width, height);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        // Copies the bytes out, so the result outlives the encoded data that is disposed on
        // return.
        return data.ToArray();
    }

    private static void Paint(Painter painter, IReadOnlyList<StatisticsMenuEntry> rows, float width, float height)
    {
        painter
            .Fill(Figure.Box(0, 0, width, height), Palette.Panel)
            .Stroke(Figure.Box(3, 3, width - 6, height - 6, 14), Palette.Ink, 6);
        Header(painter, width, height - StatisticsPicture.HeaderHeight);
        // Three gaps: left, between and right. A width of 408 gives tiles of 192 that start at 8
        // and 208.
        var tileWidth = (width - 3 * Gap) / 2;
        for (var line = 0; line < rows.Count / 2; line++)
        {
            var top = height - StatisticsPicture.HeaderHeight - line * StatisticsPicture.RowHeight;
            for (var column = 0; column < 2; column++)
            {
                var left = Gap + column * (tileWidth + Gap);
                Tile(painter, rows[2 * line + column], left, top - StatisticsPicture.RowHeight + 3, tileWidth);
            }
        }
        painter.Fill(
            Figure.TextWithin("AXLEBALL", width / 2, StatisticsPicture.FooterHeight / 2f, 20, width),
            Palette.Gold
        );
    }

    private static void Header(Painter painter, float width, float bottom)
    {
        var band = Figure.Box(Gap, bottom + Gap, width - 2 * Gap, StatisticsPicture.HeaderHeight - 2 * Gap, 12);
        var text = Label.Capitals(LocalizationManager.Instance.GetString("statistics"), Label.TurkishCapitals);
        var title = Figure.TextWithin(text, 0, 0, 40, width - 60).Slanted(0.2f).Moved(width / 2, bottom + 54);
        // The outline is stroked before the fill, which covers its inner half and keeps the
        // letters at full weight.
        painter
            .Inked(band, Palette.Purple, 3)
            .Highlight(Figure.Line(new(Gap + 14, bottom + 92), new(width - Gap - 14, bottom + 92)), 3)
            .Stroke(title, Palette.Ink, 6)
            .Fill(title, Color.White);
    }

    private static void Tile(Painter painter, StatisticsMenuEntry row, float left, float bottom, float width)
    {
        // An empty entry keeps its place in the grid but draws nothing, so it can fill out a pair.
        if (row == StatisticsMenuEntry.Empty)
            return;
        // With the 3 added to the bottom by the caller, this leaves 3 free above and below, 6
        // between two tiles.
        var height = StatisticsPicture.RowHeight - 6;
        var middle = bottom + height / 2;
        var valueWidth = width * ValueShare;
        painter.Inked(Figure.Box(left, bottom, width, height, TileRounding), Palette.Rubber, 2);
        painter.Inked(Figure.Box(left + width - valueWidth, bottom, valueWidth, height, TileRounding), Palette.Gold, 2);
        // Leaves 10 before the title and 6 between it and the value's plate.
        var titleRoom = width - valueWidth - 16;
        var title = Figure.TextWithin(Label.Capitals(row.FieldTitle, Label.TurkishCapitals), 0, middle, 12, titleRoom);
        // The title was laid out around x = 0, so its own left edge is subtracted to align it
        // left: an edge at -40 in a tile at 8 moves by 58 and lands on 18.
        painter.Fill(title.Moved(left + 10 - title.Bounds.Min.X, 0), Color.White);
        painter.Fill(
            Figure.TextWithin(row.FieldValue, left + width - valueWidth / 2, middle, 14, valueWidth - 10),
            Palette.Ink
        );
    }
}
