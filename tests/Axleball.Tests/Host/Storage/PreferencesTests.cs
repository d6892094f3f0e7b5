/*
 * Checks how preferences reach the disk and what becomes of a file that cannot be written or read.
 * Each test points a TestHost at a temporary directory, and most change a value through Prefs and
 * let 2.1 seconds pass, which is enough for the pending write. Warnings are gathered through the
 * log sink where their number matters. The directory is declared before the host, so the host is
 * disposed while its directory still exists.
 */
namespace Axleball.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void A_file_that_cannot_be_written_is_warned_of_once_and_written_as_soon_as_it_can_be()
    {
        using var directory = new TemporaryDirectory();
        var path = directory[Preferences.FileName];
        // A directory that has the name of the temporary file makes the write fail until it is
        // deleted.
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
        // Ten seconds leave room for repeated attempts, which together may log one warning only.
        host.Seconds(10);
        obstacle.Delete();
        // Nothing is set again here, so the failed change must have stayed pending to be written
        // now.
        host.Seconds(2.1f);

        Assert.Contains(path, Assert.Single(warnings));
        Assert.Contains("\"laps\": 3", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("{ \"countryCode\": \"FI\",", "preferences.json, line 1: ")]
    [InlineData("{\n  \"countryCode\": \"FI\",\n  MusicEnabled: 1\n}", "preferences.json, line 3: ")]
    [InlineData("{ \"countryCode\": \"FI\", \"countryCode\": \"SE\" }", "preferences.json: Duplicate")]
    [InlineData("[\"FI\"]", "preferences.json: It does not hold an object")]
    [InlineData("{ \"countryCode\": 5 }", "\"countryCode\" holds Number where String belongs")]
    public void A_damaged_file_is_kept_aside_before_it_is_written_over_and_told_once(string damaged, string warning)
    {
        using var directory = new TemporaryDirectory();
        var path = directory[Preferences.FileName];
        File.WriteAllText(path, damaged);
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

        Assert.Equal("", Prefs.GetString("countryCode"));
        Prefs.SetString("countryCode", "DE");
        host.Seconds(2.1f);

        Assert.Contains(warning, Assert.Single(warnings));
        // The copy must hold the damaged text byte for byte as read, although the new value has
        // gone to the usual path.
        Assert.Equal(damaged, File.ReadAllText(path + Preferences.DamagedSuffix + "1"));
        Assert.Contains("\"DE\"", File.ReadAllText(path));
        // Taking the notice clears it, so the second call, evaluated after the first, gives false.
        Assert.Equal((true, false), (Prefs.TakeDamageNotice(), Prefs.TakeDamageNotice()));
    }

    [Theory]
    [MemberData(nameof(SpecialFiles.Kinds), MemberType = typeof(SpecialFiles))]
    public void Anything_but_a_regular_file_of_a_sane_length_is_kept_aside_at_once(string kind)
    {
        using var directory = new TemporaryDirectory();
        SpecialFiles.Make(directory[Preferences.FileName], kind);

        // No preference is read or set in this test, so starting the host must be enough to move
        // the file aside.
        using var host = SpecialFiles.Promptly(
            directory[Preferences.FileName],
            () => new TestHost(options => options with { DataDirectory = directory.Path })
        );

        Assert.True(Prefs.TakeDamageNotice());
        Assert.True(File.Exists(directory[Preferences.FileName + Preferences.DamagedSuffix + "1"]));
    }

    [Fact]
    public void A_removed_directory_is_made_again_at_the_next_write()
    {
        using var outer = new TemporaryDirectory();
        var data = outer["data"];
        using var host = new TestHost(options => options with { DataDirectory = data });
        Prefs.SetInt("laps", 3);
        host.Seconds(2.1f);
        // Delete throws if the directory is missing, so this also shows that the host had made it.
        Directory.Delete(data, recursive: true);

        Prefs.SetInt("laps", 4);
        host.Seconds(2.1f);

        Assert.Contains("\"laps\": 4", File.ReadAllText(Path.Combine(data, Preferences.FileName)));
    }
}
