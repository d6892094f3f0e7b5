/*
 * Adapts second-generation events to IAppAnalytics. Send filters by build, joins the Generic block
 * with the event's own arguments, converts each value through ToParameter and logs the result
 * under the event's id. It reads GameManager's PlayerData each time, so that has to exist before
 * the first event is sent.
 */
namespace Axleball.Game;

/// <summary>Puts the player's balances in front of each event and hands it to the platform's app analytics.</summary>
public sealed class MavrinWrapper(IAppAnalytics service) : IAnalyticsWrapperV2
{
    public void CanCollectData(bool canCollectData) => service.CollectionEnabled = canCollectData;

    public void SetUserProperty(string name, string value) => service.SetUserProperty(name, value);

    public void Send(AnalyticsEvent analyticsEvent)
    {
        if (!analyticsEvent.isAllowedInRelease && !Debug.isDebugBuild)
            return;
        List<KeyValuePair<string, object>> parameters = [];
        // The balances are read now, so they are those at sending, not those when the event was
        // built.
        foreach (var (key, value) in MavrinEvents.Generic(GameManager.Instance.PlayerData).Concat(analyticsEvent.Args))
        {
            // Null here means an unsupported type, as a missing value has already become
            // "undefined". Only that pair is left out; the event still goes.
            if (ToParameter(value) is { } parameter)
                parameters.Add(new(key, parameter));
            else if (Debug.isDebugBuild)
                Debug.LogError("Unknown data parameter");
        }
        if (Debug.isDebugBuild)
            Debug.Log(Describe(analyticsEvent, parameters));
        service.LogEvent(analyticsEvent.Id, parameters);
    }

    /// <summary>
    /// Narrows values to string, long and double: 7 becomes 7L and true becomes 1L. A long or
    /// double passed in matches no case and yields null.
    /// </summary>
    private static object? ToParameter(object? value) =>
        value switch
        {
            null => MavrinEvents.Undefined,
            string text => text,
            int whole => (long)whole,
            float real => (double)real,
            bool flag => flag ? 1L : 0L,
            _ => null,
        };

    private static string Describe(AnalyticsEvent analyticsEvent, List<KeyValuePair<string, object>> parameters) =>
        string.Join(
            '\n',
            [
                "--- ANALYTICS V2 DEBUG START",
                $"- EVENT: {analyticsEvent.Id} -",
                $"- Is Allowed In Release: {analyticsEvent.isAllowedInRelease} -",
                .. parameters.Select(pair => $"{pair.Key} : {pair.Value}"),
                "--- ANALYTICS V2 DEBUG END",
            ]
        );
}
