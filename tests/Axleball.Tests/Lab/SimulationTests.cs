/*
 * Plays matches through MatchReport, several at once in two of the tests, and checks that a seed
 * fixes the result, that a match cut off by the clock is reported as unfinished, and that bots
 * finish their matches with mixed results. Own goals are tested on a LiveMatch instead, where the
 * ball can be placed by hand.
 */
namespace Axleball.Tests;

public sealed class SimulationTests
{
    private static readonly MatchSetup Mashing = new() { Drivers = (DriverKind.Random, DriverKind.Bot) };

    [Fact]
    public void A_seed_gives_the_same_match_alone_or_beside_others()
    {
        var alone = Play(seed: 3);

        // AsOrdered keeps the results in the order of the seeds though they are played in
        // parallel, so together[1] belongs to seed 3 and together[0] to seed 2.
        var together = ((int[])[2, 3]).AsParallel().AsOrdered().Select(Play).ToArray();

        Assert.Equal(alone, together[1]);
        Assert.NotEqual(alone.Seconds, together[0].Seconds);

        // The pattern "is var report" matches whatever it is given; it only names the report
        // within one expression, so default is never returned.
        static ((int, int) Score, float Seconds) Play(int seed) =>
            MatchReport.Play(Mashing, new() { Seed = seed }) is var report ? (report.Score, report.Seconds) : default;
    }

    /// <summary>
    /// The options are left at their defaults, which the expected line shows to mean seed 1. The
    /// limit of 0.99 seconds is reported as 1.
    /// </summary>
    [Fact]
    public void A_match_that_runs_out_of_time_is_reported_as_unfinished() =>
        Assert.Equal(
            """{"arena":51,"cars":[5,5],"seed":1,"finished":false,"score":[0,0],"ownGoals":[0,0],"seconds":1,"errors":0}""",
            MatchReport.Play(Mashing, new(), gameSeconds: 0.99f).ToJson()
        );

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_goal_off_the_conceding_side_s_own_car_counts_as_its_own_goal(bool offRed, int redOwnGoals)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle());
        var red = match.Red.Helmet.Position;
        // Either close to the red helmet, 18 from it along y, or at the mirrored x, away from the
        // red car. Only the first gives red a touch of the ball before the goal.
        match.PlaceBall(offRed ? red + new Vector2(0, 18) : new Vector2(-red.X, 120));
        match.Play(0.3f);

        // The goal is awarded by a call, so the ball need not reach the net, and only the contact
        // set up above decides whose goal it was.
        match.AwardGoal(1);
        match.Play(0.1f);

        Assert.Equal((0, redOwnGoals), match.OwnGoals);
    }

    [Fact]
    public void Sports_car_matches_between_bots_end_and_either_side_wins_some()
    {
        var reports = Enumerable
            .Range(1, 10)
            .AsParallel()
            .Select(seed =>
                MatchReport.Play(
                    new MatchSetup { Scene = EventScenes.SportsMatch, Drivers = (DriverKind.Bot, DriverKind.Bot) },
                    new() { Seed = seed }
                )
            )
            .ToArray();

        Assert.All(reports, report => Assert.True(report is { Finished: true, Errors: [] }, report.ToJson()));
        // Blue must win at least two of the ten and at most eight. A draw counts here as a match
        // that blue did not win.
        Assert.InRange(reports.Count(report => report.Score.Blue > report.Score.Red), 2, 8);
    }
}
