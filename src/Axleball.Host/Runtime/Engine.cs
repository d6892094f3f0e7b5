using System.Collections.Concurrent;

namespace Axleball.Host;

/// <summary>
/// One running game: it owns all state and runs the frame. It is <see cref="Current"/> on the thread that made it
/// until it is disposed, so games on different threads, or one after another, share nothing.
/// </summary>
public sealed class Engine : IDisposable
{
    private const int FramesBetweenPreferenceWrites = 2 * Clock.FramesPerSecond;

    [ThreadStatic]
    private static Engine? _current;

    private readonly List<EngineSystem> _systems = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private object?[] _locals = [];

    public Engine(EngineOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread is still running another game.");
        Log = new Logger(options.LogSink);
        Rng = new RandomSource(options.Seed);
        Templates = options.Templates;
        Services = options.Services;
        App = new Application(options);
        Scheduler = new Scheduler(Time);
        Prefs = new Preferences(options.DataDirectory, Log, options.DirectoryLock);
        _current = this;
    }

    public static Engine Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    /// <summary>Whether a game runs on this thread, for code that also serves outside one.</summary>
    public static bool IsRunning => _current is not null;

    public Clock Time { get; } = new();

    public NodeStage Stage { get; } = new();

    public InputState Controls { get; } = new();

    public Logger Log { get; }

    public RandomSource Rng { get; }

    public TemplateLibrary Templates { get; }

    public ServiceSet Services { get; }

    public Application App { get; }

    public Preferences Prefs { get; }

    internal Scheduler Scheduler { get; }

    /// <summary>This game's one system of that type, made on first use.</summary>
    public T System<T>()
        where T : EngineSystem, new() => SystemSlot<T>.Local.Value;

    /// <summary>Has the game's thread run <paramref name="action"/> in a later frame. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs one frame, a sixtieth of a real second.</summary>
    public void Tick()
    {
        var hooks = Stage.Hooks;
        Time.BeginFrame();
        App.BeginFrame(Time.RealDelta);
        Controls.BeginFrame(Time.RealDelta);
        RunPosted();
        Stage.RunLoads();
        hooks.RunStarts();

        RunPhysicsSteps();
        RunSystems(static system => system.BeforeFrame());
        hooks.RunStarts();
        hooks.RunFrame();
        Scheduler.MakeDueCalls();
        Scheduler.ResumeRoutines(WaitKind.Frame);
        hooks.RunStarts();
        RunSystems(static system => system.Animate());
        hooks.RunLateFrame();
        Scheduler.ResumeRoutines(WaitKind.EndOfFrame);
        hooks.RunStarts();

        Stage.DestroyDoomed();
        RunSystems(static system => system.AfterFrame());
        if (Time.FrameCount % FramesBetweenPreferenceWrites == 0)
            Prefs.Save();
    }

    /// <summary>Tells the game that its window was minimised or brought back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == App.IsPaused)
            return;
        App.IsPaused = paused;
        Stage.Broadcast(component => component.OnAppPause(paused));
        Prefs.Save();
    }

    /// <summary>Quits: runs the quit hooks, destroys everything and stores the preferences.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        Stage.Broadcast(static component => component.OnAppQuit());
        App.IsQuitting = true;
        Stage.DestroyRoots(static _ => true);
        Prefs.Save();
        _current = null;
    }

    internal ref object? Local(int slot)
    {
        if (slot >= _locals.Length)
            Array.Resize(ref _locals, slot + 64);
        return ref _locals[slot];
    }

    private void RunPhysicsSteps()
    {
        while (Time.TakePhysicsStep())
        {
            Time.InPhysicsStep = true;
            RunSystems(static system => system.BeforePhysicsStep());
            Stage.Hooks.RunPhysicsStep();
            RunSystems(static system => system.PhysicsStep());
            Time.InPhysicsStep = false;
            Stage.Hooks.RunStarts();
        }
        RunSystems(static system => system.AfterPhysicsSteps());
    }

    private void RunSystems(Action<EngineSystem> phase)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            try
            {
                phase(_systems[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, _systems[i].GetType().Name);
            }
        }
    }

    private void RunPosted()
    {
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "A posted action");
            }
        }
    }

    private static class SystemSlot<T>
        where T : EngineSystem, new()
    {
        public static readonly GameLocal<T> Local = new(() =>
        {
            var system = new T();
            Current._systems.Add(system);
            return system;
        });
    }
}
