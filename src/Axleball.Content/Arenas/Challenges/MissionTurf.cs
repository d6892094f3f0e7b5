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
    /// <summary>
    /// Where a car that sets off at the start has got to as the ball leaves the barrel. Served halfway to where the
    /// player started, from the usual height, the ball came down behind such a car, and the computer walked it into his
    /// empty net while he turned round.
    /// </summary>
    private const float ServedAt = -40;

    /// <summary>Low enough that the ball reaches the ground soon after it leaves the barrel, before the car is past.</summary>
    private const float CannonHeight = 115;

    /// <summary>
    /// Near enough the middle that, with the camera closer for the lower cannon, the drive hints at the start leave
    /// the player's car in sight.
    /// </summary>
    private const float CarsStartAt = 130;

    public static ArenaDesign Design() =>
        Soccerfield
            .Pitch(LevelID.soccerfield_firstmission, groundEnd: 400, goals: 315, backstops: 378, spawns: CarsStartAt)
            .Cannon(() => Cannon.Flying(y: CannonHeight, x: ServedAt))
            .Framed(width: 840);
}
