/*
 * Covers the path of a text from language file to label: LanguageFile.Parse turns lines into keys
 * and texts, LocalizationManager loads a language, and LocalizedLabel fills and decorates its
 * Label whenever that language changes.
 */
namespace Axleball.Tests;

public class LocalizationTests
{
    /// <summary>
    /// A slash or a second equals sign ends the text, so 50/50 gives 50. Placeholders count from 1
    /// in the file and from 0 afterwards. A line without a value is skipped, while "key=" keeps an
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("\"key\" = \"Hello\"; // a greeting\r", "Hello")]
    [InlineData("key = 50/50", "50")]
    [InlineData("key = a=b", "a")]
    [InlineData("key = {2} beats {1}", "{1} beats {0}")]
    [InlineData("key = a \\\"b\\\" c\\nd", "a \"b\" c\nd")]
    [InlineData("no value\n\n/ other = x\nkey=", "")]
    public void A_line_is_read_as_a_key_and_its_text(string file, string text) =>
        Assert.Equal(new() { ["key"] = text }, LanguageFile.Parse(file));

    [Fact]
    public void A_duplicate_key_is_reported_and_the_first_text_stays()
    {
        using var host = new TestHost();

        Assert.Equal("one", LanguageFile.Parse("key = one\nkey = two")["key"]);
        Assert.Contains("key", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void A_label_follows_the_language_and_a_missing_file_gives_english()
    {
        var files = new TextLibrary();
        files.Add("Localization/English", () => "wins = {1} beats {2}\nred = Red");
        files.Add("Localization/Russian", () => "wins = {2} < {1}");
        using var host = new TestHost();
        host.Engine.Services.Set(files);
        var texts = host.Spawn(new LocalizationManager()).Get<LocalizationManager>();
        host.Spawn(
            new Label().As(out var label),
            new LocalizedLabel
            {
                localizationKey = "wins",
                localizationReplaceStrings = ["red", "Bo"],
                UseDisplayFont = true,
                tagsFront = ["(", "["],
                tagsEnd = [")", "]"],
            }
        );
        host.Frames();

        texts.LoadLanguage("Russian");
        // Russian has no text for red, so the key itself is shown. The first pair of tags sits
        // innermost.
        Assert.Equal(("[(Bo < red)]", FontRole.Fallback), (label.Text, label.Font));

        // No German file was added, so the English texts are used.
        texts.LoadLanguage("German");
        Assert.Equal(("[(Red beats Bo)]", FontRole.Display), (label.Text, label.Font));
    }
}
