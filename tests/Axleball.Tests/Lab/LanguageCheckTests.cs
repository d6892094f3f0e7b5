/*
 * Holds LanguageCheck to its rules with tiny files put into a TextLibrary, then with the game's
 * own files. Problems compares each language with English by key, placeholder and line break,
 * while FitProblems tries the languages on the labels now on the screen.
 */
namespace Axleball.Tests;

public sealed class LanguageCheckTests
{
    /// <summary>
    /// A \\n here is a backslash and an n within a text, its mark for a line break, while \n ends a
    /// line of the file. Placeholders count from 1 in the file but from 0 in the problems, which
    /// list them in order with line breaks last: "Buy {2}\\nfor {1} coins?" is reported as {0} {1}
    /// \n, so a translation may swap them.
    /// </summary>
    private const string English = "play = Play\nbuy = Buy {2}\\nfor {1} coins?\nwon = Won!";

    /// <summary>A German file, and the line that the check must print for it; none when it matches English.</summary>
    public static TheoryData<string, string?> Files =>
        new()
        {
            { "play = Spielen\nbuy = {2} kaufen\\nfür {1} Münzen?\nwon = Gewonnen!", null },
            { "play = Spielen\nbuy = {2} kaufen\\nfür {1} Münzen?", "Localization/German: there is no text \"won\"" },
            {
                "play = Spielen\nbuy = {2} kaufen für {1} Münzen?\nwon = Gewonnen!",
                "Localization/German: \"buy\" has {0} {1} where English has {0} {1} \\n"
            },
            {
                "play = Spielen\nbuy = {1} kaufen\\nfür {1} Münzen?\nwon = Gewonnen!",
                "Localization/German: \"buy\" has {0} {0} \\n where English has {0} {1} \\n"
            },
            {
                "play = Spielen\nbuy = {2} kaufen\\nfür {1} Münzen?\nwon = {1} gewinnt!",
                "Localization/German: \"won\" has {0} where English has no placeholder or line break"
            },
            {
                "play = Spielen\nbuy = {2} kaufen\\nfür {1} Münzen?\nwon = Gewonnen!\nlost = Verloren",
                "Localization/German: \"lost\" is not an English text"
            },
            {
                "// Buttons\nplay = Spielen // to start\nbuy = {2} kaufen\\nfür {1} Münzen?\nwon = 1/2 gewonnen!",
                "Localization/German: \"won\" is cut short where a slash starts a comment"
            },
        };

    /// <summary>
    /// In the last case the two comments marked with // are allowed. Only the single slash in "1/2"
    /// is a fault, since it cuts the text off after the 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void Every_file_is_held_to_the_english_keys_placeholders_and_line_breaks(string german, string? problem)
    {
        var files = new TextLibrary();
        files.Add(LocalizationManager.Folder + "English", () => English);
        files.Add(LocalizationManager.Folder + "German", () => german);

        // The whole list is compared: null demands no lines at all, and a fault must be the only
        // one reported.
        Assert.Equal(problem is null ? [] : [problem], LanguageCheck.Problems(files));
    }

    /// <summary>
    /// A key ending in _few is measured against the English text without the ending, so "buy_few"
    /// needs the placeholders and the line break of "buy". "lost_few" fails because English has no
    /// "lost", and German has no such form, so there even "buy_few" is an unknown key.
    /// </summary>
    [Theory]
    [InlineData("Polish", "buy_few = Kupić {2}\\nza {1} monety?", null)]
    [InlineData(
        "Polish",
        "buy_few = Kupić {2} za {1} monety?",
        "Localization/Polish: \"buy_few\" has {0} {1} where English has {0} {1} \\n in \"buy\""
    )]
    [InlineData("Polish", "lost_few = Przegrane", "Localization/Polish: \"lost_few\" is not an English text")]
    [InlineData(
        "German",
        "buy_few = {2} kaufen\\nfür {1} Münzen?",
        "Localization/German: \"buy_few\" is not an English text"
    )]
    public void Only_a_language_with_a_form_for_two_to_four_may_give_a_plurals_form_for_them(
        string language,
        string few,
        string? problem
    )
    {
        var files = new TextLibrary();
        files.Add(LocalizationManager.Folder + "English", () => English);
        // The doubled braces are escapes of the interpolated string: {{2}} puts {2} into the file.
        // These three lines match English, so only the line in few can raise a problem. The German
        // cases use the Polish words too, as the check does not judge the wording.
        files.Add(
            LocalizationManager.Folder + language,
            () => $"play = Graj\nbuy = Kupić {{2}}\\nza {{1}} monet?\nwon = Wygrana!\n{few}"
        );

        Assert.Equal(problem is null ? [] : [problem], LanguageCheck.Problems(files));
    }

    [Fact]
    public void The_shipped_files_match_english()
    {
        using var game = new TestGame();

        Assert.Empty(LanguageCheck.Problems(Service<TextLibrary>()));
        // GetValues sorts by value and the range drops the first, so Shipped must hold all the
        // other languages in the enum's order.
        Assert.Equal(Enum.GetValues<LocalizationManager.Languages>()[1..], LanguageCheck.Shipped);
    }

    [Fact]
    public void A_text_too_long_for_its_label_is_named_with_its_language()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.Settings);
        var label = ScreenView.Labels.First(each => each.Node.Find<LocalizedLabel>()?.localizationKey == "music");
        // The tab fits in each language tried before the font grows, so the overflow found later
        // is due to the larger label.
        Assert.Empty(LanguageCheck.FitProblems("the settings tab"));

        label.FontSize *= 40;
        label.Node.Get<LocalizedLabel>().SetText();

        Assert.Contains(
            $"the settings tab in Polish: \"music\" overflows {label.Node.Path}",
            LanguageCheck.FitProblems("the settings tab")
        );
        // FitProblems has to try other languages to find the overflow, and must set the game back
        // to English afterwards.
        Assert.Equal(LocalizationManager.Languages.English, LocalizationManager.Instance.language);
    }
}
