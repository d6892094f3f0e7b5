using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Net;

namespace Axleball.Tests;

public sealed class NetworkSilenceTests
{
    [Fact]
    public void By_default_the_game_leaves_the_network_alone()
    {
        using var network = new NetworkWatch();
        using (var game = new TestGame())
        {
            game.Seconds(5);
            game.Restart(TimeSpan.FromDays(1));

            Assert.True(game.State.isOnline);
            Assert.Equal(BackendManager.LoginResult.NA, game.State.BackendManager.loginResult);
        }
        Assert.Empty(network.Activity);

        // The watch does notice a game that has an address.
        using var connected = ConfiguredGame.Start(new() { TimeServer = new DnsEndPoint("127.0.0.1", 9) });
        RealTime.PlayUntil(() => !network.Activity.IsEmpty);
    }

    /// <summary>Hears of look-ups, connections and requests by this thread and the work it starts, not by other tests.</summary>
    private sealed class NetworkWatch : EventListener
    {
        private readonly AsyncLocal<bool> _isWatched = new() { Value = true };

        public ConcurrentQueue<string?> Activity { get; } = [];

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution" or "System.Net.Http")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (_isWatched.Value)
                Activity.Enqueue(written.EventName);
        }
    }
}
