using System.Diagnostics;
using System.Runtime;

namespace Axleball.Lab;

/// <summary>Starts the game as a player does, in real time, and quits once the menu takes clicks.</summary>
internal static class StartUpBench
{
    private const double PatienceSeconds = 30;

    /// <param name="launched">The <see cref="Stopwatch"/> timestamp from just before this process was started.</param>
    public static Figures Measure(SessionOptions options, long launched)
    {
        // Claimed as the game claims it, since the claim is part of every write.
        using var claim = DataDirectoryLock.TryTake(options.DataDirectory!);
        var game = new WindowedGame(
            new LaunchOptions { ChosenDataDirectory = options.DataDirectory, Size = options.ScreenSize },
            claim
        );
        double? firstPicture = null;
        double? menu = null;
        // What the release build did not compile ahead of time, on every thread, until the menu took clicks.
        (long Methods, TimeSpan Time) jit = default;
        using var closing = new CancellationTokenSource();
        game.PictureShown += () =>
        {
            var seconds = Stopwatch.GetElapsedTime(launched).TotalSeconds;
            if (firstPicture is null)
                _ = WindowedSession.MakeSounds(closing.Token);
            firstPicture ??= seconds;
            if (MenuTakesClicks())
            {
                menu = seconds;
                jit = (JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime());
            }
            if (menu is not null || seconds > PatienceSeconds)
                App.Quit();
        };
        game.Run();
        closing.Cancel();
        return new()
        {
            ["firstPictureSeconds"] = firstPicture ?? throw new LabFailure("The game showed no picture."),
            ["menuSeconds"] = menu ?? throw new LabFailure($"The menu took no clicks within {PatienceSeconds} s."),
            ["methodsCompiledAtStart"] = jit.Methods,
            ["compileMsAtStart"] = jit.Time.TotalMilliseconds,
        };
    }

    private static bool MenuTakesClicks() =>
        SceneController.InstanceOrNull is { CurrentScene: SceneNames.Menu } && ScreenView.Buttons.Any();
}
