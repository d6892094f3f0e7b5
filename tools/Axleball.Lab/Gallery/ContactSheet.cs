/*
 * Lays pictures out on a grid of equal cells, with each file's name above its picture, and saves
 * the page as a PNG. The first picture alone sets the shape of the cells, so the pictures of one
 * call should share its proportions. The list must hold at least one file, which the gallery's
 * grouping by folder ensures.
 */
using SkiaSharp;

namespace Axleball.Lab;

/// <summary>Many pictures on one page, each under its name.</summary>
public static class ContactSheet
{
    private const int CellWidth = 480;
    private const int CaptionHeight = 24;
    private const int Gap = 8;

    public static void Write(string path, IReadOnlyList<string> pictures)
    {
        var first = SKBitmap.DecodeBounds(pictures[0]);
        var cell = new SKSizeI(CellWidth, CellWidth * first.Height / first.Width);
        // Ten pictures give the square root of 8, about 2.83, so three columns, and the rounding
        // up below gives four rows.
        var columns = (int)Math.Ceiling(Math.Sqrt(pictures.Count * 0.8));
        var rows = (pictures.Count + columns - 1) / columns;
        var pitch = cell + new SKSizeI(Gap, CaptionHeight);

        using var sheet = new SKBitmap(columns * pitch.Width + Gap, rows * pitch.Height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x15, 0x1a, 0x30));
        foreach (var (index, file) in pictures.Index())
        {
            // The first corner is at (8, 24), which leaves the caption's strip above the picture,
            // where the text's baseline sits 6 pixels higher.
            var corner = new SKPoint(
                Gap + index % columns * pitch.Width,
                CaptionHeight + index / columns * pitch.Height
            );
            using var picture = SKImage.FromEncodedData(file);
            canvas.DrawImage(
                picture,
                SKRect.Create(corner, cell),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
            canvas.DrawText(
                Path.GetFileNameWithoutExtension(file),
                corner.X,
                corner.Y - 6,
                SKTextAlign.Left,
                font,
                ink
            );
        }

        using var output = File.Create(path);
        sheet.Encode(output, SKEncodedImageFormat.Png, quality: 100);
    }
}
