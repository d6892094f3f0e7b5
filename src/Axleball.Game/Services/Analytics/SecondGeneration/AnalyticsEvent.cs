namespace Axleball.Game;

/// <summary>A second-generation event: its name and its own fields, which are texts, integers, floats or booleans.</summary>
public sealed record AnalyticsEvent(string Id, params (string Key, object? Value)[] Args)
{
    /// <summary>Development builds send every event.</summary>
    public bool isAllowedInRelease { get; init; } = true;
}
