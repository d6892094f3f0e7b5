namespace Axleball.Game;

/// <summary>
/// Prints events in a development build, for trying them out without recording them: a back end to start in place
/// of the engine's.
/// </summary>
public sealed class LogAnalyticsWrapper : BaseWrapper
{
    public override void SendAnalytic(
        string finalEventString,
        IReadOnlyDictionary<string, object>? parameters,
        string value
    )
    {
        if (value != "")
            parameters = new Dictionary<string, object> { ["Value"] = value };
        Debug.Log(Describe($"{finalEventString} <Start> ", parameters, $"{finalEventString} <End>"));
    }
}
