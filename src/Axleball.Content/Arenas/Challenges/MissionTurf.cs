namespace Axleball.Content;

/// <summary>
/// The home turf as the clean sheet plays it: a longer pitch, with the cars starting back near their own goals, far
/// from where the ball drops, so that a car that sets off at the start seldom meets the ball as it lands and lobs it
/// over the other; a ball knocked past a car still has a long way to roll to the net.
/// </summary>
internal static class MissionTurf
{
    public static ArenaDesign Design() =>
        Soccerfield
            .Pitch(LevelID.soccerfield_firstmission, groundEnd: 400, goals: 315, backstops: 378, spawns: 150)
            .Framed(width: 840);
}
