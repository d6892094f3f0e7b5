/*
 * Tests GetCountedString, which picks a text by count and language and writes the count into it.
 * Each case goes through In, which starts a game, loads the language, reads one text and puts
 * English back. Callers pass only a singular and a plural key, so further forms must come from the
 * language's own texts.
 */
namespace Axleball.Tests;

/// <summary>
/// Texts with a count before a noun, read with the form that the count takes: the singular for one, and in Russian and
/// Polish a form of its own for 2–4, 22–24…, which Russian's 21 and 101 do not share with Polish's.
/// </summary>
public sealed class CountedTextTests
{
    /// <summary>
    /// Russian goes by the last digit except after 11 to 14: 21 and 101 take монета and 22 takes
    /// монеты, but 12 and 112 take монет. Polish keeps moneta for 1 alone, so 21 takes monet.
    /// Japanese has one form for all.
    /// </summary>
    public static TheoryData<string, long, string> Coins =>
        new()
        {
            { "English", 1, "1 coin" },
            { "English", 2, "2 coins" },
            { "English", 21, "21 coins" },
            { "German", 1, "1 Münze" },
            { "Japanese", 1, "1 コイン" },
            { "Russian", 1, "1 монета" },
            { "Russian", 2, "2 монеты" },
            { "Russian", 5, "5 монет" },
            { "Russian", 11, "11 монет" },
            { "Russian", 12, "12 монет" },
            { "Russian", 21, "21 монета" },
            { "Russian", 22, "22 монеты" },
            { "Russian", 25, "25 монет" },
            { "Russian", 101, "101 монета" },
            { "Russian", 112, "112 монет" },
            { "Polish", 1, "1 moneta" },
            { "Polish", 2, "2 monety" },
            { "Polish", 5, "5 monet" },
            { "Polish", 11, "11 monet" },
            { "Polish", 12, "12 monet" },
            { "Polish", 21, "21 monet" },
            { "Polish", 22, "22 monety" },
            { "Polish", 25, "25 monet" },
            { "Polish", 101, "101 monet" },
        };

    [Theory]
    [MemberData(nameof(Coins))]
    public void A_count_of_coins_takes_the_form_of_noun_that_the_count_asks_for(
        string language,
        long count,
        string reads
    )
    {
        Assert.Equal(reads, In(language, texts => texts.GetCountedString(count, "x_coin", "x_coins")));
    }

    /// <summary>
    /// The whole sentence is chosen by count, not just the noun. Russian 21 thus uses the singular
    /// sentence, though the count is not 1.
    /// </summary>
    [Theory]
    [InlineData("English", 1, "score_x_goal", "score_x_goals", "Score 1 goal to win!")]
    [InlineData("English", 3, "score_x_goal", "score_x_goals", "Score 3 goals to win!")]
    [InlineData("English", 1, "score_x_point", "score_x_points", "Score 1 point to win!")]
    [InlineData("Russian", 21, "score_x_goal", "score_x_goals", "Забей 21 гол для победы!")]
    [InlineData("Russian", 3, "score_x_point", "score_x_points", "Набери 3 очка для победы!")]
    [InlineData("Russian", 5, "score_x_goal", "score_x_goals", "Забей 5 голов для победы!")]
    [InlineData("Polish", 1, "score_x_point", "score_x_points", "Zdobądź 1 punkt, by wygrać!")]
    [InlineData("Polish", 22, "score_x_goal", "score_x_goals", "Strzel 22 gole, by wygrać!")]
    [InlineData("Polish", 12, "score_x_point", "score_x_points", "Zdobądź 12 punktów, by wygrać!")]
    // A text whose words suit every count gives no form for 2–4, and its plural stands for it.
    [InlineData("Russian", 3, "x_upgrade_point_gained", "x_upgrade_points_gained", "Очки тюнинга: 3!")]
    public void A_target_reads_right_for_its_count(string language, long count, string one, string other, string reads)
    {
        Assert.Equal(reads, In(language, texts => texts.GetCountedString(count, one, other)));
    }

    /// <summary>
    /// The count is written with the language's own separators, so 2500 is 2,500 in English but
    /// stays 2500 in Polish. The form follows the last digits: 1022 and 1024 read like 22 and 24.
    /// Russian needs монету here and not монета, which is why the price has sentences of its own.
    /// </summary>
    [Theory]
    [InlineData("English", 1, "Buy Tiger\nfor 1 coin?")]
    [InlineData("English", 2500, "Buy Tiger\nfor 2,500 coins?")]
    [InlineData("Russian", 1, "Купить Tiger\nза 1 монету?")]
    [InlineData("Russian", 1022, "Купить Tiger\nза 1\u00A0022 монеты?")]
    [InlineData("Polish", 2500, "Kupić Tiger\nza 2500 monet?")]
    [InlineData("Polish", 1024, "Kupić Tiger\nza 1024 monety?")]
    public void A_price_asks_in_the_form_of_its_count_with_the_name_after_it(string language, long price, string reads)
    {
        // The argument after the two keys fills the second gap in the text, the name, while the
        // count fills the first.
        Assert.Equal(
            reads,
            In(language, texts => texts.GetCountedString(price, "use_x_coin_to_buy_y", "use_x_coins_to_buy_y", "Tiger"))
        );
    }

    private static string In(string language, Func<LocalizationManager, string> read)
    {
        using var game = new TestGame();
        var texts = LocalizationManager.Instance;
        texts.LoadLanguage(language);
        // English is restored even if the read throws, and before the game is disposed of, so the
        // language does not carry over into later work.
        try
        {
            return read(texts);
        }
        finally
        {
            texts.LoadLanguage("English");
        }
    }
}
