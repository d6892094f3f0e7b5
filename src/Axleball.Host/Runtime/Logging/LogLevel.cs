namespace Axleball.Host;

/// <summary>How much a log message matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
