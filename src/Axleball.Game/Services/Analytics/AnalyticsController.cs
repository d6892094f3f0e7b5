namespace Axleball.Game;

/// <summary>The oldest way to log an event. Screens still call it, but it has been switched off.</summary>
public static class AnalyticsController
{
    /// <summary>The product's name and its coins.</summary>
    public static readonly GameEvent<string, int> IapBought = new();

    public static void Event(
        string? eventName,
        string[]? hierarchy = null,
        Dictionary<string, string>? parameters = null
    ) { }

    public static void Event(string? eventName, float value, string[]? hierarchy = null) { }

    public static void OnIapBought(string name, int coinAmount) => IapBought.Raise(name, coinAmount);
}
