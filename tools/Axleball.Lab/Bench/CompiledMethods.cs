using System.Diagnostics;
using System.Diagnostics.Tracing;

namespace Axleball.Lab;

/// <summary>
/// Names each method that the runtime compiles on the spot, from its own events, with when it was done: what the release
/// build did not compile ahead of time. The listening compiles a few methods of its own.
/// </summary>
public sealed class CompiledMethods : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";

    /// <summary>The runtime's keyword for what its compiler does.</summary>
    private const EventKeywords Compiling = (EventKeywords)0x10;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly List<(DateTime Time, string Name)> _compiled = [];

    /// <summary>Events come on a thread of their own, a little later; the latest one's time.</summary>
    private DateTime _latest;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, Compiling);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName is not { } name || !name.StartsWith("MethodLoadVerbose", StringComparison.Ordinal))
            return;
        var method =
            $"{Field(written, "MethodNamespace")}::{Field(written, "MethodName")} {Field(written, "MethodSignature")}";
        lock (_compiled)
        {
            _compiled.Add((written.TimeStamp.ToUniversalTime(), method));
            _latest = written.TimeStamp.ToUniversalTime();
        }
    }

    /// <summary>Those compiled up to that moment, in the order compiled, once the events have caught up with it.</summary>
    public IReadOnlyList<string> Until(DateTime moment)
    {
        var waited = Stopwatch.StartNew();
        while (Latest() <= moment && waited.Elapsed < Patience)
            Thread.Sleep(50);
        lock (_compiled)
            return [.. _compiled.Where(method => method.Time <= moment).Select(method => method.Name)];
    }

    private DateTime Latest()
    {
        lock (_compiled)
            return _latest;
    }

    private static string Field(EventWrittenEventArgs written, string name) =>
        written.PayloadNames?.IndexOf(name) is >= 0 and var index ? $"{written.Payload![index]}" : "";
}
