namespace Axleball.Game;

/// <summary>
/// The time that the game's timers run on. With a time server it is the server's, carried on by the uptime so that
/// setting the device's clock gains nothing. Without one, and until one answers, it is the device's clock.
/// </summary>
public sealed class TimeManager : SingletonBase<TimeManager>
{
    private TimeServerPoller? _poller;
    private TimeReference? _savedReference;
    private long _bootMark = BootMark.Unknown;

    /// <summary>True once a time has been given out. The device's clock counts, so the game needs no network.</summary>
    public bool IsOnline { get; private set; }

    private static PlayerDataObject? SaveRecord =>
        GameManager.InstanceOrNull is { HasPlayerData: true } game ? game.PlayerData : null;

    public IEnumerator<Wait> Init()
    {
        if (Service<INetworkTime>() is { HasServer: true } server)
        {
            _bootMark = BootMark.Of(Service<IDeviceInfo>().BootId);
            _poller = new TimeServerPoller(server, App.Calendar);
        }
        StartRoutine(GoOnlineOnceLoaded());
        yield return Wait.Frame;
    }

    public DateTime GetServerTime()
    {
        var uptime = GetUptimeInMillis();
        var reference = _poller?.LastAnswer ?? _savedReference;
        var time = reference?.TimeAt(uptime) ?? App.LocalNow;

        // Until the saved pair has been looked at, it must not be overwritten.
        if (IsOnline && SaveRecord is { } record)
        {
            record.networkDateTimeReference = time;
            record.processorTimeReference = uptime | (reference is null ? BootMark.Unknown : _bootMark);
        }
        return time;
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
        if (BootMark.UptimeOf(record.processorTimeReference, _bootMark) is { } uptime && uptime <= GetUptimeInMillis())
            _savedReference = new TimeReference(record.networkDateTimeReference, uptime);
        IsOnline = true;
        GetServerTime();
    }
}
