namespace Axleball.Host;

/// <summary>All that comes into a game from outside. The same options and input give the same run.</summary>
public sealed record EngineOptions
{
    public int Seed { get; init; }

    /// <summary>Where saves and preferences live. With none, preferences last only as long as the game.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>This copy's claim on the data directory, which is confirmed before each write. The lab takes none.</summary>
    public DataDirectoryLock? DirectoryLock { get; init; }

    /// <summary>The date and the time of day. A <see cref="SimulatedCalendar"/> moves on with the frames.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>The window's size at launch, in pixels. <see cref="Application.ScreenSize"/> starts from it.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>The English name of the device's language.</summary>
    public string SystemLanguage { get; init; } = "English";

    public TemplateLibrary Templates { get; init; } = new();

    public ServiceSet Services { get; init; } = new();

    public Action<LogEntry> LogSink { get; init; } = entry => Console.Error.WriteLine(entry);
}
