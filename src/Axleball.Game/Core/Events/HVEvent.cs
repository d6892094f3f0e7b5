namespace Axleball.Game;

/// <summary>One piece of news on the bus: a name, and a payload whose type the name implies.</summary>
public sealed record HVEvent(string EventName, object? EventObject = null)
{
    /// <summary>Whether the event was raised under that member's name.</summary>
    public bool Is<TName>(TName member)
        where TName : struct, Enum => EventName == Enum.GetName(member);
}
