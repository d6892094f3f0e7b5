/*
 * Plays a bracket with an idle driver on a fixed seed and checks that it ends without errors after
 * one lost round, whose arena, difficulty, points and opening JSON must match exactly.
 */
namespace Axleball.Tests;

public sealed class TournamentSimTests
{
    [Fact]
    public void A_bracket_is_played_from_its_screen_until_a_driver_that_never_moves_loses_its_first_match()
    {
        var (rounds, errors) = TournamentSim.Play(DriverKind.Idle, new() { Seed = 2 });

        Assert.Empty(errors);
        var round = Assert.Single(rounds);
        Assert.Equal(
            (1, LevelID.soccerfield, 1800, false, 20, 0),
            (round.Round, round.Arena, round.Difficulty, round.Won, round.PrizePoints, round.RankPoints)
        );
        Assert.EndsWith("Bot", round.Opponent);
        Assert.StartsWith("""{"seed":2,"round":1,"arena":"soccerfield",""", round.ToJson());
    }
}
