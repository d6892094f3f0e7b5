using System.Diagnostics;

namespace Axleball.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly TemporaryDirectory _data = new();

    public void Dispose() => _data.Dispose();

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
        using var first = DataDirectoryLock.TryTake(_data.Path);

        var (code, output) = RunWithoutDisplay("");

        Assert.Contains("already running", output);
        Assert.Equal(1, code);
    }

    [Fact]
    public void The_development_build_keeps_its_own_data() =>
        Assert.NotEqual(LaunchOptions.Parse([]).DataDirectory, LaunchOptions.Parse(["--dev"]).DataDirectory);

    private (int Code, string Output) RunWithoutDisplay(string arguments)
    {
        var game = typeof(LaunchOptions).Assembly.Location;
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
