/*
 * Starts a game under a given system language, writes text into a title label and compares what
 * the label shows with the capitals of that language.
 */
namespace Axleball.Tests;

/// <summary>Capitals as each language writes them, on labels whose text the game's code writes as well as on keyed ones.</summary>
public sealed class LanguageCapitalsTests
{
    /// <summary>
    /// In Turkish i becomes İ and ı becomes I, so Riptide is written differently there than in
    /// English. The German ß becomes SS, which makes the shown text one letter longer than the
    /// written one.
    /// </summary>
    [Theory]
    [InlineData("Turkish", "Yenilgi", "YENİLGİ")]
    [InlineData("Turkish", "Kazanılan yıldız puanı", "KAZANILAN YILDIZ PUANI")]
    [InlineData("Turkish", "Sıradaki: Riptide", "SIRADAKİ: RİPTİDE")]
    [InlineData("English", "Next: Riptide", "NEXT: RIPTIDE")]
    [InlineData("German", "Straße frei für Riptide", "STRASSE FREI FÜR RIPTIDE")]
    [InlineData("Polish", "Darmowy obrót na dziś!", "DARMOWY OBRÓT NA DZIŚ!")]
    public void A_label_in_capitals_shows_a_written_text_as_its_language_capitalises_it(
        string language,
        string text,
        string shown
    )
    {
        using var game = new TestGame(new SessionOptions { SystemLanguage = language });
        var label = Kit.Title().Get<Label>();

        label.Text = text;

        Assert.Equal(shown, label.Shown);
    }

    [Fact]
    public void A_label_follows_a_change_of_language_without_being_written_again()
    {
        using var game = new TestGame(new SessionOptions { SystemLanguage = "Turkish" });
        var label = Kit.Title().Get<Label>();
        label.Text = "Riptide";
        Assert.Equal("RİPTİDE", label.Shown);

        // The text is not assigned again, so the last check holds only if the new language reaches
        // the label by itself.
        LocalizationManager.Instance.LoadLanguage("English");

        Assert.Equal("RIPTIDE", label.Shown);
    }
}
