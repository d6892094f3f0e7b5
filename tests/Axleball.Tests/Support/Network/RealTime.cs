using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Axleball.Tests;

/// <summary>For waiting on other threads and processes, which frames do not hurry.</summary>
public static class RealTime
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Runs the current game at about its real speed until the condition holds.</summary>
    public static void PlayUntil(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        var started = Stopwatch.GetTimestamp();
        while (!condition())
        {
            Assert.True(Stopwatch.GetElapsedTime(started) < Patience, $"Waited in vain for {awaited}.");
            Thread.Sleep(15);
            Engine.Current.Tick();
        }
    }
}
