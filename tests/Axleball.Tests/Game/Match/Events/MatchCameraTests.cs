/*
 * Checks the picture that the main camera settles on in a streak round. Round starts a game at a
 * window size, sets up the round's match and stops the computer's car; LineUp then puts cars and
 * ball at fixed places, so that two runs can be compared. The tests let time pass and read
 * Camera.Main.View. The resizing tests hold the view after a resize against that of a game started
 * at the new size.
 */
namespace Axleball.Tests;

/// <summary>How a round of the streak, a match of the sports cars, frames its ground and goals.</summary>
public sealed class MatchCameraTests
{
    /// <summary>A round of the streak on its own ground at that window size, with the computer's car still.</summary>
    private static (TestGame Game, LiveSportsMatch Match) Round(int round, int width = 1280, int height = 800)
    {
        var game = TestGame.AtSize(width, height);
        // The round's settings must be in place before the match is opened below.
        MatchSettingsManager.Instance.MatchSettingsObject = LeagueManager.RoundMatch(StreakLevels.Rounds[round]);
        var match = LiveSportsMatch.Open(game, SceneNames.TournamentGameScene, (DriverKind.Idle, DriverKind.Idle));
        match.Scene.StopAI();
        return (game, match);
    }

    /// <summary>Drops both cars onto the ground at those places, and the ball between them.</summary>
    private static void LineUp(LiveSportsMatch match, float blueX, float redX)
    {
        foreach (var (player, x) in new[] { (PlayerType.Player1, blueX), (PlayerType.Player2, redX) })
        {
            var car = match.Car(player);
            // One offset, measured from the car's main body, moves every connected body, so the
            // wheels keep their places around it. A body at (-200, 40) sent to x = -60 gives (140,
            // 20). Speeds are cleared so that the car drops straight down.
            var offset = new Vector2(x, 60) - car.Body.Position;
            foreach (var body in car.ConnectedBodies)
                (body.Position, body.Velocity) = (body.Position + offset, Vector2.Zero);
        }
        (match.Ball.Position, match.Ball.Velocity) = (new Vector2((blueX + redX) / 2, 120), Vector2.Zero);
    }

    [Theory]
    [InlineData(0)] // the bowl, whose middle dips below the ends
    [InlineData(1)] // a crest
    [InlineData(4)] // the final's taller goals
    public void The_ground_under_the_cars_lies_low_in_the_picture_but_clear_of_the_bottom_edge(int round)
    {
        var (game, match) = Round(round);
        using var _ = game;
        LineUp(match, -60, 60);
        game.Seconds(3);

        var view = Camera.Main!.View;
        foreach (var player in (PlayerType[])[PlayerType.Player1, PlayerType.Player2])
        {
            // The lowest connected body stands for the ground under the car. In a view from -100
            // to 300, one at 0 lies at 100 / 400 = 0.25 of the height, which is within the range.
            var wheels = match.Car(player).ConnectedBodies.Min(body => body.Position.Y);
            Assert.InRange((wheels - view.Min.Y) / view.Height, 0.18f, 0.45f);
        }
        // Only the goals' height is checked here; their sideways place is left to the resizing
        // test.
        foreach (var goal in BasicScene.ActiveP1Goals.Concat(BasicScene.ActiveP2Goals))
            Assert.InRange(goal.Position.Y, view.Min.Y, view.Max.Y);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)] // shown as 4:3, the narrowest that a match takes
    [InlineData(1280, 900)]
    [InlineData(2560, 1080)]
    public void A_round_resized_in_play_frames_as_one_started_at_the_new_shape_with_both_goals_in_view(
        int width,
        int height
    )
    {
        // Plays one run to rest and returns its view. The game is disposed on return, so the two
        // runs below never overlap. Both goals are checked in each run, whether resized or not.
        Rect Settled(int startWidth, int startHeight, bool resize)
        {
            var (game, match) = Round(0, startWidth, startHeight);
            using var _ = game;
            LineUp(match, -300, 300);
            game.Seconds(0.5f);
            if (resize)
                App.ResizeWindow(new Vector2(width, height));
            game.Seconds(3);
            var view = Camera.Main!.View;
            foreach (var goal in BasicScene.ActiveP1Goals.Concat(BasicScene.ActiveP2Goals))
                Assert.True(view.Contains(goal.Position), $"{goal.Path} at {goal.Position} lies outside {view}.");
            return view;
        }

        var started = Settled(width, height, resize: false);
        var resized = Settled(1920, 1080, resize: true);

        // The runs take different ways to the same framing, so each edge may differ by one unit.
        Assert.Equal(started.Min.X, resized.Min.X, tolerance: 1);
        Assert.Equal(started.Min.Y, resized.Min.Y, tolerance: 1);
        Assert.Equal(started.Max.X, resized.Max.X, tolerance: 1);
        Assert.Equal(started.Max.Y, resized.Max.Y, tolerance: 1);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    public void A_round_resized_while_paused_frames_at_once_as_in_play_at_the_new_shape_and_stands_still(
        int width,
        int height
    )
    {
        // The inner block disposes the first game before the second starts, and only the view
        // outlives it.
        Rect inPlay;
        {
            var (game, match) = Round(0, width, height);
            using var _ = game;
            LineUp(match, -410, 410);
            game.Seconds(6);
            inPlay = Camera.Main!.View;
        }

        var (resizedGame, resized) = Round(0, 1920, 1080);
        using var __ = resizedGame;
        // The same places and the same six seconds as above, so that the window's shape is the
        // only difference left between the two views.
        LineUp(resized, -410, 410);
        resizedGame.Seconds(6);
        resized.Scene.Pause();
        resizedGame.Frames();
        // Noted once the pause has taken hold; from here on neither the clock nor the ball may
        // move.
        var (clock, ball) = (Time.Now, resized.Ball.Position);

        App.ResizeWindow(new Vector2(width, height));
        // Two frames leave no time for a gradual move, so the camera has to jump to its new
        // framing even though the game's time stands still.
        resizedGame.Frames(2);

        var view = Camera.Main!.View;
        // Compared without tolerance, as a single physics step would already show.
        Assert.Equal((clock, ball), (Time.Now, resized.Ball.Position));
        Assert.Equal(inPlay.Min.X, view.Min.X, tolerance: 1);
        Assert.Equal(inPlay.Min.Y, view.Min.Y, tolerance: 1);
        Assert.Equal(inPlay.Max.X, view.Max.X, tolerance: 1);
        Assert.Equal(inPlay.Max.Y, view.Max.Y, tolerance: 1);
    }
}
