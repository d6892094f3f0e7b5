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
        game.Restart();

        var analytics = File.ReadAllLines(Path.Combine(game.DataDirectory, LocalAnalytics.FileName));
        var assignment = Assert.Single(analytics, line => line.Contains("ABTestExperiment"));
        Assert.Contains($"\"variant\":\"{variant}\",\"connection_status\":\"{connection}\"", assignment);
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
        Engine.Current.Services.Set<IRemoteSettings>(new LocalRemoteSettings(remote));

        ABTestManager.Instance.SetABTest();

        Assert.Equal("PracticeMenuBase", ManagerLoader.Instance.initialMenu);
        Assert.Equal(
            (true, true, 10),
            (game.Save.FirstTimeFlowDone, game.State.GetFlag("show_new_ftue"), game.Save.tickets)
        );
    }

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
