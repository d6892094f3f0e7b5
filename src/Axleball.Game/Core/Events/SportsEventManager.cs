namespace Axleball.Game;

/// <summary>The game's one event bus.</summary>
public sealed class SportsEventManager : HVEventManager<SportsEventManager>
{
    public static void AddSportsEvent(Enum name, object? payload = null) => AddGenericEvent(name, payload);
}
