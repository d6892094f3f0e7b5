/*
 * Checks the game-wide state a session depends on: session counting, the pretend date, slow
 * motion, campaigns and the quality level. Each test starts its own TestGame and moves either the
 * calendar, which stands for real time, or the frames, then reads the save, Time or a manager.
 */
namespace Axleball.Tests;

public class GameStateTests
{
    /// <summary>
    /// The limit is exclusive: 120 seconds away keeps session 1, 121 seconds begin session 2.
    /// </summary>
    [Theory]
    [InlineData(120, 1)]
    [InlineData(121, 2)]
    public void Only_a_long_pause_begins_a_new_session(int seconds, int session)
    {
        using var game = new TestGame();

        game.Engine.SetPaused(true);
        game.Calendar.Advance(TimeSpan.FromSeconds(seconds));
        game.Engine.SetPaused(false);

        Assert.Equal(session, game.Save.sessionNumber);
    }

    /// <summary>
    /// The date counts if year, month and day all differ from 1 January 2017. The last three rows
    /// fail by keeping January, the 1st or 2017.
    /// </summary>
    [Theory]
    [InlineData(true, "2018-03-15", true)]
    [InlineData(false, "2018-03-15", false)]
    [InlineData(true, "2018-01-15", false)]
    [InlineData(true, "2018-03-01", false)]
    [InlineData(true, "2017-05-15", false)]
    public void A_pretend_date_counts_only_in_development_and_when_wholly_changed(
        bool development,
        DateTime date,
        bool counts
    )
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = development });

        game.State.currentTime = date;

        Assert.Equal(counts, GameManager.GetServerOrDeviceTime() == date);
    }

    [Fact]
    public void Slow_motion_eases_back_in_real_time_and_ignores_a_second_request()
    {
        using var game = new TestGame();
        game.Seconds(1);

        game.State.StartSloMo(1);
        Assert.InRange(Time.Scale, 0.1f, 0.15f);
        Assert.Equal(GlobalConstants.FixedDeltaTime * Time.Scale, Time.PhysicsStep);
        game.Seconds(0.9f);
        // If this request for 5 were honoured, time would still be slow at 0.9 + 0.15 = 1.05
        // seconds, where the test expects full speed.
        game.State.StartSloMo(5);
        Assert.InRange(Time.Scale, 0.5f, 0.99f);
        game.Seconds(0.15f);

        Assert.Equal((1, GlobalConstants.FixedDeltaTime), (Time.Scale, Time.PhysicsStep));
    }

    [Fact]
    public void A_pause_ends_slow_motion_and_restores_the_physics_step()
    {
        using var game = new TestGame();
        game.Seconds(1);
        game.State.StartSloMo(1);

        SceneController.Instance.Pause();
        // Two seconds outlast the slow motion, so an easing still at work would have lifted the
        // scale from 0 by now.
        game.Seconds(2);

        Assert.Equal((0, GlobalConstants.FixedDeltaTime), (Time.Scale, Time.PhysicsStep));
    }

    /// <summary>
    /// A player with no known country sees a campaign for ALL but none bound to a country.
    /// </summary>
    [Theory]
    [InlineData("FI", "FI", true)]
    [InlineData("FI", "DE", false)]
    [InlineData("FI", null, false)]
    [InlineData("ALL", null, true)]
    public void A_campaign_shows_in_its_countries(string runsIn, string? country, bool shows)
    {
        using var game = new TestGame();
        game.State.activeCampaigns["Spring"] = [runsIn];
        game.Save.countryCode = country;

        Assert.Equal(shows, game.State.ShouldShowCampaign("Spring"));
        Assert.False(game.State.ShouldShowCampaign("Autumn"));
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(32, 1)]
    [InlineData(25, 0)]
    public void The_quality_level_follows_the_real_frame_rate(int framesPerSecond, int level)
    {
        using var game = new TestGame();
        game.Calendar.Advance(TimeSpan.FromMinutes(5));
        // The extra real time that stretches a simulated frame to the wanted length; at 25 frames
        // per second each one must take 0.04 seconds.
        var lagPerFrame = TimeSpan.FromSeconds(1.0 / framesPerSecond - 1.0 / Clock.FramesPerSecond);

        QualitySettingsManager.Instance.DetermineDevicePower();
        // Asking again while a measurement may be running must not change its outcome.
        QualitySettingsManager.Instance.DetermineDevicePower();
        for (var frame = 0; frame < 6 * Clock.FramesPerSecond; frame++)
        {
            game.Calendar.Advance(lagPerFrame);
            game.Frames();
        }

        Assert.Equal(level, QualitySettingsManager.Instance.GetQualityLevel());
    }
}
