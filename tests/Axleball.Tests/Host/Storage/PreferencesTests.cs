namespace Axleball.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void A_file_that_cannot_be_written_is_warned_of_once_and_written_as_soon_as_it_can_be()
    {
        using var directory = new TemporaryDirectory();
        var path = directory[Preferences.FileName];
        var obstacle = Directory.CreateDirectory(path + AtomicFile.TemporarySuffix);
        var warnings = new List<string>();
        using var host = new TestHost(options =>
            options with
            {
                DataDirectory = directory.Path,
                LogSink = entry =>
                {
                    if (entry.Level == LogLevel.Warning)
                        warnings.Add(entry.Message);
                },
            }
        );

        Prefs.SetInt("laps", 3);
        host.Seconds(10);
        obstacle.Delete();
        host.Seconds(2.1f);

        Assert.Contains(path, Assert.Single(warnings));
        Assert.Contains("\"laps\": 3", File.ReadAllText(path));
    }
}
