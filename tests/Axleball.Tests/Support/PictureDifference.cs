using SkiaSharp;

namespace Axleball.Tests;

/// <summary>How far two pictures of the same size lie apart, channel by channel.</summary>
/// <param name="Worst">The largest difference in a red, green or blue channel, in levels.</param>
/// <param name="At">The first pixel where it is that large.</param>
/// <param name="Apart">How many pixels differ by more than the level that was asked for.</param>
internal readonly record struct PictureDifference(int Worst, (int X, int Y) At, int Apart)
{
    public static PictureDifference Between(SKBitmap expected, SKBitmap actual, int levels = 0)
    {
        var (worst, at, apart) = (0, (X: 0, Y: 0), 0);
        for (var y = 0; y < actual.Height; y++)
        for (var x = 0; x < actual.Width; x++)
        {
            var (a, b) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
            var difference = Math.Max(
                Math.Abs(a.Red - b.Red),
                Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))
            );
            if (difference > worst)
                (worst, at) = (difference, (x, y));
            apart += difference > levels ? 1 : 0;
        }
        return new PictureDifference(worst, at, apart);
    }
}
