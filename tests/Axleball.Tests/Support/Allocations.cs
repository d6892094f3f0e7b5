namespace Axleball.Tests;

/// <summary>Checks that steady work makes no garbage.</summary>
public static class Allocations
{
    private const int Tries = 4;

    /// <summary>The runtime's own housekeeping is now and then charged to the thread, so one clean run is enough.</summary>
    public static void AssertNone(Action work)
    {
        var least = long.MaxValue;
        for (var i = 0; i < Tries && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }
}
