namespace Axleball.Game;

/// <summary>Where second-generation analytics events go.</summary>
public interface IAppAnalytics
{
    /// <summary>While clear, events and user properties are dropped.</summary>
    bool CollectionEnabled { get; set; }

    /// <summary>Each value is a string, a long or a double.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserProperty(string name, string value);

    /// <summary>Erases what has been collected, and the instance id with it.</summary>
    void ResetAnalyticsData();

    /// <summary>Always answers, in a later frame.</summary>
    void RequestInstanceId(Action<string> answered);
}
