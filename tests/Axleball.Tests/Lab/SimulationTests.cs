public sealed class SimulationTests
{
    private static readonly MatchSetup Mashing = new() { Drivers = (DriverKind.Random, DriverKind.Bot) };

    [Fact]
    public void A_seed_gives_the_same_match_alone_or_beside_others()
    {
        var alone = Play(seed: 3);

        var together = ((int[])[2, 3]).AsParallel().AsOrdered().Select(Play).ToArray();

        Assert.Equal(alone, together[1]);
        Assert.NotEqual(alone.Seconds, together[0].Seconds);

        static ((int, int) Score, float Seconds) Play(int seed) =>
            MatchReport.Play(Mashing, new() { Seed = seed }) is var report ? (report.Score, report.Seconds) : default;
    }

    [Fact]
    public void A_match_that_runs_out_of_time_is_reported_as_unfinished() =>
        Assert.Equal(
            """{"arena":51,"cars":[5,5],"seed":1,"finished":false,"score":[0,0],"seconds":1,"errors":0}""",
            MatchReport.Play(Mashing, new(), gameSeconds: 0.99f).ToJson()
        );
}
