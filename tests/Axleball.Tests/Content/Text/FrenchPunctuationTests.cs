using System.Text.RegularExpressions;

namespace Axleball.Tests;

/// <summary>French sets a space before its double punctuation, and no line may break there.</summary>
public sealed partial class FrenchPunctuationTests
{
    private const char Fixed = '\u00a0';

    [Fact]
    public void Every_french_text_keeps_a_fixed_space_before_its_colons_and_its_marks()
    {
        var french = LanguageFile.Parse(
            TextFiles.Library.Get(LocalizationManager.Folder + LocalizationManager.Languages.French)
        );

        var loose = french.Where(text => LooseMark().IsMatch(text.Value)).Select(text => $"{text.Key} = {text.Value}");

        Assert.Empty(loose);
    }

    [Theory]
    [InlineData("French", "Reste\u00a0: 05:03", "\u00a0: 10")]
    [InlineData("English", "Time left: 05:03", ": 10")]
    public void A_figure_that_the_game_writes_after_a_word_follows_the_languages_colon(
        string language,
        string timer,
        string nextStar
    )
    {
        using var game = new TestGame(new SessionOptions { SystemLanguage = language });

        Assert.Equal(timer, TimedIAP.Format(TimeSpan.FromSeconds(5 * 60 + 3)));
        var verdict = KothVerdict.Of(MatchSetup.Challenges()[3], 7, false, LocalizationManager.Instance.BeforeMark);
        Assert.Equal(nextStar, verdict.Extra);
    }

    /// <summary>A colon, semicolon, exclamation or question mark after anything but a fixed space, save a time's colon.</summary>
    [GeneratedRegex(@"[^\u00a0\d][:;!?]|\d[;!?]")]
    private static partial Regex LooseMark();
}
