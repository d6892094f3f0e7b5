/*
 * Checks how Amounts and AmountLabel write numbers in each language. Both Speaking overloads build
 * a TestHost, register text files and then spawn a LocalizationManager that loads the language;
 * they differ only in whether the game's own texts or one-line files are used. The caller owns the
 * returned host and disposes of it.
 */
using static Axleball.Game.LocalizationManager;

namespace Axleball.Tests;

/// <summary>Numbers as a player reads them, in the language chosen in the game.</summary>
public class AmountTests
{
    /// <summary>
    /// Each string joins eight results in the order built below: five whole amounts, then seconds,
    /// metres and percent. Spanish groups 1.234.567 but leaves 1000 whole, and Turkish puts the
    /// percent sign first. Non-breaking spaces are written as escapes, since they look like
    /// ordinary ones.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "0|999|1,000|1,234,567|-1,500|7.2 s|1,234.50 m|21.4%")]
    [InlineData(Languages.German, "0|999|1.000|1.234.567|-1.500|7,2 s|1.234,50 m|21,4\u00A0%")]
    [InlineData(Languages.French, "0|999|1\u202F000|1\u202F234\u202F567|-1\u202F500|7,2 s|1\u202F234,50 m|21,4\u202F%")]
    [InlineData(
        Languages.Russian,
        "0|999|1\u00A0000|1\u00A0234\u00A0567|-1\u00A0500|7,2 с|1\u00A0234,50 м|21,4\u00A0%"
    )]
    [InlineData(Languages.Spanish, "0|999|1000|1.234.567|-1500|7,2 s|1.234,50 m|21,4\u00A0%")]
    [InlineData(Languages.Japanese, "0|999|1,000|1,234,567|-1,500|7.2秒|1,234.50 m|21.4%")]
    [InlineData(Languages.ChineseSimplified, "0|999|1,000|1,234,567|-1,500|7.2秒|1,234.50米|21.4%")]
    [InlineData(Languages.Korean, "0|999|1,000|1,234,567|-1,500|7.2초|1,234.50m|21.4%")]
    [InlineData(Languages.Turkish, "0|999|1.000|1.234.567|-1.500|7,2 sn|1.234,50 m|%21,4")]
    public void An_amount_a_time_a_length_and_a_share_take_the_languages_separators_and_units(
        Languages language,
        string written
    )
    {
        using var host = Speaking(language, TextFiles.Library);

        // The format sets the decimals, so 7.24 becomes 7.2 and 1234.5 becomes 1,234.50. A
        // percentage is passed as 21.42, not as the fraction 0.2142.
        string[] shown =
        [
            .. new long[] { 0, 999, 1000, 1_234_567, -1500 }.Select(amount => Amounts.Write(amount)),
            Amounts.Seconds(7.24, "0.0"),
            Amounts.Metres(1234.5, "n2"),
            Amounts.Percent(21.42, "0.0"),
        ];
        Assert.Equal(written, string.Join('|', shown));
    }

    [Fact]
    public void An_amount_built_into_a_label_is_written_again_when_the_language_changes()
    {
        using var host = Speaking(Languages.English, Languages.German);
        host.Spawn(new Label().As(out var label), new AmountLabel { Amount = 35_000, Prefix = "+" });
        host.Frames();
        Assert.Equal("+35,000", label.Text);

        // No frame runs before the check below, so the label's text has to be right as soon as the
        // language has loaded.
        Stage.Get<LocalizationManager>().LoadLanguage("German");

        Assert.Equal("+35.000", label.Text);
    }

    /// <summary>A stage whose texts are the game's own, in the language.</summary>
    private static TestHost Speaking(Languages language, TextLibrary files)
    {
        var host = new TestHost();
        // Registered before the manager is spawned, because loading a language needs its file.
        host.Engine.Services.Set(files);
        host.Spawn(new LocalizationManager()).Get<LocalizationManager>().LoadLanguage($"{language}");
        return host;
    }

    /// <summary>A stage whose texts are in the language, with files for the others named.</summary>
    private static TestHost Speaking(Languages language, params Languages[] others)
    {
        var files = new TextLibrary();
        // Distinct is needed because English may be named already: English with German gives two
        // files, not three. One line of text is enough where only numbers are read.
        foreach (var each in others.Append(language).Append(Languages.English).Distinct())
            files.Add(Folder + each, () => "coins = Coins");
        var host = new TestHost();
        host.Engine.Services.Set(files);
        host.Spawn(new LocalizationManager()).Get<LocalizationManager>().LoadLanguage($"{language}");
        return host;
    }
}
