namespace Axleball.Content;

/// <summary>The bracket's final: the big stadium under its floodlights, on a pitch that dips towards each goal.</summary>
internal static class TournamentFinal
{
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.tournamentfinal, "Grand Final", Sport.Soccer)
            .In(Looks.Soccer)
            .MirroredGround("M0 -56 C45 -56 70 -62 120 -62 S200 -60 240 -60 H330")
            .Goals(x: 240, y: -60)
            .Backstops(x: 303, y: -60)
            .Spawns(x: 110, y: -30)
            .Cannon(y: 165);
}
