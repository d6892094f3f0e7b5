using System.Runtime.CompilerServices;

namespace Axleball.Tests;

/// <summary>Keeps threads in the pool for sockets, timers and web exchanges beside the tests that run on it.</summary>
internal static class ThreadPoolRoom
{
    /// <summary>
    /// The runner holds a pool thread for each test to its end, a test on every core, and some tests run parallel
    /// loops of their own. With the pool's minimum at one thread a core nothing was left for a web exchange, and a
    /// parallel loop that requeues its work made the pool look busy rather than stuck, so it added no thread: the
    /// exchanges of the tests beside it waited for as long as the loop ran. Below the minimum a thread is made at once
    /// when work waits; here there is room for the tests, two loops across every core, and the exchanges.
    /// </summary>
    [ModuleInitializer]
    internal static void Widen()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, 4 * Environment.ProcessorCount), completions);
    }
}
