using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Axleball.Desktop;

/// <summary>Plays the game in a window until the player, the game or the system ends it.</summary>
/// <param name="claim">This copy's claim on the data directory, if it could take one.</param>
public sealed class WindowedGame(LaunchOptions options, DataDirectoryLock? claim)
{
    private static readonly TimeSpan MinimisedPollInterval = TimeSpan.FromMilliseconds(100);

    private static readonly TimeSpan TimeToQuit = TimeSpan.FromSeconds(3);

    /// <summary>How long a window in sight plays on after another takes the keys: a pause's panel comes in within it.</summary>
    private static readonly TimeSpan SettleAfterFocusLoss = TimeSpan.FromSeconds(0.6);

    private readonly Stopwatch _sinceSignal = new();
    private volatile bool _signalled;

    /// <summary>Raised on the game's thread.</summary>
    public event Action? PictureShown;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);

        ProcessMemory.Configure();
        WarmUp.Start();
        using var display = new GameDisplay(options.Size, options.FullScreen);
        using var engine = DesktopServices.Launch(
            new EngineOptions
            {
                Seed = Random.Shared.Next(),
                DataDirectory = options.DataDirectory,
                DirectoryLock = claim,
                ScreenSize = options.Size,
                IsDevelopmentBuild = options.IsDevelopmentBuild,
                SystemLanguage = SystemLanguage.Name,
                LogSink = Print,
            },
            services => services.AddSystemShell()
        );
        using var speakers = new AudioDevice(engine);
        Play(engine, display);
    }

    private void Play(Engine engine, GameDisplay display)
    {
        var window = display.Window;
        var input = new WindowInput(window);
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer(clock.Elapsed);
        var size = new SettledSize(App.WindowSize);
        TimeSpan? focusLostAt = null;
        var settling = false;
        while (!_signalled && !window.CloseRequested && !App.QuitRequested)
        {
            Thread.Sleep(App.IsPaused && !settling ? MinimisedPollInterval : pacer.TimeUntilDue(clock.Elapsed));
            input.Poll();
            // Another window with the keys pauses the game as minimising does, so that nothing plays on unseen. One that
            // can still be seen runs a moment longer, so that what the game puts up as it pauses comes in.
            engine.SetPaused(window.IsMinimised || input.FocusIsElsewhere);
            focusLostAt = input.FocusIsElsewhere ? focusLostAt ?? clock.Elapsed : null;
            settling = !window.IsMinimised && clock.Elapsed - focusLostAt < SettleAfterFocusLoss;
            if (App.IsPaused && !settling)
            {
                // A window that can still be seen keeps its picture, however it is uncovered.
                if (!window.IsMinimised)
                    display.Show();
                continue;
            }
            if (size.Take(window.Size, clock.Elapsed))
                App.ResizeWindow(size.Size);
            for (var frames = pacer.TakeFrames(clock.Elapsed); frames > 0 && !App.QuitRequested; frames--)
                engine.Tick();

            display.Show();
            PictureShown?.Invoke();
        }
    }

    private void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info || options.IsDevelopmentBuild)
            Console.Error.WriteLine(entry);
    }

    private void QuitInGoodOrder(PosixSignalContext signal)
    {
        // One request often arrives as two signals, so only a much later one ends a game that hangs.
        signal.Cancel = _sinceSignal.Elapsed < TimeToQuit;
        _sinceSignal.Start();
        _signalled = true;
    }
}
