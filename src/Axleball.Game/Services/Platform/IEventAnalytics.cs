namespace Axleball.Game;

/// <summary>Where first-generation analytics events go.</summary>
public interface IEventAnalytics
{
    /// <summary>While set, events are kept without anything that tells whose they are.</summary>
    bool LimitUserTracking { get; set; }

    void CustomEvent(string name, IReadOnlyDictionary<string, object>? parameters);
}
