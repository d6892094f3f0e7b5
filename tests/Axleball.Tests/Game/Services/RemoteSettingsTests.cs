/*
 * Checks how remote settings sort a player into an experiment, and what happens to a remote value
 * that cannot be kept. The values are handed over when the game starts, or put in place afterwards
 * by replacing IRemoteSettings and calling ABTestManager directly. The outcome is read from the
 * game's state and save, and from the analytics file, which has one event per line.
 */
using System.Text.Json;

namespace Axleball.Tests;

public sealed class RemoteSettingsTests
{
    [Theory]
    [InlineData("{}", "control", "offline")]
    [InlineData("""{ "ABTestGroup": "b" }""", "control", "online")]
    public void A_new_player_is_assigned_once_and_values_are_announced_once_per_run(
        string remote,
        string variant,
        string connection
    )
    {
        using var game = ConfiguredGame.Start(
            new() { RemoteSettings = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(remote)! }
        );
        // The second run is what tells once per player from once per run.
        game.Restart();

        var analytics = File.ReadAllLines(Path.Combine(game.DataDirectory, LocalAnalytics.FileName));
        // Assert.Single covers the lines of both runs, so a second assignment after the restart
        // would fail here.
        var assignment = Assert.Single(analytics, line => line.Contains("ABTestExperiment"));
        Assert.Contains($"\"variant\":\"{variant}\",\"connection_status\":\"{connection}\"", assignment);
        // Two runs with a remote value give two "Test2" lines, one for each. With no remote values
        // there are none.
        Assert.Equal(connection == "online" ? 2 : 0, analytics.Count(line => line.Contains("\"Test2\"")));
        Assert.Equal(
            (variant, false, TestGroup.C),
            (game.State.GetString("ABTestGroup"), game.State.GetFlag("show_new_ftue"), game.State.TestGroup)
        );
    }

    [Fact]
    public void Group_a_starts_in_power_soccer_with_full_tickets()
    {
        using var game = new TestGame();
        var remote = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>("""{ "ABTestGroup": "a" }""")!;
        // Replaced after start-up, which has already sorted the player once, so SetABTest has to
        // be called by hand to sort again with group "a".
        Engine.Current.Services.Set<IRemoteSettings>(new LocalRemoteSettings(remote));

        ABTestManager.Instance.SetABTest();

        Assert.Equal("PracticeMenuBase", ManagerLoader.Instance.initialMenu);
        Assert.Equal(
            (true, true, 10),
            (game.Save.FirstTimeFlowDone, game.State.GetFlag("show_new_ftue"), game.Save.tickets)
        );
    }

    /// <summary>
    /// The variant and the test group can differ: in 201902 group "b" is reported as "control" but
    /// still lands in TestGroup.B. A group that 201903 does not know, such as "x", becomes
    /// "control" and TestGroup.C. Only 201903 turns on interstitials, and only for "a" and "b".
    /// </summary>
    [Theory]
    [InlineData("201903", "a", true, true, "a", 10, TestGroup.A)]
    [InlineData("201903", "b", false, true, "b", 0, TestGroup.B)]
    [InlineData("201903", "x", false, false, "control", 0, TestGroup.C)]
    [InlineData("201902", "a", true, false, "a", 10, TestGroup.A)]
    [InlineData("201902", "b", false, false, "control", 0, TestGroup.B)]
    public void The_kept_experiments_sort_a_new_player_as_they_did(
        string experiment,
        string group,
        bool newOnboarding,
        bool interstitials,
        string variant,
        int tickets,
        TestGroup testGroup
    )
    {
        using var game = new TestGame();
        var remote = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
            $$"""{ "ABTestGroup": "{{group}}" }"""
        )!;
        Engine.Current.Services.Set<IRemoteSettings>(new LocalRemoteSettings(remote));
        // Start-up has sorted this player before, so the flags and tickets are cleared. What is
        // found afterwards then comes from the experiment under test.
        game.State.SetFlag("show_new_ftue", false);
        game.State.SetFlag("interstitials_after_FTUE", false);
        game.Save.tickets = 0;
        var analytics = Path.Combine(game.DataDirectory, LocalAnalytics.FileName);
        // Drops the assignment that start-up reported, which would otherwise make two lines and
        // break the Assert.Single below.
        File.WriteAllText(analytics, "");

        (experiment == "201903" ? (Action)ABTestManager.FTUEExperiment201903 : ABTestManager.FTUEExperiment201902)();

        Assert.Equal(
            (newOnboarding, interstitials, variant, tickets, testGroup),
            (
                game.State.GetFlag("show_new_ftue"),
                game.State.GetFlag("interstitials_after_FTUE"),
                game.State.GetString("ABTestGroup"),
                game.Save.tickets,
                game.State.TestGroup
            )
        );
        Assert.Equal(
            group == "a" && experiment == "201903",
            game.State.GetFlag(nameof(DatabaseVariables.VariableFlag.PowerSoccerOnly))
        );
        var report = Assert.Single(File.ReadAllLines(analytics), line => line.Contains("ABTestExperiment"));
        Assert.Contains(experiment, report);
        Assert.Contains($"\"variant\":\"{variant}\",\"connection_status\":\"online\"", report);
    }

    /// <summary>
    /// ALL on either side matches everything; otherwise the two groups must be equal. A player in C
    /// therefore loses a node meant for B.
    /// </summary>
    [Theory]
    [InlineData(TestGroup.C, TestGroup.ALL, true)]
    [InlineData(TestGroup.ALL, TestGroup.B, true)]
    [InlineData(TestGroup.B, TestGroup.B, true)]
    [InlineData(TestGroup.C, TestGroup.B, false)]
    public void A_node_of_another_group_removes_itself(TestGroup players, TestGroup nodes, bool stays)
    {
        using var game = new TestGame();
        game.State.TestGroup = players;

        var node = game.Spawn(new TestGroupObject { TestGroup = nodes });
        game.Frames();

        Assert.Equal(stays, node.Exists());
    }

    [Fact]
    public void A_remote_text_too_long_to_keep_is_refused_and_its_default_saved()
    {
        var warnings = new List<string>();
        // One character over the limit: the warning speaks of 257, so 256 is the longest text that
        // is kept. The refused name gives way to the default season.
        var remote = new Dictionary<string, JsonElement>
        {
            ["SeasonName"] = JsonSerializer.SerializeToElement(new string('s', SaveFile.MaxOutsideText + 1)),
        };
        using var game = ConfiguredGame.Start(new() { RemoteSettings = remote }, warnings);

        game.Seconds(1);

        Assert.Equal("preseason9", TournamentSeasonManager.CurrentSeasonName);
        Assert.Contains(warnings, warning => warning.Contains("\"SeasonName\" is 257 characters long"));
    }
}
