using System.Diagnostics;

namespace Axleball.Tests;

/// <summary>The real executable on a virtual screen of its own, played from outside the process.</summary>
public sealed class RealWindowTests : IDisposable
{
    private const int Attempts = 20;
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1.5);

    private readonly TemporaryDirectory _data = new();
    private readonly List<Process> _started = [];
    private string? _display;

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_started))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }
        _data.Dispose();
    }

    [DisplayFact]
    public void Escape_asks_before_quitting_and_a_click_confirms()
    {
        var quit = WhereThePromptSaysQuit();
        PlayedThroughTheGuide(_data.Path);
        _display =
            ":" + Start("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset").StandardOutput.ReadLine();
        var game = Start("dotnet", $"\"{typeof(LaunchOptions).Assembly.Location}\" --data-dir \"{_data.Path}\"");
        var window = Start("timeout", "60 xdotool search --sync --onlyvisible --name ^Axleball$")
            .StandardOutput.ReadLine();

        // On a busy machine the menu may not be up yet, so try again until it is.
        for (var attempt = 0; attempt < Attempts && !game.WaitForExit(Pause); attempt++)
        {
            Start("xdotool", $"windowfocus {window} key Escape").WaitForExit();
            Assert.False(game.WaitForExit(Pause), "The game quit without asking.");
            Start("xdotool", $"mousemove --window {window} {quit.X} {quit.Y} sleep 0.1 click 1").WaitForExit();
            game.WaitForExit(Pause);
        }

        Assert.True(game.HasExited, "The key and the click had no effect.");
        Assert.Equal("", game.StandardError.ReadToEnd());
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(_data["gamedatau"]));
    }

    /// <summary>
    /// A save past the guided first run whose mascot has said all he has to say, so that the first Escape on the
    /// root menu goes to the prompt: the guide's bubble and the mascot's greeting would take it first.
    /// </summary>
    private static void PlayedThroughTheGuide(string directory)
    {
        using var game = new TestGame(new SessionOptions { DataDirectory = directory });
        foreach (var message in NewBobbleheadManager.Instance.Messages)
            game.Save.ShownBobbleheadMessages[message.Id] = message.ShowNTimes;
        game.State.SaveGameNow();
        game.State.FinishSaving();
    }

    /// <summary>In window pixels, from the top left.</summary>
    private static (int X, int Y) WhereThePromptSaysQuit()
    {
        using var game = new TestGame();
        game.WaitFor("VS");
        game.HushMascot();
        game.Press(Key.Escape);
        game.WaitFor("Quit");
        var point = ScreenView.CenterOf(ScreenView.Find("Quit").First());
        return ((int)point.X, (int)(App.ScreenSize.Y - point.Y));
    }

    private Process Start(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = _display, ["WAYLAND_DISPLAY"] = null },
        };
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}
