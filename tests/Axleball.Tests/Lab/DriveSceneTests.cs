/*
 * Follows a one-line script in a new GameSession with no wait before it, and expects the scene to
 * be current, without errors, when Follow returns.
 */
namespace Axleball.Tests;

public sealed class DriveSceneTests
{
    [Fact]
    public void A_script_may_open_a_scene_before_the_game_has_finished_starting()
    {
        using var game = new GameSession();

        new DriveScript(game, TextWriter.Null, _ => { }).Follow("script", ["scene TournamentMenuBase"]);

        Assert.Equal(SceneNames.TournamentMenuBase, SceneController.Instance.CurrentScene);
        game.RequireNoErrors();
    }
}
