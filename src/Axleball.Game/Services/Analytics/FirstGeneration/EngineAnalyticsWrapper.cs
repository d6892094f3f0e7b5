namespace Axleball.Game;

/// <summary>Delivers events to the platform. Without consent they still flow, but say nothing of whose they are.</summary>
public sealed class EngineAnalyticsWrapper(IEventAnalytics service) : IAnalyticsWrapper
{
    private const string LogTag = "[Analytics] ";

    public void Initialize() => Debug.Log($"Initialized: {nameof(EngineAnalyticsWrapper)}");

    public void CollectData(bool canCollect)
    {
        Debug.Log($"{nameof(EngineAnalyticsWrapper)} Collects data: {canCollect}");
        service.LimitUserTracking = !canCollect;
    }

    public void SendAnalytic(string finalEventString, IReadOnlyDictionary<string, object>? parameters, string value)
    {
        if (value != "")
            parameters = new Dictionary<string, object>(parameters ?? Enumerable.Empty<KeyValuePair<string, object>>())
            {
                ["Value"] = value,
            };
        if (Debug.isDebugBuild)
            Debug.Log(Describe(finalEventString, parameters));
        service.CustomEvent(finalEventString, parameters);
    }

    private static string Describe(string name, IReadOnlyDictionary<string, object>? parameters) =>
        string.Join(
            '\n',
            [
                $"{LogTag}{name} <Start> ".ToColored("Green"),
                .. parameters?.Select(pair => $"{pair.Key}:{pair.Value}") ?? [],
                $"{LogTag}{name} <End>",
            ]
        );
}
