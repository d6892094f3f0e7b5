namespace Axleball.Game;

/// <summary>A back end of <see cref="AnalyticsManagerV2"/>.</summary>
public interface IAnalyticsWrapperV2
{
    void CanCollectData(bool canCollectData);

    void SetUserProperty(string name, string value);

    void Send(AnalyticsEvent analyticsEvent);
}
