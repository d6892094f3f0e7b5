/*
 * Tests the times that the HUD shows: the sudden-death countdown, the start countdown, a mission's
 * limit and the challenge clock. A test first brings up a match with Play or Open, then raises the
 * BaseScene events or calls the HUD's methods, and reads the labels back. The sudden-death and
 * mission ticks share one label, which Countdown reads.
 */
namespace Axleball.Tests;

public sealed class TimerTests : HudTestBase
{
    /// <summary>
    /// Null stands for a hidden label, so a single comparison checks both whether it shows and what
    /// it says.
    /// </summary>
    private static string? Countdown =>
        Stage.Get<HudUI>().suddenDeathTimer is { Node.Active: true } timer ? timer.Text : null;

    [Fact]
    public void Sudden_death_counts_from_five_is_announced_and_shrinks_away()
    {
        Play();
        (int Tick, string? Shown)[] steps =
        [
            (6, null),
            (5, "5"),
            (0, "0"),
            (-1, "Sudden death!"),
            (-2, null),
            (3, "3"),
        ];
        // The steps run in order on one label. A tick of 6 is still too early to show, -2 takes
        // the announcement away, and the closing 3 proves that the label comes back after it has
        // shrunk.
        foreach (var (tick, shown) in steps)
        {
            BaseScene.SuddenDeathTimerTick.Raise(tick);
            Game.Frames(25);
            Assert.Equal(shown, Countdown);
        }
    }

    [Fact]
    public void A_local_countdown_keeps_its_own_time_until_the_round_ends()
    {
        Open();
        Game.WaitFor("Click or press");
        Stage.Get<HudUI>().StartSuddenDeathCountdown(4);
        // No tick is raised here, so the step from 4 to 3 comes from the HUD's own clock.
        Game.Frames(90);
        Assert.Equal("3", Countdown);

        BaseScene.GameStateChanged.Raise(GameStateEvent.RoundEnded);
        // The next round starts at once, so the round's end must really stop the countdown; one
        // that went on counting would show again.
        BaseScene.GameStateChanged.Raise(GameStateEvent.RoundStarted);
        Game.Frames(90);
        Assert.Null(Countdown);
    }

    /// <summary>
    /// A tick of 4 is on show before the pause and must return as 4, while 6 shows nothing and must
    /// stay hidden. The tick of 2 raised during the pause must not show in either case.
    /// </summary>
    [Theory]
    [InlineData(4, "4")]
    [InlineData(6, null)]
    public void The_pause_text_leaves_the_countdown_as_it_found_it(int tick, string? shown)
    {
        Play();
        var timers = Stage.Get<HudUI>();
        BaseScene.SuddenDeathTimerTick.Raise(tick);
        timers.ShowPauseText();
        Assert.True(timers.pauseText.Active);
        BaseScene.SuddenDeathTimerTick.Raise(2);
        timers.HidePauseText();
        Assert.Equal((shown, false), (Countdown, timers.pauseText.Active));
    }

    [Fact]
    public void The_start_countdown_ends_on_go()
    {
        Play();
        var timers = Stage.Get<HudUI>();
        foreach (var (tick, shown) in ((int, string?)[])[(3, "3"), (0, "Go!"), (-1, null)])
        {
            timers.CountdownTick(tick);
            Assert.Equal(shown, timers.mpCountdownTimer is { Node.Active: true } label ? label.Text : null);
        }
    }

    [Fact]
    public void A_mission_s_time_limit_takes_the_countdown_over()
    {
        Play();
        BaseScene.MissionTimerTick.Raise(10);
        // While the mission's 10 is up, a sudden-death tick does not replace it; the mission's own
        // -1 hides the label.
        BaseScene.SuddenDeathTimerTick.Raise(3);
        Assert.Equal("10", Countdown);
        BaseScene.MissionTimerTick.Raise(-1);
        Assert.Null(Countdown);
    }

    [Fact]
    public void The_challenge_clock_shows_with_a_time_and_goes_with_the_counter()
    {
        Play();
        var timers = Hud.HudUiScript;
        timers.UpdateTime(7.24f, timeDecreases: true);
        timers.SetCollectionAmount(3, 20);
        Game.Seconds(0.6f);
        Assert.All(["7.2 s", "Time left", "3/20"], text => Assert.True(ScreenView.Shows(text), text));

        timers.Hide();
        Game.Seconds(0.6f);
        Assert.False(ScreenView.Shows("7.2 s") || ScreenView.Shows("3/20"));
    }
}
