using System.Runtime.CompilerServices;

namespace Axleball.Lab;

/// <summary>The real game, from its first scene, without a window and as fast as it will go.</summary>
public partial class GameSession : IDisposable
{
    private const float DefaultPatience = 30;

    private readonly SessionOptions _options;
    private readonly List<string> _errors = [];
    private bool _guideSkipped;

    public GameSession(SessionOptions? options = null)
    {
        _options = options ?? new SessionOptions();
        DataDirectory = _options.DataDirectory ?? Directory.CreateTempSubdirectory("axleball-").FullName;
        Directory.CreateDirectory(DataDirectory);
        Calendar = new SimulatedCalendar(_options.Now, _options.TimeZone);
        Engine = Launch();
    }

    public Engine Engine { get; private set; }

    public string DataDirectory { get; }

    public SimulatedCalendar Calendar { get; }

    /// <summary>Every error logged so far, over all restarts.</summary>
    public IReadOnlyList<string> Errors => _errors;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            RunFrame();
    }

    public void Seconds(float realSeconds) => Frames((int)MathF.Round(realSeconds * Clock.FramesPerSecond));

    /// <summary>Runs frames until the condition holds, and says whether it did within the time.</summary>
    public bool TryRunUntil(Func<bool> condition, float realSeconds = DefaultPatience)
    {
        for (var frames = realSeconds * Clock.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            RunFrame();
        }
        return true;
    }

    /// <summary>Runs frames until the condition holds, and fails if it does not within the time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float realSeconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        if (!TryRunUntil(condition, realSeconds))
            throw new LabFailure(
                string.Join('\n', [$"Waited {realSeconds} s in vain for {awaited}.", .. _errors.Take(3)])
            );
    }

    /// <summary>Runs until that scene is in and its curtain has opened.</summary>
    public void RunUntilScene(string name)
    {
        var scenes = SceneController.Instance;
        RunUntil(() => scenes.CurrentScene == name && !scenes.IsTransitioning && !Stage.IsLoading, awaited: name);
    }

    /// <summary>Runs until the game has started and no scene is on its way in, so that another may be asked for.</summary>
    public void RunUntilSettled()
    {
        if (ManagerLoader.InstanceOrNull is not { IsInit: true })
            FinishStartUp();
        var scenes = SceneController.Instance;
        RunUntil(() => !scenes.IsTransitioning && !Stage.IsLoading, awaited: "the scene on its way in");
    }

    /// <summary>Runs until the first menu is open.</summary>
    public void FinishStartUp()
    {
        RunUntil(() => ManagerLoader.InstanceOrNull is { IsInit: true });
        RunUntilScene(ManagerLoader.Instance.initialMenu);
    }

    /// <summary>Quits and starts again on the same data directory, after some time away.</summary>
    public virtual void Restart(TimeSpan timeAway = default)
    {
        Engine.Dispose();
        Calendar.Advance(timeAway);
        _guideSkipped = false;
        Engine = Launch();
    }

    /// <summary>The errors logged so far, which are then forgotten.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    /// <summary>Fails if any error has been logged.</summary>
    public void RequireNoErrors()
    {
        if (_errors.Count > 0)
            throw new LabFailure(string.Join('\n', _errors.Take(3)));
    }

    public virtual void Dispose()
    {
        Engine.Dispose();
        if (_options.DataDirectory is null && Directory.Exists(DataDirectory))
            Directory.Delete(DataDirectory, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void RunFrame()
    {
        Engine.Tick();
        if (!_options.PlaysGuidedFirstRun)
            SkipTheGuide();
    }

    /// <summary>
    /// Takes a new save past the guided first run as soon as the game has made it, before any menu reads its step.
    /// </summary>
    private void SkipTheGuide()
    {
        const int FlowOver = 32;
        if (_guideSkipped || GameManager.InstanceOrNull is not { FirstRun: true } game)
            return;
        if (game.PlayerData is { gamePhase: 0, FirstTimeFlowDone: false } save)
            (save.gamePhase, save.FirstTimeFlowDone) = (FlowOver, true);
        _guideSkipped = true;
    }

    private Engine Launch()
    {
        var engine = DesktopServices.Launch(
            new EngineOptions
            {
                Seed = _options.Seed,
                DataDirectory = DataDirectory,
                Calendar = Calendar,
                ScreenSize = _options.ScreenSize,
                IsDevelopmentBuild = _options.IsDevelopmentBuild,
                SystemLanguage = _options.SystemLanguage,
                LogSink = Record,
            },
            _options.ReplaceServices,
            _options.Templates
        );
        if (!_options.PlaysDemoMatch)
            Stage.SceneLoaded += (_, _) => StopDemoMatch();
        return engine;
    }

    /// <summary>Builds the root screen, which holds the demo match, at once, and switches the demo off.</summary>
    private static void StopDemoMatch()
    {
        if (Stage.Find<MenuHandler>() is { } menu)
            menu.GetMenu(Menus.GameModesMenu).Find<DemoMatch>()?.Enabled = false;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            lock (_errors)
                _errors.Add(entry.Message);
        _options.LogSink?.Invoke(entry);
    }
}
