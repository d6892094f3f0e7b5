/*
 * Drives both generations of the analytics managers in a running test game and checks the JSON
 * lines that land in one local file. Tests hand their calls to Written, which empties the file,
 * runs them and parses what was added; Brief then cuts a line down to its event and parameters for
 * comparison as text. LogToBoth goes through Written too, but keeps only the generation and
 * whether the line identifies the player. The tests of the printing back end and of the parameter
 * class leave the file alone and look at the log or the object itself.
 */
using System.Text.Json.Nodes;
using static Axleball.Game.AnalyticsManager;

namespace Axleball.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Looked up at each use rather than kept, so calls made after a Restart go to the instance
    /// that is current by then.
    /// </summary>
    private static AnalyticsManager First => AnalyticsManager.Instance;

    private static AnalyticsManagerV2 Second => AnalyticsManagerV2.Instance;

    private static string FilePath => Path.Combine(App.DataDirectory, LocalAnalytics.FileName);

    [Fact]
    public void First_generation_events_keep_their_names_keys_and_types()
    {
        using var game = new TestGame();
        var callers = new Dictionary<string, object> { ["Event"] = "erasure" };

        // Ten calls leave nine lines, because the two menu calls make only one between them. Of
        // "Shop:Main:Extra" the first part becomes Enter, the second Exit, and the third is
        // dropped.
        var lines = Written(() =>
        {
            First.LogEventMenuEntered("Shop:Main:Extra");
            First.LogEventMenuExited("Shop");
            First.LogEventCustom(SportsCustomEventType.FirstTimeInStore);
            // StartKoth is filed under GameType with the value Koth. Its kothID comes out as
            // KothID, and the key "other" is left out.
            First.LogEventCustom(SportsCustomEventType.StartKoth, new() { ["kothID"] = "7", ["other"] = "x" });
            First.LogEventCustom(SportsCustomEventType.KothResult, new() { ["Score"] = "3" });
            // The round, 3, is joined to the event's name to make the key WinRound3, which holds
            // "s"; 4 and 10 stay numbers.
            First.LogEventTournament(TournamentAnalytics.WinRound, "s", 4, 10, 3);
            First.LogEventTournamentFirstTime(TournamentAnalytics.TournamentWon, 5, true);
            First.LogEventOutgoing("Site", "");
            First.LogEvent("GDPR", callers);
            // The state logged is the first argument, Done, even though the node's own data still
            // says Unlocked.
            First.LogEventNodeStateChanged(
                TreeNodeDataObject.NodeStateEnum.Done,
                TreeNodeDataObject.NodeStateEnum.Unlocked,
                new(12, TreeNodeDataObject.NodeType.MissionNode, TreeNodeDataObject.NodeStateEnum.Unlocked, 3)
            );
        });

        Assert.Equal(
            [
                """MenuTransition {"Enter":"Shop","Exit":"Main"}""",
                """General {"Value":"FirstTimeInStore"}""",
                """GameType {"KothID":"7","Value":"Koth"}""",
                """MatchResults {"Score":"3","Value":"KothResult"}""",
                """TournamentAnalytics {"WinRound3":"s","CurrentTotal":4,"LifetimeTotal":10}""",
                """TournamentFirstTime {"TournamentWon":"preseason9","IsNewPlayer":true}""",
                "Site ",
                """GDPR {"Event":"erasure"}""",
                """MissionProgression {"Tree":"test","Node":12,"State":"Done"}""",
            ],
            lines.Select(Brief)
        );
    }

    [Fact]
    public void Second_generation_events_start_with_the_balances()
    {
        using var game = new TestGame();
        var save = game.Save;
        (save.coins, save.tickets, save.energy, save.MaxTickets, save.maxEnergy) = (11, 2, 33, 10, 100);
        // An object left open after a comma: each expected line is this prefix followed by the
        // event's own parameters, which pins the shared values and their place ahead of the rest.
        const string Common =
            """{"coins_balance":11,"tickets_balance":2,"energy_balance":33,"debug_activate":0,"tickets_limit":10,"energy_limit":100,"session_number":1,""";

        var lines = Written(() =>
        {
            // MatchEndSpinner is reported as a RewardedVideo with the spinner as its source, while
            // Interstitial serves as both type and source. The text "anywhere" reaches neither
            // line, and a null reward is written as "undefined".
            Second.AdStarted(AnalyticsManagerV2.AdType.MatchEndSpinner, "anywhere");
            Second.AdViewed(AnalyticsManagerV2.AdType.Interstitial, "anywhere", null);
            Second.TutorialStep("intro", 3, 1);
            Second.ReplayWatched(GameMode.Tournament, "1P");
        });

        Assert.Equal(
            [
                $$"""AdStarted {{Common}}"ad_type":"RewardedVideo","source":"MatchEndSpinner"}""",
                $$"""AdViewed {{Common}}"ad_type":"Interstitial","source":"Interstitial","reward":"undefined"}""",
                $$"""TutorialStep {{Common}}"step_number":"3","step_name":"intro","step_group":"1"}""",
                $$"""replay_watched {{Common}}"game_mode":"powersoccer","game_specification":"tournament"}""",
            ],
            lines.Select(Brief)
        );
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void Some_events_are_for_development_builds_only(bool isDevelopmentBuild, int expected)
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = isDevelopmentBuild });

        // The three events share one rule, so the count is all or nothing.
        var lines = Written(() =>
        {
            Second.GameStarted();
            Second.Payment(AnalyticsManagerV2.PaymentType.Unknown, "pack", 1.5f, 2, "EUR");
            Second.Reward(AnalyticsManagerV2.RewardType.Coins, "coins", 5, "wheel", null, false);
        });

        Assert.Equal(expected, lines.Length);
    }

    [Theory]
    [InlineData(true, "Shop <Start> \nItem:car\nCount:2\nShop <End>|Shop <Start> \nValue:7\nShop <End>")]
    [InlineData(false, "")]
    public void The_printing_back_end_writes_events_to_the_development_log_only(
        bool isDevelopmentBuild,
        string expected
    )
    {
        List<LogEntry> log = [];
        using var host = new TestHost(options =>
            options with
            {
                IsDevelopmentBuild = isDevelopmentBuild,
                LogSink = log.Add,
            }
        );
        var printer = new LogAnalyticsWrapper();
        var parameters = new Dictionary<string, object> { ["Item"] = "car", ["Count"] = 2 };
        // Drops whatever starting the host has logged, so that only the printer's own messages are
        // compared.
        log.Clear();

        printer.SendAnalytic("Shop", parameters, "");
        // Given the value 7, the printer writes that alone and leaves out the Item and Count
        // passed with it.
        printer.SendAnalytic("Shop", parameters, "7");

        Assert.Equal(expected, string.Join('|', log.Select(entry => entry.Message)));
    }

    [Fact]
    public void A_parameter_holds_its_value_as_text_whatever_its_type() =>
        Assert.Equal(
            ["Mode:koth", "Round:-3", "Share:0.25"],
            new AnalyticsParameter[] { new("Mode", "koth"), new("Round", -3), new("Share", 0.25f) }.Select(parameter =>
                $"{parameter.paramName}:{parameter.paramValue}"
            )
        );

    [Fact]
    public void A_removal_request_makes_the_first_generation_anonymous_and_stops_the_second_at_the_next_start()
    {
        using var game = new TestGame();
        DataCollectionSettings.IsConsentGivenForDataCollection = true;
        Assert.Equal(["1 identified", "2 identified"], LogToBoth());
        Assert.True(DataCollectionSettings.IsAllowedToShowTargetedAds);

        // The request reaches the first generation at once. The second goes on identifying the
        // player until the restart below, after which it writes no line at all.
        DataCollectionSettings.IsDataRemovalRequested = true;
        Assert.Equal(["1 anonymous", "2 identified"], LogToBoth());
        Assert.False(DataCollectionSettings.IsAllowedToShowTargetedAds);

        game.Restart();
        Assert.Equal(["1 anonymous"], LogToBoth());

        // Withdrawing the request identifies the first generation again at once; the second stays
        // silent, as there has been no new start since.
        DataCollectionSettings.IsDataRemovalRequested = false;
        Assert.Equal(["1 identified"], LogToBoth());
    }

    [Fact]
    public void A_reset_erases_the_file_and_the_id()
    {
        using var game = new TestGame();
        var before = Written(() => First.LogEvent("Before")).Single();

        Service<IAppAnalytics>().ResetAnalyticsData();
        First.LogEvent("After");

        // A single line holding "After" means that the reset removed the one written before it.
        var after = JsonNode.Parse(Assert.Single(File.ReadAllLines(FilePath)))!;
        // The ids are compared as text because nodes from two separate parses are different
        // objects even when their values match.
        Assert.NotEqual($"{before["instance"]}", $"{after["instance"]}");
        Assert.Null(after["user"]);
    }

    [Fact]
    public void The_file_stays_under_its_cap_and_keeps_the_newest_whole_lines()
    {
        using var game = new TestGame();
        const int Events = 150;

        for (var i = 1; i <= Events; i++)
        {
            // Event 7 carries a text as long as the whole cap, so its line could not fit even into
            // an empty file. The size must stay within bounds after that one too.
            First.LogEventOutgoing($"{i}", new string('x', i == 7 ? LocalAnalytics.MaxFileBytes : 4000));
            Assert.InRange(new FileInfo(FilePath).Length, 1, LocalAnalytics.MaxFileBytes);
        }

        var kept = File.ReadAllLines(FilePath).Select(line => int.Parse($"{JsonNode.Parse(line)!["event"]}")).ToArray();
        Assert.True(kept.Length > 25);
        // The names are the numbers 1 to 150, so what is kept must be an unbroken run that ends at
        // 150: with 40 lines left, 111 to 150. Parsing each line above has already shown that none
        // was cut in half.
        Assert.Equal(Enumerable.Range(Events - kept.Length + 1, kept.Length), kept);
    }

    private static IEnumerable<string> LogToBoth() =>
        Written(() =>
            {
                First.LogFirstTimeFlow(1);
                Second.TutorialStep("intro", 1, 1);
            })
            .Select(line =>
                $"{line["generation"]} {((line["instance"] ?? line["user"]) is null ? "anonymous" : "identified")}"
            );

    /// <summary>
    /// Reads the file as soon as the action returns, so events have to be on disk by then. Lines
    /// come back in the order written, and one that is not valid JSON fails the test here.
    /// </summary>
    private static JsonNode[] Written(Action log)
    {
        File.WriteAllText(FilePath, "");
        log();
        return [.. File.ReadAllLines(FilePath).Select(line => JsonNode.Parse(line)!)];
    }

    /// <summary>
    /// An event without parameters leaves its name and a trailing space, as in "Site ".
    /// </summary>
    private static string Brief(JsonNode line) => $"{line["event"]} {line["parameters"]?.ToJsonString()}";
}
