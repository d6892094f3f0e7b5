/*
 * Passes reads straight to IRemoteSettings and announces updates on the bus and to analytics. An
 * update can arrive before or after Init, so two flags hold the announcement back until both have
 * happened.
 */
namespace Axleball.Game;

/// <summary>Answers from the remote settings, and tells the bus when new ones have arrived.</summary>
public sealed class HalvionRemoteSettingsManager : SingletonBase<HalvionRemoteSettingsManager>
{
    public const string TestVariableKey = "TestVariable";

    private bool initialized;
    private bool updated;

    private static IRemoteSettings Settings => Service<IRemoteSettings>();

    public IEnumerator<Wait> Init()
    {
        initialized = true;
        // Makes up for an update that came before Init, when HandleRemoteUpdate could only note
        // it.
        if (updated)
            Announce();
        yield return Wait.Frame;
    }

    public bool GetBool(string key, bool defaultValue) => Settings.GetBool(key, defaultValue);

    public string GetString(string key, string defaultValue) => Settings.GetString(key, defaultValue);

    protected override void OnEnable() => Settings.Updated += HandleRemoteUpdate;

    protected override void OnDisable() => Settings.Updated -= HandleRemoteUpdate;

    private void HandleRemoteUpdate()
    {
        Log.Info("UPDATED REMOTE");
        updated = true;
        // Once Init has run, each further update is announced at once, not just the first.
        if (initialized)
            Announce();
    }

    private void Announce()
    {
        SportsEventManager.AddGenericEvent(HVPlatformEvents.RemoteSettingsUpdated);
        AnalyticsManager.Instance.LogEventCustom(
            AnalyticsManager.SportsCustomEventType.Test2,
            new() { [TestVariableKey] = GetString(TestVariableKey, "") }
        );
    }
}
