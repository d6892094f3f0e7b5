using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Axleball.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TemporaryDirectory _directory = new();
    private readonly List<LogEntry> _log = [];
    private readonly TestHost _host;

    public SettingsFileTests() =>
        _host = new TestHost(options => options with { DataDirectory = _directory.Path, LogSink = _log.Add });

    public void Dispose()
    {
        _host.Dispose();
        _directory.Dispose();
    }

    [Fact]
    public void The_manual_lists_every_setting_and_its_example_sets_them_all()
    {
        var manual = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.md"));

        var settings = Load(Regex.Match(manual, "```json(.*?)```", RegexOptions.Singleline).Groups[1].Value);

        Assert.Empty(_log);
        Assert.All(
            typeof(GameSettings).GetProperties(),
            setting =>
            {
                Assert.Contains($"| `{JsonNamingPolicy.CamelCase.ConvertName(setting.Name)}` |", manual);
                Assert.NotNull(setting.GetValue(settings));
            }
        );
    }

    [Theory]
    [InlineData("time.example.org", "time.example.org", 123)]
    [InlineData("127.0.0.1:11123", "127.0.0.1", 11123)]
    [InlineData("[::1]:5", "::1", 5)]
    public void A_time_server_may_have_a_port(string text, string host, int port) =>
        Assert.Equal(new DnsEndPoint(host, port), Load($$"""{ "timeServer": "{{text}}" }""").TimeServer);

    [Theory]
    [InlineData(""" "backend" "https://example.org" """)]
    [InlineData(""" "bakend": "https://example.org" """)]
    [InlineData(""" "backend": 7 """)]
    [InlineData(""" "backend": "file:///etc/passwd" """)]
    [InlineData(""" "timeServer": "host:99999" """)]
    [InlineData(""" "timeServer": "host:0" """)]
    [InlineData(""" "timeServer": "someone@host" """)]
    [InlineData(""" "feedbackAddress": "us@example.org?cc=them@example.org" """)]
    [InlineData(""" "feedbackAddress": "Us <us@example.org>" """)]
    [InlineData(""" "feedbackAddress": "example.org" """)]
    [InlineData(""" "remoteSettings": null """)]
    public void A_mistake_is_reported_with_its_line_and_the_defaults_apply(string thirdLine)
    {
        var text = $"{{\n\"storePage\": \"https://example.org\",\n{thirdLine}\n}}";

        var settings = Load(text);

        Assert.Null(settings.StorePage);
        Assert.Contains("settings.json, line 3:", Assert.Single(_log).Message);
        Assert.Equal(text, File.ReadAllText(_directory[SettingsFile.FileName]));
    }

    [Theory]
    [MemberData(nameof(SpecialFiles.Kinds), MemberType = typeof(SpecialFiles))]
    public void Anything_but_a_regular_file_of_a_sane_length_is_refused_at_once(string kind)
    {
        SpecialFiles.Make(_directory[SettingsFile.FileName], kind);

        var settings = SpecialFiles.Promptly(_directory[SettingsFile.FileName], Service<GameSettings>);

        Assert.Null(settings.StorePage);
        Assert.Contains("the default settings apply", Assert.Single(_log).Message);
    }

    [Theory]
    [MemberData(nameof(SpecialFiles.Kinds), MemberType = typeof(SpecialFiles))]
    public void A_kept_file_that_is_anything_but_a_regular_file_of_a_sane_length_is_passed_over(string kind)
    {
        var path = _directory[LocalNotifications.FileName];
        SpecialFiles.Make(path, kind);

        SpecialFiles.Promptly(path, () => new LocalNotifications(path));

        Assert.Contains($"Could not read {path}", Assert.Single(_log).Message);
    }

    [Fact]
    public void Remote_settings_answer_from_the_file_or_with_the_fallback()
    {
        Load("""{ "remoteSettings": { "Theme": "winter", "On": true, "Off": "false", "Gone": null } }""");
        var remote = Service<IRemoteSettings>();

        Assert.Equal(
            ("winter", "x", "y"),
            (remote.GetString("Theme", ""), remote.GetString("Gone", "x"), remote.GetString("?", "y"))
        );
        Assert.Equal(
            (true, false, true),
            (remote.GetBool("On", false), remote.GetBool("Off", true), remote.GetBool("Theme", true))
        );
    }

    private GameSettings Load(string text)
    {
        File.WriteAllText(_directory[SettingsFile.FileName], text);
        return Service<GameSettings>();
    }
}
