/*
 * Builds a stretch with a chasm and checks the ground beneath it, which is made of painted strips
 * above and fills of one plain colour below. Ground sorts the built renderers into these two
 * kinds, and Paint draws a strip into a bitmap so that its pixels can be compared with the fill
 * under it.
 */
using SkiaSharp;

namespace Axleball.Tests;

public class StretchGroundTests
{
    private const float PixelsPerUnit = 2;

    /// <summary>A bank, a chasm, and a bank as low as a ski jump's landing lake.</summary>
    private static readonly Stretch Gap = new("Gap", 700, "M0 0 H200", "M320 -170 H700");

    [Fact]
    public void Its_strips_meet_edge_to_edge_and_reach_below_the_lowest_cap()
    {
        using var host = new TestHost();
        var (strips, _) = Ground(Gap);

        // The strips are walked from left to right, each having to begin where the one before
        // ended. The walk starts at 0 and must finish at the stretch's width of 700, so neither a
        // hole nor an overlap gets through.
        var left = 0f;
        foreach (var strip in strips.OrderBy(strip => strip.Bounds.Min.X))
        {
            Assert.Equal(left, strip.Bounds.Min.X, 0.01f);
            left = strip.Bounds.Max.X;
        }
        Assert.Equal(Gap.Width, left, 0.01f);
        // The deeper bank lies at -170 and its cap reaches CapDepth further down, so the strips
        // must end lower still.
        Assert.All(strips, strip => Assert.True(strip.Bounds.Min.Y < -170 - TrackSurface.Tarmac.Ground.CapDepth));
    }

    /// <summary>What lies below the painted strips must look as their lowest row does, or a seam shows.</summary>
    [Fact]
    public void The_plain_colour_below_goes_on_as_the_strips_end()
    {
        using var host = new TestHost();
        var (strips, plain) = Ground(Gap);

        var bottom = plain.Min(fill => fill.Bounds.Min.Y);
        Assert.Equal(2 - Stretch.Depth, bottom, 0.01f);
        foreach (var strip in strips)
        {
            var bounds = strip.Bounds;
            Assert.Contains(plain, fill => fill.Bounds.Max.Y >= bounds.Min.Y);
            using var bitmap = Paint(strip.Sprite!);
            for (var column = 0; column < bitmap.Width; column++)
            {
                // The middle of the pixel is taken: at two pixels per unit, column 0 of a strip
                // that begins at 0 stands for x = 0.25.
                var x = bounds.Min.X + (column + 0.5f) / PixelsPerUnit;
                if (NearAWall(x))
                    continue;
                // Where several fills cover this x, the last one in the list is taken as the
                // colour that shows.
                var below = plain.Last(fill => fill.Bounds.Min.X <= x && x < fill.Bounds.Max.X).Color;
                // Row 0 of the bitmap is compared as the strip's bottom row.
                var painted = bitmap.GetPixel(column, 0);
                Assert.True(
                    Close(painted.Red, below.R) && Close(painted.Green, below.G) && Close(painted.Blue, below.B),
                    $"At x = {x}, the strip ends in {painted} and the plain colour below is {below}."
                );
            }
        }

        // The plain colour runs from 0 to 1 and is scaled to bytes: 0.5 becomes 127.5, which
        // accepts 125 to 130.
        static bool Close(byte painted, float plain) => Math.Abs(painted - plain * 255) <= 3;

        // The chasm's walls stand at 200 and 320; columns less than 4 units from either are left
        // out of the comparison.
        static bool NearAWall(float x) => x is > 196 and < 204 or > 316 and < 324;
    }

    private static (SpriteRenderer[] Strips, SpriteRenderer[] Plain) Ground(Stretch stretch)
    {
        var renderers = stretch.Build(TrackSurface.Tarmac).FindAllInChildren<SpriteRenderer>();
        return (
            [.. renderers.Where(renderer => renderer.Sprite?.Source is Picture)],
            [.. renderers.Where(renderer => renderer.Sprite == Sprite.Solid)]
        );
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it. A strip 200 units wide gives 400 columns.
    /// </summary>
    private static SKBitmap Paint(Sprite sprite)
    {
        var size = sprite.Size * PixelsPerUnit;
        var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        ((Picture)sprite.Source!).Paint(canvas, sprite.Bounds, bitmap.Width, bitmap.Height);
        return bitmap;
    }
}
