namespace Axleball.Game;

/// <summary>The rules of play that an arena bends.</summary>
[Flags]
public enum ArenaQuirks
{
    None = 0,

    /// <summary>Its ends join, so that the computer drives on through them rather than turn.</summary>
    WrapsAround = 1,

    /// <summary>Red's cars come in from both sides, and one that falls out comes back at either spawn.</summary>
    RedFromBothSides = 2,

    /// <summary>A car that falls out loses the round rather than come back.</summary>
    FallLosesTheRound = 4,
}
