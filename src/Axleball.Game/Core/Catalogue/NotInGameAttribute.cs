namespace Axleball.Game;

/// <summary>
/// Marks an id that the game keeps, since saves or texts may hold it, but that nothing is designed for yet. The
/// catalogue check requires a design of every id without one.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotInGameAttribute(string reason) : Attribute
{
    public string Reason => reason;
}
