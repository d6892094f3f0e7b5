/*
 * Checks that the streak's goal names its number of rounds, 3 in a development build and 5
 * otherwise, with the noun form that number needs: Polish has "3 mecze" but "5 meczów".
 */
namespace Axleball.Tests;

public sealed class StreakRoundLabelTests
{
    [Theory]
    [InlineData(false, "English", "Win 5 matches in a row to take the cup!")]
    [InlineData(false, "Polish", "Wygraj 5 meczów z rzędu i zdobądź puchar!")]
    [InlineData(true, "Polish", "Wygraj 3 mecze z rzędu i zdobądź puchar!")]
    [InlineData(false, "Russian", "Выиграй 5 матчей подряд и забери кубок!")]
    [InlineData(true, "Russian", "Выиграй 3 матча подряд и забери кубок!")]
    public void The_streaks_goal_counts_its_rounds_in_their_form(bool development, string language, string reads)
    {
        using var game = new TestGame(new SessionOptions { IsDevelopmentBuild = development });
        // Loaded before the label is spawned, so that its first text is already in this language.
        LocalizationManager.Instance.LoadLanguage(language);
        game.Spawn(new Label().As(out var label), new StreakRoundLabel { Key = "streak_goal" });
        game.Frames();

        Assert.Equal(reads, label.Text);
    }
}
