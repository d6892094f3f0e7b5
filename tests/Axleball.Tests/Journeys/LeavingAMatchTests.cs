/*
 * Quits a match from its pause menu, presses Escape twice before the menu has loaded, and checks
 * that sound effects are not muted.
 */
namespace Axleball.Tests;

public sealed class LeavingAMatchTests
{
    [Fact]
    public void Pausing_again_behind_the_closing_curtain_does_not_leave_the_menu_muted()
    {
        using var game = new TestGame();
        LiveMatch.Start(game).Play(1);
        game.Press(Key.Escape);
        game.Choose("Quit");

        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.RunUntilScene(SceneNames.Menu);

        Assert.False(AudioManager.Instance.fxMuted);
    }
}
