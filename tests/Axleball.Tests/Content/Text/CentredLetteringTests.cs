namespace Axleball.Tests;

/// <summary>Titles in the fonts of this machine, centred by what they paint.</summary>
public sealed class CentredLetteringTests : IDisposable
{
    private const float FontSize = 100;

    /// <summary>A twentieth of the font size: what one letter's own sides give or take.</summary>
    private const float Tolerance = FontSize / 20;

    private readonly TestHost _host = new(options =>
        options with
        {
            Services = new ServiceSet().Set<IFontSet>(SystemFonts.Shared),
        }
    );

    public void Dispose() => _host.Dispose();

    // Each in the font its language draws banners in.
    [Theory]
    [InlineData("VICTORY!", FontRole.Display)]
    [InlineData("SCORE 3 GOALS TO WIN!", FontRole.Display)]
    [InlineData("VICTOIRE !", FontRole.Normal)]
    [InlineData("勝利！", FontRole.Fallback)]
    [InlineData("3ゴールで\u200b勝利！", FontRole.Fallback)]
    [InlineData("チャレンジ\u200b終了！", FontRole.Fallback)]
    [InlineData("胜利！", FontRole.Fallback)]
    [InlineData("「勝利」", FontRole.Fallback)]
    [InlineData("승리!", FontRole.Fallback)]
    [InlineData("ПОБЕДА!", FontRole.Fallback)]
    [InlineData("CHIẾN THẮNG!", FontRole.Fallback)]
    public void A_title_centred_in_its_box_paints_as_much_on_either_side_of_the_middle(string text, FontRole font)
    {
        var box = new Rect(0, 0, 2000, 200);
        var list = new DrawList();
        new TextLayout()
            .Set(text, new TextStyle { Size = FontSize, Font = font }, box.Size)
            .Draw(list, box, new TextPaint(Color.White));

        // Each glyph's sprite reaches as far past its ink on the left as on the right.
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var quad in list.Quads)
        foreach (var x in (float[])[quad.A.Position.X, quad.C.Position.X])
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
        Assert.Equal(box.Center.X, (left + right) / 2, Tolerance);
    }
}
