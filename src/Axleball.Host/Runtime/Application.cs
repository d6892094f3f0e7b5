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

    /// <summary>
    /// The shape that the scene on show was laid out for, in pixels. Each scene loaded alone takes the window's shape
    /// as it then is, cut down to the narrowest that the scene allows; until the next such load, or until the scene
    /// follows the window's new shape in place, the window letterboxes it.
    /// </summary>
    public Vector2 ScreenSize { get; private set; } = options.ScreenSize;

    /// <summary>The window's size, in pixels, once it has settled after a change.</summary>
    public Vector2 WindowSize { get; private set; } = options.ScreenSize;

    /// <summary>Whether the window's shape has moved away from the one that the scene on show was laid out for.</summary>
    public bool IsReshaped => ShapeFor(_narrowestAspect) != ScreenSize;

    private float _narrowestAspect;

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

    /// <summary>
    /// Tells the game the window's new size. The scene on show keeps its shape until a scene is loaded, or until it
    /// follows the window itself.
    /// </summary>
    public void ResizeWindow(Vector2 size)
    {
        if (size.X < 1 || size.Y < 1)
            throw new ArgumentOutOfRangeException(nameof(size), size, "A window has a size of at least a pixel.");
        WindowSize = size;
    }

    /// <summary>
    /// Gives the scene on show the window's shape as it now is, within the narrowest that it allows, for a scene that
    /// lays itself out again in place rather than be built again.
    /// </summary>
    public void FollowWindowShape() => TakeWindowShape(_narrowestAspect);

    internal void TakeWindowShape(float narrowestAspect)
    {
        _narrowestAspect = narrowestAspect;
        ScreenSize = ShapeFor(narrowestAspect);
    }

    /// <summary>The window's size, or the widest part of it that has the narrowest shape allowed.</summary>
    private Vector2 ShapeFor(float narrowestAspect) =>
        WindowSize.X / WindowSize.Y >= narrowestAspect
            ? WindowSize
            : new Vector2(WindowSize.X, MathF.Round(WindowSize.X / narrowestAspect));

    internal void BeginFrame(float seconds) => (Calendar as SimulatedCalendar)?.Advance(TimeSpan.FromSeconds(seconds));
}
