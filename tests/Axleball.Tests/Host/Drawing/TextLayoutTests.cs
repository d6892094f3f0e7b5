using System.Text;

namespace Axleball.Tests;

public sealed class TextLayoutTests : IDisposable
{
    private static readonly TextStyle Style = new() { Size = 10 };

    private readonly TestHost _host = new(options =>
        options with
        {
            Services = new ServiceSet().Set<IFontSet>(new SquareFont()),
        }
    );

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("aa bb cc", 50, 2, 50)]
    [InlineData("aa bb cc", 49, 3, 20)]
    [InlineData("a\n\nbb", 99, 3, 20)]
    [InlineData("abcdefg", 30, 3, 30)]
    [InlineData("日本語。です", 30, 3, 30)]
    [InlineData("<color=#ff0000>aa</color> b", 99, 1, 40)]
    [InlineData("<color=no>", 999, 1, 100)]
    public void Lines_break_between_words_where_they_can(string text, float width, int lines, float widest)
    {
        var size = new TextLayout()
            .Set(text, Style with { SmallestShare = 1 }, new(width, float.PositiveInfinity))
            .Size;

        Assert.Equal(widest, size.X, 0.01);
        Assert.Equal(12 * lines, size.Y, 0.01);
    }

    [Theory]
    [InlineData("スーパーカー", 30, "スー|パー|カー")]
    [InlineData("ピッチャー", 30, "ピッ|チャー")]
    [InlineData("ゴール！やった。", 30, "ゴー|ル！|やっ|た。")]
    [InlineData("あ「新車」", 20, "あ|「新|車」")]
    [InlineData("赛车（新）。", 40, "赛车|（新）。")]
    [InlineData("你说：“好！”", 40, "你说：|“好！”")]
    [InlineData("ーーーー", 30, "ーーー|ー")]
    [InlineData("well-known (see it) now", 90, "well-|known|(see it)|now")]
    public void Marks_that_may_not_start_or_end_a_line_keep_to_their_neighbours(string text, float width, string lines)
    {
        var list = new DrawList();
        var box = new Rect(0, 0, width, 999);
        new TextLayout()
            .Set(text, Style with { SmallestShare = 1 }, box.Size)
            .Draw(list, box, new TextPaint(Color.White));

        var drawn = list
            .Quads.ToArray()
            .GroupBy(quad => quad.A.Position.Y)
            .Select(line => string.Concat(line.Select(quad => quad.Sprite.Name)));
        Assert.Equal(lines, string.Join('|', drawn));
    }

    [Theory]
    [InlineData("abcd", 40, 10, 10, true)]
    [InlineData("abcdefgh", 40, 99, 5, true)]
    [InlineData("abc def", 40, 11, 5.7, true)]
    [InlineData("abc def", 40, 22, 10, true)]
    [InlineData("abcdefgh", 8, 3, 3, false)]
    public void Text_shrinks_no_more_than_its_box_demands(string text, float width, float height, float size, bool fits)
    {
        var layout = new TextLayout().Set(text, Style, new Vector2(width, height));

        Assert.Equal(size, layout.FontSize, 0.05);
        Assert.Equal(fits, layout.Fits);
    }

    [Fact]
    public void Tags_colour_the_letters_but_not_the_outline_behind_them()
    {
        var list = new DrawList();
        var box = new Rect(0, 0, 100, 20);
        new TextLayout()
            .Set("a<color=#ff0000>b</color>c", Style with { Align = TextAlign.Right }, box.Size)
            .Draw(list, box, new TextPaint(Color.White) { OutlineColor = Color.Black, OutlineWidth = 0.1f });

        Assert.Equal(
            [Color.Black, Color.Black, Color.Black, Color.White, new Color(1, 0, 0), Color.White],
            list.Quads.ToArray().Select(quad => quad.A.Color)
        );
        Assert.Equal(new Vector2(100, 15), list.Quads[^1].C.Position);
    }

    private sealed class SquareFont : IFontSet
    {
        public float CapHeight(FontRole role) => 1;

        public float Advance(FontRole role, Rune character) => 1;

        public float Kerning(FontRole role, Rune left, Rune right) => 0;

        public Sprite? Glyph(FontRole role, Rune character, float outline) =>
            new(character.ToString(), DrawList.Whole, null);
    }
}
