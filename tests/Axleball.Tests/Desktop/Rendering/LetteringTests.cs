using SkiaSharp;

namespace Axleball.Tests;

/// <summary>Text through the window's renderer, in the system's fonts.</summary>
[Collection(nameof(GameWindow))]
public sealed class LetteringTests
{
    private static readonly Rect Box = new(-600, -100, 1200, 200);

    [DisplayFact]
    public void A_title_whose_shadow_joins_its_outline_looks_as_it_did_in_a_layer_of_its_own()
    {
        using var renderer = new OffscreenRenderer();
        var title = new TextPaint(Color.White)
        {
            OutlineColor = Palette.Ink,
            OutlineWidth = 0.12f,
            ShadowColor = Palette.Ink,
            ShadowOffset = new Vector2(0, -0.07f),
        };
        using var joined = Capture(title);
        // Another colour to the layers, though not to the eye, keeps the shadow apart.
        using var apart = Capture(title with { ShadowColor = Palette.Ink with { R = Palette.Ink.R + 1e-4f } });

        // Only the smoothed edges may differ, where the joined glyph's pixels fall a little differently.
        var (worst, differing) = Differences(joined, apart);
        Assert.InRange(worst, 0, 64);
        Assert.InRange(differing, 0, joined.Width * joined.Height / 200);

        SKBitmap Capture(TextPaint paint)
        {
            using var host = new TestHost();
            host.Spawn(new Camera { Size = 360, Background = new Color(0.2f, 0.3f, 0.9f) });
            host.Spawn(new Lettering("SHADOW KICKS", paint));
            return renderer.Capture();
        }
    }

    /// <summary>The largest difference of a channel, and how many pixels differ by more than a few levels.</summary>
    private static (int Worst, int Differing) Differences(SKBitmap a, SKBitmap b)
    {
        var (worst, differing) = (0, 0);
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
        {
            var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
            var difference = Math.Max(
                Math.Abs(p.Red - q.Red),
                Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))
            );
            worst = Math.Max(worst, difference);
            differing += difference > 8 ? 1 : 0;
        }
        return (worst, differing);
    }

    private sealed class Lettering(string text, TextPaint paint) : Renderer
    {
        private readonly TextLayout _layout = new();

        public override void Draw(DrawList list) =>
            _layout.Set(text, new TextStyle { Font = FontRole.Display, Size = 120 }, Box.Size).Draw(list, Box, paint);
    }
}
