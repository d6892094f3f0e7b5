using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Axleball.Desktop;

/// <summary>Plays the game in a window until the player, the game or the system ends it.</summary>
internal sealed class WindowedGame(LaunchOptions options)
{
    private static readonly TimeSpan MinimisedPollInterval = TimeSpan.FromMilliseconds(100);

    private static readonly TimeSpan TimeToQuit = TimeSpan.FromSeconds(3);

    private readonly Stopwatch _sinceSignal = new();
    private volatile bool _signalled;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);

        // The content loads while the graphics driver does.
        _ = Task.Run(() => new ServiceSet().AddContent().Get<IFontSet>().CapHeight(FontRole.Display));
        using var window = GameWindow.Open(options.Size);
        if (options.FullScreen)
            window.ToggleFullScreen();
        using var renderer = new GameRenderer();
        using var engine = DesktopServices.Launch(
            new EngineOptions
            {
                Seed = Random.Shared.Next(),
                DataDirectory = options.DataDirectory,
                ScreenSize = options.Size,
                IsDevelopmentBuild = options.IsDevelopmentBuild,
                SystemLanguage = SystemLanguage.Name,
                LogSink = Print,
            },
            services => services.AddSystemShell()
        );
        using var speakers = new AudioDevice(engine);
        renderer.AcceptSnapshots();
        Play(engine, window, renderer);
    }

    private void Play(Engine engine, GameWindow window, GameRenderer renderer)
    {
        var input = new WindowInput(window);
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer(clock.Elapsed);
        var paintingAhead = false;
        while (!_signalled && !window.CloseRequested && !App.QuitRequested)
        {
            Thread.Sleep(App.IsPaused ? MinimisedPollInterval : pacer.TimeUntilDue(clock.Elapsed));
            input.Poll();
            engine.SetPaused(window.IsMinimised);
            if (App.IsPaused)
                continue;
            for (var frames = pacer.TakeFrames(clock.Elapsed); frames > 0 && !App.QuitRequested; frames--)
                engine.Tick();

            var area = Letterbox.Fit(App.ScreenSize, window.PixelSize).Area;
            renderer.Draw(frameBuffer: 0, window.PixelSize, area);
            window.Present();
            if (!paintingAhead)
                renderer.PaintAhead(area.Height);
            paintingAhead = true;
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
