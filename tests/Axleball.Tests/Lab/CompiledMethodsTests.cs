namespace Axleball.Tests;

public sealed class CompiledMethodsTests
{
    private static readonly TimeSpan Apart = TimeSpan.FromMilliseconds(200);

    [Fact]
    public void Names_the_methods_compiled_up_to_a_moment_and_none_after_it()
    {
        using var compiled = new CompiledMethods();
        // The runtime's events start to flow a little after the listener.
        Thread.Sleep(Apart);
        new Probe<Before>().Run();
        var moment = Pause();
        new Probe<After>().Run();
        var end = Pause();
        new Probe<Last>().Run();

        // Waits for the last probe's events, and so for those before them.
        var all = compiled.Until(end);
        var early = compiled.Until(moment);

        Assert.Contains(all, name => name.Contains(NameOf<After>()));
        Assert.Contains(early, name => name.Contains(NameOf<Before>()));
        Assert.DoesNotContain(early, name => name.Contains(NameOf<After>()));
    }

    private static DateTime Pause()
    {
        Thread.Sleep(Apart);
        var moment = DateTime.UtcNow;
        Thread.Sleep(Apart);
        return moment;
    }

    private static string NameOf<T>() => $"Probe`1[{typeof(T).FullName}]::Run";

    private struct Before;

    private struct After;

    private struct Last;

    /// <summary>Compiled afresh for each type, as nothing else uses it.</summary>
    private sealed class Probe<T>
        where T : struct
    {
        public void Run() => GC.KeepAlive(default(T));
    }
}
