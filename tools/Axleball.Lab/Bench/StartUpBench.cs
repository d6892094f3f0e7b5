using System.Diagnostics;
using System.Runtime;

namespace Axleball.Lab;

/// <summary>Starts the game as a player does, in real time, and quits once the menu takes clicks.</summary>
internal static class StartUpBench
{
    private const double PatienceSeconds = 30;

    /// <param name="launched">The <see cref="Stopwatch"/> timestamp from just before this process was started.</param>
    /// <param name="methodsFile">Where to write the names of the methods compiled until the menu took clicks, if anywhere.</param>
    public static Figures Measure(SessionOptions options, long launched, string? methodsFile)
    {
        using var compiled = methodsFile is null ? null : new CompiledMethods();
        // Claimed as the game claims it, since the claim is part of every write.
        using var claim = DataDirectoryLock.TryTake(options.DataDirectory!);
        var game = new WindowedGame(
            new LaunchOptions { ChosenDataDirectory = options.DataDirectory, Size = options.ScreenSize },
            claim
        );
        double? firstPicture = null;
        double? menu = null;
        // What the release build did not compile ahead of time, on every thread, until the menu took clicks.
        (long Methods, TimeSpan Time, DateTime At) jit = default;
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
                jit = (JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime(), DateTime.UtcNow);
            }
            if (menu is not null || seconds > PatienceSeconds)
                App.Quit();
        };
        game.Run();
        closing.Cancel();
        if (compiled is not null && menu is not null)
        {
            var names = compiled.Until(jit.At);
            if (names.Count == 0)
                throw new LabFailure("The runtime named no method that it compiled, though it counted some.");
            File.WriteAllLines(methodsFile!, names);
        }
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
