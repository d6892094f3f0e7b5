/*
 * Moves the calendar on by one real frame time before each of 90 frames, and expects the label to
 * follow that clock and read 30 FPS.
 */
namespace Axleball.Tests;

public sealed class FrameRateLabelTests
{
    [Fact]
    public void A_development_build_shows_the_rate_at_which_frames_really_come()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        LiveMatch.Start(game, new() { Prepare = state => state.FPSCounterOn = true });

        for (var frame = 0; frame < 90; frame++)
        {
            game.Calendar.Advance(TimeSpan.FromSeconds(Time.RealDelta));
            game.Frames();
        }

        Assert.Contains("30 FPS", ScreenView.Texts);
    }
}
