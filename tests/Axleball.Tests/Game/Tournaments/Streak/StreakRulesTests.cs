/*
 * Checks the streak's rules as plain calculations, with no game started: prize and rank points for
 * a match, the order of leaderboard entries, the score for a step's form, and the computer
 * opponents' data.
 */
namespace Axleball.Tests;

public sealed class StreakRulesTests
{
    /// <summary>
    /// Rounds count from 0. A lost match still earns prize points, which grow with the round, but
    /// no rank points.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 10, 0)]
    [InlineData(false, false, 3, 40, 0)]
    [InlineData(true, false, 0, 10, 0)]
    [InlineData(true, false, 2, 210, 40)]
    [InlineData(true, true, 4, 1000, 200)]
    public void A_matchs_dialog_lines_add_up_to_its_prize_points(bool won, bool last, int round, int prize, int rank)
    {
        Assert.Equal(prize, StreakPoints.Prize(won, last, round));
        Assert.Equal(prize, StreakPoints.Rows(won, last, round).Sum(row => row.Points));
        Assert.Equal(rank, StreakPoints.Rank(won, last, round));
    }

    [Fact]
    public void A_whole_streak_gives_the_player_320_rank_points()
    {
        const int rounds = 5;
        // Only round 4 is passed as the last. Rounds 0, 2 and 4 give 0, 40 and 200, which leaves
        // 80 for rounds 1 and 3 together.
        var total = Enumerable.Range(0, rounds).Sum(round => StreakPoints.Rank(true, round == rounds - 1, round));
        Assert.Equal(320, total);
    }

    [Fact]
    public void On_equal_scores_the_player_stands_above_the_computer()
    {
        List<LeaderboardItemData> entries =
        [
            new("Ann", 40, isPlayer: false),
            new("You", 40, isPlayer: true),
            new("Bob", 80, isPlayer: false),
        ];
        entries.Sort();
        Assert.Equal(["Bob", "You", "Ann"], entries.Select(entry => entry.name));
        // By the .NET convention an entry sorts after null, hence the positive result.
        Assert.Equal(1, entries[0].CompareTo(null));
    }

    /// <summary>
    /// Each threshold belongs to the step above it: 0.49 scores 40, while 0.5 scores 80.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.1f, 20)]
    [InlineData(0.49f, 40)]
    [InlineData(0.5f, 80)]
    [InlineData(0.84f, 100)]
    [InlineData(0.85f, 150)]
    public void A_leaderboard_step_scores_by_the_form_that_it_reads(float form, int points) =>
        Assert.Equal(points, LeaderboardController.Points(form));

    [Fact]
    public void Every_opponent_of_the_leaderboard_has_a_name_and_a_form_between_0_and_1()
    {
        var opponents = StreakOpponents.Release.Opponents;
        Assert.Equal(20, opponents.Select(opponent => opponent.name).Distinct().Count());
        // Samples each curve at steps of 0.01 with both ends included, as a curve can leave the
        // range between its keys.
        Assert.All(
            opponents,
            opponent =>
                Assert.All(
                    Enumerable.Range(0, 101).Select(i => opponent.scoreOverLifetime.Evaluate(i / 100f)),
                    form => Assert.InRange(form, 0, 1)
                )
        );
    }
}
