namespace Axleball.Game;

/// <summary>
/// The time that the game's timers run on. With a time server it is the server's, carried on by the uptime so that
/// setting the device's clock gains nothing. Without one, and until one answers, it is the device's clock. Either
/// way it never runs backwards, not even over a restart: the latest time given out is kept in the save.
/// </summary>
public sealed class TimeManager : SingletonBase<TimeManager>
{
    private TimeServerPoller? _poller;
    private TimeReference? _savedReference;
    private SteadyClock? _clock;
    private long _bootMark = BootMark.Unknown;

    /// <summary>True once a time has been given out. The device's clock counts, so the game needs no network.</summary>
    public bool IsOnline { get; private set; }

    private static PlayerDataObject? SaveRecord =>
        GameManager.InstanceOrNull is { HasPlayerData: true } game ? game.PlayerData : null;

    private SteadyClock Clock => _clock ??= new SteadyClock(App.Calendar.LocalTimeZone);

    public IEnumerator<Wait> Init()
    {
        _bootMark = BootMark.Of(Service<IDeviceInfo>().BootId);
        if (Service<INetworkTime>() is { HasServer: true } server)
            _poller = new TimeServerPoller(server, App.Calendar);
        StartRoutine(GoOnlineOnceLoaded());
        yield return Wait.Frame;
    }

    public DateTime GetServerTime()
    {
        var uptime = GetUptimeInMillis();
        var reference = _poller?.LastAnswer ?? _savedReference;
        var time = Clock.Next(reference?.TimeAt(uptime) ?? App.UtcNow, uptime);

        // Until the saved pair has been looked at, it must not be overwritten.
        if (IsOnline && SaveRecord is { } record)
        {
            record.networkDateTimeReference = Clock.LatestUtc;
            record.processorTimeReference = uptime | _bootMark;
        }
        return time;
    }

    /// <summary>
    /// The instant of <see cref="GetServerTime"/> in universal time. The refill clocks compare by it: the local time
    /// repeats an hour in autumn and skips one in spring, and it stands still through the repeated hour.
    /// </summary>
    public DateTime GetServerUtcTime()
    {
        GetServerTime();
        return Clock.LatestUtc;
    }

    /// <summary>The same as <see cref="GetServerTime"/>, which on a desktop falls back to the device by itself.</summary>
    public DateTime GetServerOrDeviceTime() => GetServerTime();

    public long GetUptimeInMillis() => TimeReference.Uptime(App.Calendar);

    protected override void OnDestroy() => _poller?.Dispose();

    /// <summary>Energy asks for the time only while online, so somebody else has to ask first.</summary>
    private IEnumerator<Wait> GoOnlineOnceLoaded()
    {
        while (SaveRecord is null)
            yield return Wait.Frame;

        var record = SaveRecord;
        var now = GetUptimeInMillis();
        if (record.networkDateTimeReference != DateTime.MinValue)
        {
            var saved = Clock.ToUtc(record.networkDateTimeReference);
            var uptime =
                BootMark.UptimeOf(record.processorTimeReference, _bootMark) is { } then && then <= now
                    ? then
                    : (long?)null;

            // The same boot tells how long the game was away; another one at least tells when it last ran.
            if (_poller is not null && uptime is not null)
                _savedReference = new TimeReference(saved, uptime.Value);
            Clock.Floor(saved, uptime ?? now);
        }
        IsOnline = true;
        GetServerTime();
    }
}
