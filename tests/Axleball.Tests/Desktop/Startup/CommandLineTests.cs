/*
 * Starts the built game, or the play script, as a child process and checks the exit code and the
 * text it prints. RunWithoutDisplay takes the display variables from the child and hands it this
 * class's temporary data directory, then returns its code with both output streams joined. The
 * lock test depends on that shared directory: the test holds its lock while the child asks for it.
 * The data directory test needs no process and calls LaunchOptions.Parse directly.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Axleball.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly TemporaryDirectory _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// Code 0 goes with a plain answer, 2 with an option that cannot be read, and 1 with a readable
    /// command line on which the game cannot run. In the row with /dev/null/axleball no directory
    /// can be made, as /dev/null is not a directory. Its --data-dir comes after the one
    /// RunWithoutDisplay gives, so the row also needs the later one to count.
    /// </summary>
    [Theory]
    [InlineData("--help", 0, "usage: ./play")]
    [InlineData("--version", 0, CurrentBundleVersion.version)]
    [InlineData("--turbo", 2, "Unknown option --turbo.\nusage: ./play")]
    [InlineData("--size 0x600", 2, "--size takes")]
    [InlineData("--data-dir --dev", 2, "--data-dir needs a value")]
    [InlineData("--data-dir /dev/null/axleball", 1, "so it plays without saving")]
    [InlineData("--size 800x600", 1, "there is no display")]
    public void The_game_answers_without_a_window(string arguments, int exitCode, string answer)
    {
        var (code, output) = RunWithoutDisplay(arguments);

        Assert.Contains(answer, output);
        Assert.Equal(exitCode, code);
    }

    [Fact]
    public void A_second_copy_is_refused()
    {
        // Held by the test's own process until the method ends, so the child finds the same
        // directory taken.
        using var first = DataDirectoryLock.TryTake(_data.Path);

        var (code, output) = RunWithoutDisplay("");

        Assert.Contains("already running", output);
        Assert.Equal(1, code);
    }

    [Fact]
    public void The_development_build_keeps_its_own_data() =>
        Assert.NotEqual(LaunchOptions.Parse([]).DataDirectory, LaunchOptions.Parse(["--dev"]).DataDirectory);

    [Fact]
    public void The_script_prints_the_help_without_building_the_game()
    {
        // With nothing but the script's own needs on the path, a build could not even start.
        using var path = new TemporaryDirectory();
        // First throws if dirname is in neither place. Bash itself is started by its full path and
        // needs no link.
        File.CreateSymbolicLink(path["dirname"], ((string[])["/usr/bin/dirname", "/bin/dirname"]).First(File.Exists));
        var start = new ProcessStartInfo("/bin/bash", $"\"{PlayScript()}\" --help")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["PATH"] = path.Path },
        };

        using var process = Process.Start(start)!;
        // Read before the wait, as a child that blocks on a full pipe would not exit.
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();

        // Equality, not Contains: anything more on either stream, such as an error, fails the
        // test.
        Assert.Equal((0, LaunchOptions.Usage), (process.ExitCode, output.TrimEnd()));
    }

    /// <summary>
    /// The compiler fills in this source file's path, and four steps up from its folder lie the
    /// repository's root and the script. Moving the file to another depth breaks the path.
    /// </summary>
    private static string PlayScript([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../../play"));

    private (int Code, string Output) RunWithoutDisplay(string arguments)
    {
        var game = typeof(LaunchOptions).Assembly.Location;
        // A null value leaves the variable out of the child's environment, even where the tests
        // run on a desktop.
        var start = new ProcessStartInfo("dotnet", $"\"{game}\" --data-dir \"{_data.Path}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}
