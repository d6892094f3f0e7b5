namespace Axleball.Game;

/// <summary>Raises a bus event for a button or an animation.</summary>
public class SendHVEvent : Component
{
    /// <summary>What <see cref="OnSend()"/> raises; nothing when empty.</summary>
    public string EventString { get; init; } = "";

    public void OnSend()
    {
        if (EventString != "")
            OnSend(EventString, null);
    }

    public void OnSend(string name, object? payload) => SportsEventManager.AddGenericEvent(name, payload);
}
