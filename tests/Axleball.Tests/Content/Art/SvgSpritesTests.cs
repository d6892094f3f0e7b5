/*
 * Feeds small SVG texts to SvgSprites and checks the result: bounds, border and painted pixels for
 * a sound text, a message naming file and fault for a broken one. The last test puts the same
 * question to the game's own files.
 */
using SkiaSharp;

namespace Axleball.Tests;

public sealed class SvgSpritesTests
{
    /// <summary>
    /// Left unclosed, so that each case adds its own shapes and end tag.
    /// </summary>
    private const string Open = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">""";

    [Fact]
    public void A_file_declares_its_measures_and_is_painted_upright_in_its_teams_colour()
    {
        const string Flag = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="10 0 20 10" data-pivot="15 10" data-slice="1 2 3 4">
              <rect x="10" width="20" height="5" fill="var(--team-dark)"/>
            </svg>
            """;
        var sprite = SvgSprites.FromText("Flag", Flag, Palette.Red);
        using var bitmap = new SKBitmap(40, 20);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        ((Picture)sprite.Source!).Paint(canvas, sprite.Bounds, 40, 20);

        // The pivot becomes the origin: the left edge is 10 - 15 = -5, and the pivot's y of 10 is
        // the view box's lower edge, so the bottom is 0.
        Assert.Equal(new Rect(-5, 0, 20, 10), sprite.Bounds);
        Assert.Equal(new SliceBorder(1, 2, 3, 4), sprite.Border);
        // At two pixels a unit the bar's 5 units are ten rows. SVG has them at the top, yet they
        // land in rows 10 to 19, as Paint puts the bottom row first.
        Assert.Equal(0, bitmap.GetPixel(0, 9).Alpha);
        Assert.Equal(SKColor.Parse("#dc2f45"), bitmap.GetPixel(39, 10));
    }

    [Theory]
    [InlineData(Open + "<rect width=\"1\" height=\"1\"></svg>", "end tag")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg"></svg>""", "viewBox")]
    [InlineData(Open + "<rect width=\"1\" height=\"1\" fill=\"var(--gren-light)\"/></svg>", "var(--gren-light)")]
    [InlineData(Open + "<rect width=\"1\" height=\"1\" fill=\"url(#shine)\"/></svg>", "url(#shine)")]
    public void A_faulty_file_is_reported_by_its_name_and_fault(string text, string fault)
    {
        var problem = SvgSprites.ProblemWith("Sign", text);

        Assert.NotNull(problem);
        Assert.Contains("Art/Sign.svg", problem);
        Assert.Contains(fault, problem);
    }

    [Fact]
    public void Every_file_in_the_game_and_the_parsers_warm_up_can_be_drawn()
    {
        Assert.Empty(SvgSprites.Problems());
        SvgSprites.WarmUp();
        // The gold gradient is known without being defined in the text, unlike the shine above.
        Assert.Null(
            SvgSprites.ProblemWith("Sign", Open + "<rect width=\"1\" height=\"1\" fill=\"url(#gold)\"/></svg>")
        );
    }
}
