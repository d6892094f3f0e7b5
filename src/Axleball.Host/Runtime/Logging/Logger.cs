namespace Axleball.Host;

/// <summary>The host's log. A single error in it fails a test or a lab run.</summary>
public sealed class Logger(Action<LogEntry> sink)
{
    public void Info(string message) => sink(new LogEntry(LogLevel.Info, message));

    public void Warning(string message) => sink(new LogEntry(LogLevel.Warning, message));

    public void Error(string message) => sink(new LogEntry(LogLevel.Error, message));

    public void Exception(Exception exception, string place) => Error($"{place}: {exception}");
}
