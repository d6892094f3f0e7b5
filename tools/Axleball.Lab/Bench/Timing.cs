using System.Diagnostics;

namespace Axleball.Lab;

/// <summary>The arithmetic that the benchmarks share.</summary>
internal static class Timing
{
    private const int Rounds = 300;

    /// <summary>
    /// The runtime compiles a busy method again, optimised, only once it has been busy for a while: a fraction of a
    /// second. Rounds that take microseconds would otherwise all be timed on the first, quick copies.
    /// </summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public static double MsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>What all of the process's threads have spent so far.</summary>
    public static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[Math.Min(sorted.Length * percent / 100, sorted.Length - 1)];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>The median of the later half of the rounds, after a second of warming the code up.</summary>
    public static double WarmMedianMs(Action action)
    {
        var warming = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(warming) < WarmUp)
            action();
        var times = new double[Rounds];
        for (var i = 0; i < Rounds; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = MsSince(start);
        }
        return times.Skip(Rounds / 2).Median();
    }
}
