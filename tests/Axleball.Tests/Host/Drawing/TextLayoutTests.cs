using System.Text;

namespace Axleball.Tests;

public sealed class TextLayoutTests : IDisposable
{
    private static readonly TextStyle Style = new() { Size = 10 };

    /// <summary>
    /// Shared by the tests here, which xUnit runs one after another, so what it recorded last
    /// belongs to the running test.
    /// </summary>
    private static readonly SquareFont Font = new();

    private readonly TestHost _host = new(options => options with { Services = new ServiceSet().Set<IFontSet>(Font) });

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("aa bb cc", 50, 2, 50)]
    [InlineData("aa bb cc", 49, 3, 20)]
    [InlineData("a\n\nbb", 99, 3, 20)]
    [InlineData("abcdefg", 30, 3, 30)]
    [InlineData("日本語。です", 30, 3, 20)]
    [InlineData("日本\u200b語", 99, 1, 30)]
    [InlineData("<color=#ff0000>aa</color> b", 99, 1, 40)]
    [InlineData("<color=no>", 999, 1, 100)]
    public void Lines_break_between_words_where_they_can(string text, float width, int lines, float widest)
    {
        // A smallest share of 1 forbids shrinking and the height is unbounded, so only line
        // breaking can answer to the width.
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
    public void Marks_that_may_not_start_or_end_a_line_keep_to_their_neighbours(
        string text,
        float width,
        string lines
    ) => Assert.Equal(lines, DrawnLines(text, width));

    [Theory]
    [InlineData("新人\u200bコイン\u200bパック", 60, "新人コイン|パック")]
    [InlineData("今天的\u200b比赛\u200b很精彩", 50, "今天的比赛|很精彩")]
    [InlineData("ゴール！やった。", 50, "ゴール！|やった。")]
    [InlineData("ですね「車」", 40, "ですね|「車」")]
    [InlineData("한국어 텍스트입니다", 60, "한국어|텍스트입니다")]
    [InlineData("ab 日本語の車", 60, "ab|日本語の車")]
    [InlineData("aaa bbb ccc d", 110, "aaa bbb ccc|d")]
    public void Text_without_spaces_breaks_only_at_its_marks_and_punctuation_sharing_its_lines_out(
        string text,
        float width,
        string lines
    ) => Assert.Equal(lines, DrawnLines(text, width));

    private static string DrawnLines(string text, float width)
    {
        // The layout is new and drawn once without an outline, so each character gives one quad,
        // and quads of equal height form a line. GroupBy keeps the lines in the order they were
        // drawn.
        var list = new DrawList();
        var box = new Rect(0, 0, width, 999);
        new TextLayout()
            .Set(text, Style with { SmallestShare = 1 }, box.Size)
            .Draw(list, box, new TextPaint(Color.White));

        var drawn = list
            .Quads.ToArray()
            .GroupBy(quad => quad.A.Position.Y)
            .Select(line => string.Concat(line.Select(quad => quad.Sprite.Name)));
        return string.Join('|', drawn);
    }

    [Theory]
    [InlineData("abcd", 40, 10, 10, true)]
    [InlineData("abcdefgh", 40, 99, 5, true)]
    [InlineData("abc def", 40, 11, 5.7, true)]
    [InlineData("abc def", 40, 22, 10, true)]
    [InlineData("abcdefgh", 8, 3, 3, false)]
    [InlineData("チケット補充", 40, 99, 6.67, true)]
    [InlineData("チケット\u200b補充", 40, 99, 10, true)]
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

        // All outlines come before all letters, so no outline covers a neighbouring letter.
        Assert.Equal(
            [Color.Black, Color.Black, Color.Black, Color.White, new Color(1, 0, 0), Color.White],
            list.Quads.ToArray().Select(quad => quad.A.Color)
        );
        // Three letters aligned right end at 100, and a height of 10 centred in 20 ends at 15.
        Assert.Equal(new Vector2(100, 15), list.Quads[^1].C.Position);
    }

    [Fact]
    public void A_text_shown_unchanged_for_a_while_is_drawn_as_one_sprite_of_its_letters_until_it_changes()
    {
        var box = new Rect(10, 0, 100, 30);
        var paint = new TextPaint(Color.White) { OutlineColor = Color.Black, OutlineWidth = 0.1f };
        var layout = new TextLayout().Set(
            "a<color=#ff0000>b</color>\nc",
            Style with
            {
                Align = TextAlign.Right,
            },
            box.Size
        );

        // Three letters, each with its outline, give six quads.
        var letters = Drawn(layout, paint);
        for (var frame = 0; frame < 3 * Clock.FramesPerSecond; frame++)
            Drawn(layout, paint);
        var lettered = Drawn(layout, paint);

        Assert.Equal(6, letters.Length);
        var whole = Assert.Single(lettered);
        Assert.Same(whole.Sprite, layout.ForeseenLettering);
        var (min, max) = (letters[0].A.Position, letters[0].C.Position);
        foreach (var letter in letters)
            (min, max) = (Vector2.Min(min, letter.A.Position), Vector2.Max(max, letter.C.Position));
        // The one sprite covers exactly the area the separate letters did, so the switch does not
        // move the text.
        Assert.Equal((min, max), (whole.A.Position, whole.C.Position));
        // The colours are in the sprite itself, so its quad is white and does not tint them.
        Assert.Equal(Color.White, whole.A.Color);
        Assert.Equal(
            letters.Select(letter => (letter.Sprite.Name, letter.A.Color)),
            Font.Lettered.Select(glyph => (glyph.Character.ToString(), glyph.Color))
        );

        // A new text shows its letters again, and so does a fade; once the fade is over, the text is one sprite again.
        Assert.Equal(2, Drawn(layout.Set("d", Style, box.Size), paint).Length);
        for (var frame = 0; frame < 3 * Clock.FramesPerSecond; frame++)
            Drawn(layout, paint);
        var steady = Assert.Single(Drawn(layout, paint)).Sprite;
        Assert.Equal(2, Drawn(layout, paint with { Color = Color.White.WithAlpha(0.5f) }).Length);
        // The sprite survives the fade, so it is back on the very next draw without another wait.
        Assert.Same(steady, Assert.Single(Drawn(layout, paint)).Sprite);

        DrawQuad[] Drawn(TextLayout text, TextPaint shade)
        {
            var list = new DrawList();
            text.Draw(list, box, shade);
            return list.Quads.ToArray();
        }
    }

    private sealed class SquareFont : IFontSet
    {
        public float CapHeight(FontRole role) => 1;

        public float Advance(FontRole role, Rune character) => 1;

        public float Kerning(FontRole role, Rune left, Rune right) => 0;

        public Sprite? Glyph(FontRole role, Rune character, float outline) =>
            new(character.ToString(), DrawList.Whole, null);

        /// <summary>The glyphs of the last lettering asked for.</summary>
        public IReadOnlyList<LetteredGlyph> Lettered { get; private set; } = [];

        /// <summary>
        /// Keeps a copy of the glyphs for the test to compare, and returns a sprite that spans from
        /// the lowest pen to one font size beyond the highest.
        /// </summary>
        public Sprite? Lettering(FontRole role, LetteredGlyph[] glyphs, float fontSize)
        {
            Lettered = [.. glyphs];
            var (min, max) = (glyphs[0].Pen, glyphs[0].Pen);
            foreach (var glyph in glyphs)
                (min, max) = (Vector2.Min(min, glyph.Pen), Vector2.Max(max, glyph.Pen + new Vector2(fontSize)));
            return new("Lettering", new Rect(min, max), null);
        }
    }
}
