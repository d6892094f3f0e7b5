using System.Diagnostics;

namespace Axleball.Lab;

/// <summary>The most memory that the game holds over a walk through the menus and a match in each sport.</summary>
internal static class MemoryBench
{
    private const float SecondsAtTheRoot = 5;

    public static Figures Measure(SessionOptions options)
    {
        using var session = new WindowedSession(options);
        ArenaDesign[] arenas = [.. ArenaCatalogue.All.Where(arena => arena.IsPlayable)];
        session.Seconds(SecondsAtTheRoot);
        session.OpenSetUp();
        session.FlickThroughArenas(arenas.Length);
        session.Press(Key.Escape);
        // The daily tab first, past the day's free spin that may greet the player there.
        session.OpenDaily();
        session.OpenTab(Menus.Settings);
        session.OpenTab(Menus.GameModesMenu);
        session.OpenPowerSoccer();

        foreach (var arena in arenas.DistinctBy(arena => arena.Sport))
            session.Record(() => session.PlayWithoutWatching(session.Open(arena.Id).KickOff()));
        using var process = Process.GetCurrentProcess();
        return new() { ["peakMegabytes"] = process.PeakWorkingSet64 / Figures.Megabyte };
    }
}
