namespace Axleball.Host;

/// <summary>What the game may know about, and ask of, the program that it runs in.</summary>
public sealed class Application(EngineOptions options)
{
    public bool HasDataDirectory => options.DataDirectory is not null;

    public string DataDirectory =>
        options.DataDirectory ?? throw new InvalidOperationException("This game was given no data directory.");

    public bool IsDevelopmentBuild => options.IsDevelopmentBuild;

    /// <inheritdoc cref="EngineOptions.DirectoryLock"/>
    public DataDirectoryLock? DirectoryLock => options.DirectoryLock;

    /// <inheritdoc cref="EngineOptions.SystemLanguage"/>
    public string SystemLanguage => options.SystemLanguage;

    /// <inheritdoc cref="EngineOptions.ScreenSize"/>
    public Vector2 ScreenSize => options.ScreenSize;

    public float AspectRatio => ScreenSize.X / ScreenSize.Y;

    public TimeProvider Calendar => options.Calendar;

    /// <summary>The device's local date and time. Use this, never <see cref="DateTime.Now"/>.</summary>
    public DateTime LocalNow => DateTime.SpecifyKind(Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    /// <summary>True while the window is minimised.</summary>
    public bool IsPaused { get; internal set; }

    /// <summary>True while everything is being destroyed for good.</summary>
    public bool IsQuitting { get; internal set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Asks whoever runs the frames to stop after this one.</summary>
    public void Quit() => QuitRequested = true;

    internal void BeginFrame(float seconds) => (Calendar as SimulatedCalendar)?.Advance(TimeSpan.FromSeconds(seconds));
}
