using SkiaSharp;

namespace Axleball.Tests;

public sealed class ArtCatalogueTests
{
    [Fact]
    public void Every_sprite_paints_something_without_a_game()
    {
        const int Side = 48;
        var blank = ArtCatalogue
            .Sprites.Names.AsParallel()
            .Where(name =>
            {
                var sprite = ArtCatalogue.Sprites.Get(name);
                if (sprite.Source is not Picture picture)
                    return false;
                using var bitmap = new SKBitmap(Side, Side);
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                picture.Paint(canvas, sprite.Bounds, Side, Side);
                return !bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
            });

        // These two animations fade out, and rest on their last frame.
        Assert.Empty(blank.AsEnumerable().Except(["Balls/Ping4", "Goals/Golf/Rings5"]));
    }

    [Theory]
    [InlineData("PrizeMachine/Cabinet")]
    [InlineData("Casino/Cabinet")]
    [InlineData("PrizeMachine/Bulb")]
    public void A_glow_fades_out_before_the_edge_of_its_picture(string name)
    {
        var edge = EdgeOpacity(name);
        // A light cut off by the picture's edge shows as a pale box round the cabinet.
        Assert.True(edge < 8, $"{name} is {edge} of 255 opaque at its edge.");
    }

    [Theory]
    [InlineData("coins50")]
    [InlineData("coins75")]
    public void A_coin_piles_amount_is_painted_whole_inside_its_picture(string name)
    {
        // Only the faint edge of the glow behind the pile may reach the picture's edge.
        var edge = EdgeOpacity(name);
        Assert.True(edge < 64, $"{name} is {edge} of 255 opaque at its edge.");
    }

    /// <summary>The most opaque pixel on the edge of a sprite's picture.</summary>
    private static int EdgeOpacity(string name)
    {
        const int PixelsPerUnit = 3;
        using var bitmap = PaintedSprite.Of(name, PixelsPerUnit);
        var (width, height) = (bitmap.Width, bitmap.Height);
        return Enumerable
            .Range(0, width)
            .SelectMany(x => (int[])[bitmap.GetPixel(x, 0).Alpha, bitmap.GetPixel(x, height - 1).Alpha])
            .Concat(
                Enumerable
                    .Range(0, height)
                    .SelectMany(y => (int[])[bitmap.GetPixel(0, y).Alpha, bitmap.GetPixel(width - 1, y).Alpha])
            )
            .Max();
    }

    [Fact]
    public void A_missing_sprite_says_which_and_who_asked()
    {
        var error = Assert.Throws<MissingContentException>(() => ArtCatalogue.Sprites.Get("Icons/Unicorn"));

        Assert.Contains("\"Icons/Unicorn\"", error.Message);
        Assert.Contains(nameof(A_missing_sprite_says_which_and_who_asked), error.Message);
    }
}
