namespace Axleball.Content;

/// <summary>
/// The home turf as the clean sheet plays it: a longer pitch, with the cars starting back near their own goals. The
/// cannon serves over the player's half, so that the ball comes down in front of him, with the computer's car still on
/// its way: one who goes for it gets the first touch and can clear it, and the computer, which always attacks to the
/// left, meets it on its way to his goal. Served in the middle, the ball bounced past the computer's slow car, which
/// then turned back behind it and drove it into its own net, so that a car that did nothing kept a clean sheet as often
/// as not.
/// </summary>
internal static class MissionTurf
{
    /// <summary>Halfway from the middle to where the player starts.</summary>
    private const float ServedAt = -100;

    public static ArenaDesign Design() =>
        Soccerfield
            .Pitch(LevelID.soccerfield_firstmission, groundEnd: 400, goals: 315, backstops: 378, spawns: 150)
            .Cannon(() => Cannon.Flying(y: 165, x: ServedAt))
            .Framed(width: 840);
}
