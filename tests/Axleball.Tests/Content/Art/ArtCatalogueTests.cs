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

    [Fact]
    public void A_missing_sprite_says_which_and_who_asked()
    {
        var error = Assert.Throws<MissingContentException>(() => ArtCatalogue.Sprites.Get("Icons/Unicorn"));

        Assert.Contains("\"Icons/Unicorn\"", error.Message);
        Assert.Contains(nameof(A_missing_sprite_says_which_and_who_asked), error.Message);
    }
}
