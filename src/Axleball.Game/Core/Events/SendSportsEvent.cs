namespace Axleball.Game;

/// <summary>Raises a bus event, named by an enumeration member, for a button or an animation.</summary>
public sealed class SendSportsEvent : SendHVEvent
{
    public void OnSend(Enum name, object? payload = null) => OnSend(name.ToString(), payload);
}
