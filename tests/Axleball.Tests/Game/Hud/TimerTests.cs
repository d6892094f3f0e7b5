namespace Axleball.Tests;

public sealed class TimerTests : HudTestBase
{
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
        foreach (var (tick, shown) in steps)
        {
            BaseScene.SuddenDeathTimerTick.Raise(tick);
            Game.Frames(25);
            Assert.Equal(shown, Countdown);
        }
    }

    [Fact]
    public void A_mission_s_time_limit_takes_the_countdown_over()
    {
        Play();
        BaseScene.MissionTimerTick.Raise(10);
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
