/*
 * Adds an event's own value to its parameters, describes the event in the log of a debug build,
 * and passes it to the platform's service.
 */
namespace Axleball.Game;

/// <summary>Delivers events to the platform. Without consent they still flow, but say nothing of whose they are.</summary>
public sealed class EngineAnalyticsWrapper(IEventAnalytics service) : BaseWrapper
{
    private const string LogTag = "[Analytics] ";

    public override void CollectData(bool canCollect)
    {
        base.CollectData(canCollect);
        service.LimitUserTracking = !canCollect;
    }

    public override void SendAnalytic(
        string finalEventString,
        IReadOnlyDictionary<string, object>? parameters,
        string value
    )
    {
        // Copies first, because the hub gives the same dictionary to each back end. A parameter
        // already called Value is overwritten; without a value, null parameters stay null.
        if (value != "")
            parameters = new Dictionary<string, object>(parameters ?? Enumerable.Empty<KeyValuePair<string, object>>())
            {
                ["Value"] = value,
            };
        if (Debug.isDebugBuild)
            Debug.Log(
                Describe(
                    $"{LogTag}{finalEventString} <Start> ".ToColored("Green"),
                    parameters,
                    $"{LogTag}{finalEventString} <End>"
                )
            );
        service.CustomEvent(finalEventString, parameters);
    }
}
