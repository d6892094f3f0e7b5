/*
 * Lays the victory screen over the running game and checks its replay key, its heading and the
 * label that depends on the player. Buttons does the common work: it stores a won result, loads
 * the scene and waits for the buttons.
 */
namespace Axleball.Tests;

public sealed class MatchEndScreenTests
{
    /// <summary>The victory screen laid over whatever is shown, as a won round lays it, until its buttons are out.</summary>
    private static Node Buttons(TestGame game)
    {
        // Stored before the scene loads, so that the screen finds a result when it starts.
        game.Save.pendingTournamentMatchResult = (int)TournamentMatchResult.P1Won;
        Stage.LoadScene(SceneNames.MatchEndScreenVictory, LoadMode.Additive);
        game.RunUntil(() => Stage.Find<MatchEndScreenController>() is not null);
        var buttons = Stage.Get<MatchEndScreenController>()._replayAndContinueGO;
        // Closes dialogs at each poll, because the buttons count as ready only when they are
        // active and no dialog is left.
        game.RunUntil(() =>
        {
            DialogManager.Instance.CloseDialogWithBackButton();
            return buttons.Active && !DialogManager.Instance.IsShowingDialog;
        });
        game.Seconds(0.5f);
        return buttons;
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Key_1_plays_the_end_screen_again_in_a_development_build_only(bool development, bool stillShown)
    {
        using var game = new TestGame(new SessionOptions { IsDevelopmentBuild = development });
        var buttons = Buttons(game);
        game.Press(Key.Digit1);
        Assert.Equal(stillShown, buttons.Active);
    }

    [Fact]
    public void The_victory_screen_says_so_and_a_player_twos_part_shows_the_defeat()
    {
        using var game = new TestGame();
        Buttons(game);
        Assert.True(ScreenView.Shows("Victory!"));
        var theirs = game.Spawn(new Label(), new LocalizedLabelVictoryDefeatElement { _player = PlayerType.Player2 });
        game.Frames();
        Assert.Equal("Defeat", theirs.Get<Label>().Text);
    }
}
