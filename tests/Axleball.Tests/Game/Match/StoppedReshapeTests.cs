namespace Axleball.Tests;

/// <summary>A classic match that stands still takes the window's new shape into its view at once.</summary>
public sealed class StoppedReshapeTests
{
    /// <summary>A race tried again, waiting for its start tap, at that window size.</summary>
    private static TestGame RaceWaitingForItsStart(int width, int height)
    {
        var game = TestGame.AtSize(width, height);
        LiveMatch.Start(game, MatchSetup.Idle(LevelID.high_speed_track));
        game.Seconds(2);
        Stage.Get<GameUI>().OnClickRetry();
        game.WaitFor("Click or press");
        return game;
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_race_resized_at_its_start_waits_in_the_start_view_of_the_new_shape(int width, int height)
    {
        Rect atShape;
        using (RaceWaitingForItsStart(width, height))
            atShape = Camera.Main!.View;

        using var game = RaceWaitingForItsStart(1280, 720);
        var blue = Stage.Get<FootballScene>().GetCarByTeam(1)!.Body.Position;
        var clock = Time.Now;
        App.ResizeWindow(new Vector2(width, height));
        game.Frames(2);

        var view = Camera.Main!.View;
        Assert.Equal((clock, blue), (Time.Now, Stage.Get<FootballScene>().GetCarByTeam(1)!.Body.Position));
        Assert.Equal(atShape.Min.X, view.Min.X, tolerance: 0.5);
        Assert.Equal(atShape.Min.Y, view.Min.Y, tolerance: 0.5);
        Assert.Equal(atShape.Max.X, view.Max.X, tolerance: 0.5);
        Assert.Equal(atShape.Max.Y, view.Max.Y, tolerance: 0.5);
    }
}
