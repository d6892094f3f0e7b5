namespace Axleball.Tests;

/// <summary>Every daily challenge, played through on its arena.</summary>
public sealed class ChallengeRunTests
{
    /// <summary>Chance decides many a run, so the bot may try again as a player would.</summary>
    private const int Tries = 8;

    private const int PointsAgainstTheClock = 4;

    private static readonly DateTime Halloween = new(2026, 10, 30, 12, 0, 0);

    public static TheoryData<int> Challenges => [.. MatchSetup.Challenges().Select(challenge => challenge.id)];

    /// <summary>
    /// All but the points against the clock, which are played on a golf course. A golf ball scores for the car that
    /// touched it last, so now and then one that bounces off an idle car into a hole is that car's point.
    /// </summary>
    public static TheoryData<int> ChallengesAnIdleCarCannotScoreIn =>
        [.. MatchSetup.Challenges().Select(challenge => challenge.id).Where(id => id != PointsAgainstTheClock)];

    [Theory]
    [InlineData(0, "conceded")]
    [InlineData(1, "after 60 s")]
    [InlineData(2, "conceded")]
    [InlineData(3, "after 30 s")]
    [InlineData(4, "collected 3")]
    [InlineData(5, "conceded")]
    [InlineData(6, "collected 20")]
    [InlineData(7, "conceded")]
    [InlineData(8, "finished")]
    [InlineData(9, "after 60 s")]
    [InlineData(10, "conceded")]
    [InlineData(11, "collected 6")]
    [InlineData(12, "conceded")]
    [InlineData(13, "finished")]
    [InlineData(0, "conceded", true)]
    [InlineData(1, "after 60 s", true)]
    [InlineData(12, "conceded", true)]
    public void The_bot_earns_a_star_and_leaves_by_the_end_panel(int id, string ending, bool isHalloween = false)
    {
        var setup = MatchSetup.ForChallenge(id) with { Drivers = (DriverKind.Bot, DriverKind.Ai) };
        if (isHalloween)
            setup = setup with { Arena = (int)MatchSetup.Challenges()[id].HalloweenArena!.Value };
        using var game = new TestGame(isHalloween ? new SessionOptions { Now = Halloween } : null);
        var match = LiveMatch.Open(game, setup);
        // With the day's rewards given, no popup stands before the panel's buttons.
        game.Save.kothCoins = game.Save.kothTickets = game.Save.kothUpgradePoints = true;

        Assert.True(
            match.PlayForAStar(Tries, ChallengeRuns.LongestRun) is not null,
            $"The best of {Tries} runs was {ChallengeOutcome.Today()}."
        );

        Assert.Equal(ending, EndingOf(match));
        Assert.Equal(game.Save.currentKothScore, game.Save.kothHighScores[id]);
        game.Choose("Back");
        game.RunUntilScene(SceneNames.Menu);
    }

    [Theory]
    [MemberData(nameof(Challenges))]
    public void A_challenge_can_be_paused_and_left_without_a_result(int id)
    {
        using var game = new TestGame();
        LiveMatch.Start(game, MatchSetup.ForChallenge(id)).Play(0.5f);

        game.Press(Key.Escape);
        game.Choose("Quit");

        game.RunUntilScene(SceneNames.Menu);
        Assert.Empty(game.Save.kothHighScores);
    }

    [Theory]
    [MemberData(nameof(ChallengesAnIdleCarCannotScoreIn))]
    public void An_idle_player_never_earns_three_stars(int id)
    {
        // Later than this, no clock is running and no time that counts upwards is short of three stars.
        const float Patience = 61;
        var report = MatchReport.Play(MatchSetup.ForChallenge(id), new SessionOptions(), Patience);

        Assert.Empty(report.Errors);
        Assert.InRange(report.Challenge!.Stars, 0, 2);
        Assert.True(report.Finished || id is not (0 or 5 or 10), "Doing nothing was enough to survive.");
    }

    [Fact]
    public void Against_the_clock_the_computers_goals_are_never_the_players_points()
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.ForChallenge(PointsAgainstTheClock));
        var scorers = new List<int>();
        FootballGoal.OnGoal.Add(scorers.Add);

        // Out of the ball's way, the player's car can be credited with nothing.
        foreach (var body in match.Blue.Node.FindAllInChildren<RigidBody>())
            body.Kind = BodyKind.Static;
        foreach (var collider in match.Blue.Node.FindAllInChildren<Collider>())
            collider.Enabled = false;

        Assert.True(match.TryPlayUntil(() => scorers.Count >= 3, realSeconds: 90), "The computer scored too seldom.");
        Assert.Equal([2, 2, 2], scorers);
        Assert.Equal((0, false), (match.Scene.itemsCollected, match.IsOver));
    }

    [Theory]
    [InlineData(1, "1 2 2", 3, false)]
    [InlineData(2, "1 1 2", 2, true)]
    [InlineData(4, "1 2 2 1", 2, false)]
    [InlineData(4, "1 2 1 1", 3, true)]
    public void Goals_are_points_as_the_challenge_counts_them(int id, string scorers, int points, bool ends)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.ForChallenge(id) with { Drivers = default });

        match.AwardGoals([.. scorers.Split(' ').Select(int.Parse)]);

        Assert.Equal((points, ends), (match.Scene.itemsCollected, match.IsOver));
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(10, 5)]
    public void Every_five_seconds_bring_more_hunters(int id, int hunters)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.ForChallenge(id) with { Drivers = default });
        match.Blue.Body.Kind = BodyKind.Static;

        match.PlayToEnd(10.5f);

        Assert.Equal(hunters, match.Scene.cars.Count(car => car.GetPlayer() == 2));
    }

    private static string EndingOf(LiveMatch match) =>
        match switch
        {
            { Score: (0, 1) } => "conceded",
            { Counter.trophiesToCollect: > 0 } => $"collected {match.Scene.itemsCollected}",
            { Counter.scoreIsTime: false } => $"after {match.Seconds:0} s",
            _ => "finished",
        };
}
