namespace Axleball.Game;

/// <summary>Asks the time server once a minute, on a thread of its own, until disposed. Keeps its answers in universal time.</summary>
internal sealed class TimeServerPoller : IDisposable
{
    private const int QuickRetries = 4;

    private static readonly TimeSpan QuickRetry = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan SlowRetry = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Refresh = TimeSpan.FromMinutes(1);

    private readonly ManualResetEventSlim _stopped = new();

    // One reference holds both halves, so a reader never pairs a new tick with an old time.
    private volatile TimeReference? _lastAnswer;

    public TimeServerPoller(INetworkTime server, TimeProvider clock) =>
        new Thread(() => PollTimeServer(server, clock))
        {
            IsBackground = true,
            Name = nameof(TimeServerPoller),
        }.Start();

    public TimeReference? LastAnswer => _lastAnswer;

    public void Dispose() => _stopped.Set();

    private void PollTimeServer(INetworkTime server, TimeProvider clock)
    {
        var failures = 0;
        TimeSpan pause;
        do
        {
            var time = server.GetNetworkTime();
            if (time == DateTime.MinValue)
            {
                pause = ++failures <= QuickRetries ? QuickRetry : SlowRetry;
            }
            else
            {
                _lastAnswer = new TimeReference(time.ToUniversalTime(), TimeReference.Uptime(clock));
                pause = Refresh;
            }
        } while (!_stopped.Wait(pause));
    }
}
