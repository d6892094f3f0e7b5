namespace Axleball.Lab;

/// <summary>How a <see cref="GameSession"/> starts.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>With none, the session makes a temporary one and deletes it afterwards.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The local date and time at the start. The default is an ordinary day, outside every seasonal event.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 10, 12, 0, 0);

    /// <summary>With none, the machine's.</summary>
    public TimeZoneInfo? TimeZone { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>The machine's language, by its English name, which a new player's game follows.</summary>
    public string SystemLanguage { get; init; } = "English";

    /// <summary>
    /// Starts a new save at the guided first run's first step, as a new player's game does. Without it the session
    /// plays a player who has been through the guide, whose menus are all open.
    /// </summary>
    public bool PlaysGuidedFirstRun { get; init; }

    /// <summary>Lets the demo match play behind the root menu. Without it the menu has no cars, ball or arena on the stage.</summary>
    public bool PlaysDemoMatch { get; init; }

    /// <summary>Swaps services before the game starts.</summary>
    public Action<ServiceSet>? ReplaceServices { get; init; }

    /// <summary>Scenes and templates to use in place of the content's own.</summary>
    public TemplateLibrary? Templates { get; init; }

    /// <summary>Also receives every log entry.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
