namespace Axleball.Game;

/// <summary>News of the tournament and its season.</summary>
public enum SportsTournamentEvents
{
    /// <summary>Payload: integer.</summary>
    PrizePointsUpdated,

    /// <summary>Payload: integer.</summary>
    RankPointsUpdated,
    TiersUnopened,

    /// <summary>Payload: integer.</summary>
    TournamentTrophiesUpdated,

    /// <summary>Payload: integer.</summary>
    TournamentRoundWinsUpdated,

    /// <summary>Payload: integer.</summary>
    RoundWon,

    /// <summary>Payload: integer.</summary>
    TournamentWon,

    /// <summary>Payload: integer.</summary>
    RoundStarted,

    /// <summary>Payload: integer.</summary>
    RoundLost,
    SeasonUpdated,
    PointPopupClosed,
    TryToStartRound,
    SkinCustomizationClosed,
}
