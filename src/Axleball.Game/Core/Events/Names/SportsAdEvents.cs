namespace Axleball.Game;

/// <summary>News of boosters.</summary>
public enum SportsAdEvents
{
    /// <summary>Payload: a Boosters value.</summary>
    BoosterAvailable,

    /// <summary>Payload: a Boosters value.</summary>
    BoosterActivated,

    /// <summary>Payload: a Boosters value.</summary>
    BoosterEnded,

    /// <summary>Payload: a Boosters value.</summary>
    BoosterTryToActivate,
}
