/*
 * Checks which time the game goes by: the device's clock if there is no server, the server's time
 * if there is one, and the saved time once the server is gone. Shift moves the clock alone, while
 * Advance lets time really pass. Machine plays both the time server and the device, so a test can
 * change the answer and the boot id between runs.
 */
using System.Net;

namespace Axleball.Tests;

public sealed class TimeManagerTests
{
    private static readonly DateTime ServerTime = new(2030, 6, 1, 8, 0, 0);
    private static readonly TimeSpan Month = TimeSpan.FromDays(30);

    private static DateTime Now => TimeManager.Instance.GetServerTime();

    [Fact]
    public void Without_a_server_the_game_follows_the_clock_forward_but_never_back()
    {
        using var game = new TestGame();
        Assert.True(game.State.isOnline);
        game.Calendar.Shift(TimeSpan.FromDays(2));
        Assert.Equal(App.LocalNow, Now);
        var ahead = Now;

        game.Calendar.Shift(-Month);
        game.Calendar.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(ahead.AddMinutes(1), Now);

        game.State.SaveGameNow();
        // Even 25 hours later the clock is still almost 29 days behind the time already reached,
        // so the game holds that time until the clock overtakes it.
        game.Restart(TimeSpan.FromHours(25));
        Assert.Equal(ahead.AddMinutes(1), Now, TimeSpan.FromSeconds(10));

        game.Calendar.Shift(Month);
        Assert.Equal(App.LocalNow, Now);
    }

    [Fact]
    public void The_servers_time_ignores_the_clock_and_outlasts_a_month_of_uptime()
    {
        using var game = Start(new Machine());
        RealTime.PlayUntil(() => Now >= ServerTime);
        var before = Now;

        game.Calendar.Shift(TimeSpan.FromDays(400));
        // Thirty days are 2,592,000,000 milliseconds, more than a signed 32-bit number holds, so a
        // counter of that size would show up here.
        game.Calendar.Advance(Month);

        Assert.Equal(before + Month, Now);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_server_gone_the_saved_time_runs_on_or_after_a_reboot_waits(bool rebooted)
    {
        var machine = new Machine();
        using var game = Start(machine);
        RealTime.PlayUntil(() => Now >= ServerTime);
        game.State.SaveGameNow();
        // The save must be complete before the restart, as the next run starts from the saved
        // time.
        game.State.FinishSaving();

        // Stands for a server that gives no time.
        machine.Answer = DateTime.MinValue;
        if (rebooted)
            machine.BootId = new Guid("22222222-0000-0000-0000-000000000000");
        // Either way the uptime is now above the saved one.
        game.Restart(TimeSpan.FromHours(3));

        // With the same boot id, the three hours of uptime are added to the saved time. With
        // another, uptimes cannot be compared, so the time stays where it was saved.
        Assert.Equal(rebooted ? ServerTime : ServerTime.AddHours(3), Now, TimeSpan.FromMinutes(1));
        Assert.True(game.State.isOnline);
    }

    private static TestGame Start(Machine machine) =>
        ConfiguredGame.Start(new(), replace: services => services.Set<INetworkTime>(machine).Set<IDeviceInfo>(machine));

    private sealed class Machine : INetworkTime, IDeviceInfo
    {
        public DateTime Answer { get; set; } = ServerTime;

        public Guid? BootId { get; set; } = new("11111111-0000-0000-0000-000000000000");

        public bool HasServer => true;

        public string UniqueIdentifier => "machine";

        public string Platform => "Test";

        public string Model => "Test";

        public IEnumerable<IPAddress> Addresses => [];

        public DateTime GetNetworkTime() => Answer;

        public void RequestAdvertisingId(Action<string, bool, string> answered) => throw new NotSupportedException();
    }
}
