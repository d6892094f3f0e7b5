namespace Axleball.Tests;

/// <summary>A game with an empty stage and no window. Any logged error that the test did not take fails it.</summary>
public sealed class TestHost : IDisposable
{
    private readonly List<string> _errors = [];

    public TestHost(Func<EngineOptions, EngineOptions>? adjust = null)
    {
        var options = new EngineOptions
        {
            Seed = 1,
            Calendar = new SimulatedCalendar(new DateTime(2026, 3, 10, 12, 0, 0)),
            Templates = GameContent.Templates,
            Services = new ServiceSet().AddContent().AddLocalServices(),
            LogSink = Record,
        };
        Engine = new Engine(adjust?.Invoke(options) ?? options);
    }

    public Engine Engine { get; }

    /// <summary>Puts a new live node with these parts on the stage.</summary>
    public Node Spawn(params StageObject[] parts) => Engine.Stage.Add(new Node("Subject").With(parts));

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Engine.Tick();
    }

    public void Seconds(float realSeconds) => Frames((int)MathF.Round(realSeconds * Clock.FramesPerSecond));

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Engine.Dispose();
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry.Message);
    }
}
