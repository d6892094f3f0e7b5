namespace Axleball.Game;

/// <summary>What the computer's driver must allow for in a car.</summary>
[Flags]
public enum DriverQuirks
{
    None = 0,

    /// <summary>Too big to pass through the ends of the arena that wraps round: it turns back there instead.</summary>
    TooBigToGoAround = 1,
}
