/*
 * Registers an observer for each given event and returns the one list they share, which fills as
 * events arrive later.
 */
namespace Axleball.Tests;

/// <summary>Writes down bus events as "Name" or "Name payload".</summary>
public static class BusRecorder
{
    public static List<string> Record<TEvent>(params TEvent[] events)
        where TEvent : struct, Enum
    {
        List<string> heard = [];
        foreach (var each in events)
            SportsEventManager.AddObserver(
                () => "test",
                e => heard.Add($"{each} {Describe(e.EventObject)}".TrimEnd()),
                each
            );
        return heard;
    }

    /// <summary>
    /// Null gives an empty string, so Record trims the space after the name; an array of 1 and 2
    /// gives "1,2".
    /// </summary>
    private static string Describe(object? payload) =>
        payload is Array parts ? string.Join(',', parts.Cast<object>()) : $"{payload}";
}
