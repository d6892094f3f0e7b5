namespace Axleball.Host;

/// <summary>One message of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"[{Level.ToString().ToLowerInvariant()}] {Message}";
}
