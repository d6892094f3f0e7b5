namespace Axleball.Host;

/// <summary>The host's log. It counts errors, since a single one fails a test or a lab run.</summary>
public sealed class Logger(Action<LogEntry> sink)
{
    private int _errorCount;

    public int ErrorCount => _errorCount;

    public void Info(string message) => sink(new LogEntry(LogLevel.Info, message));

    public void Warning(string message) => sink(new LogEntry(LogLevel.Warning, message));

    public void Error(string message)
    {
        Interlocked.Increment(ref _errorCount);
        sink(new LogEntry(LogLevel.Error, message));
    }

    public void Exception(Exception exception, string place) => Error($"{place}: {exception}");
}
