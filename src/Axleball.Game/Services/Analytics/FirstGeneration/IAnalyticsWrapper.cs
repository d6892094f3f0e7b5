namespace Axleball.Game;

/// <summary>A back end of <see cref="AnalyticsManager"/>: it delivers the events that the hub has built.</summary>
public interface IAnalyticsWrapper
{
    void Initialize();

    void CollectData(bool canCollect);

    /// <param name="value">The event's own value, or an empty text.</param>
    void SendAnalytic(string finalEventString, IReadOnlyDictionary<string, object>? parameters, string value);
}
