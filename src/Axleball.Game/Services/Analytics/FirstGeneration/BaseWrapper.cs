namespace Axleball.Game;

/// <summary>A back end that delivers nothing, and says in the development log what it was asked to do.</summary>
public abstract class BaseWrapper : IAnalyticsWrapper
{
    public virtual void Initialize() => Debug.Log($"Initialized: {GetType().Name}");

    public virtual void CollectData(bool canCollect) => Debug.Log($"{GetType().Name} Collects data: {canCollect}");

    public virtual void SendAnalytic(
        string finalEventString,
        IReadOnlyDictionary<string, object>? parameters,
        string value
    ) => Debug.Log(finalEventString);

    /// <summary>An event for the log, with a line for each parameter.</summary>
    protected static string Describe(string opening, IReadOnlyDictionary<string, object>? parameters, string closing) =>
        string.Join('\n', [opening, .. parameters?.Select(pair => $"{pair.Key}:{pair.Value}") ?? [], closing]);
}
