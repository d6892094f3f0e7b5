namespace Axleball.Game;

/// <summary>The analytics hub that most of the game logs to. Events from before <see cref="Init"/> are dropped.</summary>
public sealed partial class AnalyticsManager : SingletonBase<AnalyticsManager>
{
    private readonly List<IAnalyticsWrapper> _analytics = [];

    public IEnumerator<Wait> Init()
    {
        var engineWrapper = new EngineAnalyticsWrapper(Service<IEventAnalytics>());
        _analytics.Add(engineWrapper);
        engineWrapper.Initialize();
        CollectData(DataCollectionSettings.IsAllowedToCollectData);
        yield return Wait.Frame;
    }

    public void CollectData(bool canCollect) => _analytics.ForEach(wrapper => wrapper.CollectData(canCollect));

    public void LogEvent(string name, Dictionary<string, object>? parameters = null) => Send(name, parameters);

    /// <summary>Only the name is sent.</summary>
    public void LogEvent(string name, string paramName, double param) => Send(name);

    /// <param name="menu">The names of the screen entered and the screen left, with a colon between them.</param>
    public void LogEventMenuEntered(string menu)
    {
        var names = menu.Split(':');
        Send("MenuTransition", new() { ["Enter"] = names[0], ["Exit"] = names.ElementAtOrDefault(1) ?? "" });
    }

    /// <summary>Sends nothing: entering the next screen reports both.</summary>
    public void LogEventMenuExited(string menu) { }

    /// <summary>Sends nothing.</summary>
    public void LogEventSeasonEnd(int rank) { }

    /// <summary>Sends nothing, but notes the first login and logout in the save.</summary>
    public void LogEventFacebook(
        SportsFacebookEvents type,
        Dictionary<string, string>? analyticsParameters,
        float value
    )
    {
        var record = GameManager.Instance.PlayerData;
        record.hasLoggedInToFacebook |= type == SportsFacebookEvents.Login;
        record.hasLoggedOutOfFacebook |= type == SportsFacebookEvents.Logout;
    }

    public void LogEventOutgoing(string target, string url) => Send(target, value: url);

    public void LogFirstTimeFlow(int phase) => Send("FirstTimeFlow", new() { ["Phase"] = phase });

    private void Send(string name, Dictionary<string, object>? parameters = null, string value = "")
    {
        foreach (var wrapper in _analytics)
            wrapper.SendAnalytic(name, parameters, value);
    }
}
