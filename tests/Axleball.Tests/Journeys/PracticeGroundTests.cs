/*
 * Plays the first session of a new player whose settings file names test group "a", which opens on
 * the practice ground. Both tests write that file into a temporary directory and then build the
 * game over it. One scores, pauses, resumes and quits to the tournament; the other goes on by
 * Escape to the main menu. The game is disposed at the end of the test method, before Dispose
 * deletes its directory.
 */
namespace Axleball.Tests;

public sealed class PracticeGroundTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("practice").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void A_new_player_of_group_a_starts_on_the_practice_ground_scores_and_leaves_for_the_streak_tournament()
    {
        File.WriteAllText(
            Path.Combine(_dataDirectory, "settings.json"),
            """{ "remoteSettings": { "ABTestGroup": "a" } }"""
        );
        using var game = new TestGame(new SessionOptions { DataDirectory = _dataDirectory });
        Assert.Equal(SceneNames.PracticeMenuBase, SceneController.Instance.CurrentScene);
        var practice = LiveSportsMatch.Join(game);
        var blueStars = Stage.FindAll<ScoreController>().Find(row => row.Player == PlayerType.Player2)!;

        practice.Shoot(PlayerType.Player2);
        practice.WaitForBall();

        Assert.Equal((1, MatchScene.MatchState.OnGoing), (blueStars.CurrentScore, practice.Scene.CurrentMatchState));
        game.Press(Key.Escape);
        game.Choose("Resume");
        // Escape comes again after the time scale is back at 1, so that it pauses a running match.
        game.RunUntil(() => Time.Scale == 1);
        game.Press(Key.Escape);
        game.Choose("Quit");
        game.RunUntilScene(SceneNames.TournamentMenuBase);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_new_player_of_group_a_finds_the_way_from_the_practice_ground_to_the_main_menu_by_the_back_key()
    {
        File.WriteAllText(
            Path.Combine(_dataDirectory, "settings.json"),
            """{ "remoteSettings": { "ABTestGroup": "a" } }"""
        );
        using var game = new TestGame(new SessionOptions { DataDirectory = _dataDirectory });
        LiveSportsMatch.Join(game);
        game.Press(Key.Escape);
        game.Choose("Quit");
        game.RunUntilScene(SceneNames.TournamentMenuBase);
        game.WaitForStreakScreen(SceneNames.TournamentMenu);
        game.Press(Key.Escape);
        game.WaitForStreakScreen(SceneNames.MainMenu);
        game.Press(Key.Escape);
        game.RunUntilScene(SceneNames.Menu);
        // The pattern fails on null too, so the wait goes on while no MenuHandler is on stage.
        game.RunUntil(() => Stage.Find<MenuHandler>() is { CurrentMenu: Menus.GameModesMenu });
    }
}
