/*
 * Opens the streak, starts a match and follows the match-up screen from its loading word to the
 * prompt, then presses space to reach the game scene. The prompt is checked only after the
 * controller allows going on.
 */
namespace Axleball.Tests;

public sealed class MatchUpTests
{
    [Fact]
    public void Once_the_match_is_ready_the_loading_word_goes_and_the_screen_says_what_to_press()
    {
        using var game = new TestGame();
        game.Save.energy = 20;
        game.OpenStreak();
        game.Choose("Play");
        game.WaitForStreakScreen(SceneNames.MatchUp);
        Assert.True(ScreenView.Shows(Text("loading")));
        Assert.False(ScreenView.Shows(Text("tap_to_start_space")));

        game.RunUntil(() => Stage.Get<MatchUpController>()._canContinueToGame);
        // Gives the texts time to change over once the flag is set.
        game.Seconds(0.5f);
        Assert.False(ScreenView.Shows(Text("loading")));
        Assert.True(ScreenView.Shows(Text("tap_to_start_space")));

        game.Press(Key.Space);
        game.RunUntilScene(SceneNames.TournamentGameScene);
    }

    private static string Text(string key) => LocalizationManager.Instance.GetString(key);
}
