namespace Axleball.Tests;

/// <summary>Texts with a count beside a noun, in the languages whose nouns take a different form for 2–4 and for 5 on.</summary>
public sealed class CountedTextTests
{
    [Theory]
    [InlineData("Russian", "score_x_goals", "Для победы нужно голов: {0}!")]
    [InlineData("Russian", "score_x_points", "Для победы нужно очков: {0}!")]
    [InlineData("Russian", "score_x_points_as_fast_as_you_can", "Набери очки как можно быстрее, нужно: {0}!")]
    [InlineData("Polish", "score_x_goals", "Do wygranej potrzeba goli: {0}!")]
    [InlineData("Polish", "score_x_points", "Do wygranej potrzeba punktów: {0}!")]
    [InlineData("Polish", "score_x_points_as_fast_as_you_can", "Zdobądź punkty jak najszybciej, potrzeba: {0}!")]
    public void A_goal_or_point_count_reads_right_for_every_count(string language, string key, string reads)
    {
        using var game = new TestGame();
        var texts = LocalizationManager.Instance;
        texts.LoadLanguage(language);
        try
        {
            foreach (var count in (int[])[1, 2, 5, 11, 22])
                Assert.Equal(reads.Replace("{0}", $"{count}"), texts.GetFormattedString(key, Amounts.Write(count)));
        }
        finally
        {
            texts.LoadLanguage("English");
        }
    }
}
