using System.Diagnostics;

namespace Axleball.Lab;

/// <summary>Times a whole match of the bot against the computer, goals and round changes included.</summary>
internal static class PlayBench
{
    /// <summary>Making a goal's effects and the next round's arena is not steady play; most seconds have neither.</summary>
    private const int FramesOfSteadyPlay = Clock.FramesPerSecond;

    public static MatchSetup SetupFor(LevelID arena) =>
        MatchSetup.ForArena(arena) with
        {
            Drivers = (DriverKind.Bot, DriverKind.Ai),
        };

    public static Figures InWindow(SessionOptions options, LevelID arena)
    {
        using var session = new WindowedSession(options);
        var match = session.Open(arena).KickOff();
        var collections = GC.CollectionCount(2);
        var frames = session.Record(() =>
        {
            Finish(match);
            collections = GC.CollectionCount(2) - collections;
        });
        return new()
        {
            ["gameMs"] = frames.Select(frame => frame.GameMs).Median(),
            ["frameMs"] = frames.Select(frame => frame.WholeMs).Median(),
            ["frameP99Ms"] = frames.Select(frame => frame.WholeMs).Percentile(99),
            ["bytesPerFrame"] = frames
                .Chunk(FramesOfSteadyPlay)
                .Select(second => second.Average(frame => frame.Bytes))
                .Median(),
            ["gen2Collections"] = collections,
        };
    }

    public static Figures Headless(SessionOptions options, LevelID arena)
    {
        // A match is over in a second or so, which is about what the runtime needs to optimise the code.
        MatchReport.Play(SetupFor(arena), options);
        using var session = new GameSession(options);
        var match = LiveMatch.Start(session, SetupFor(arena));
        var start = Stopwatch.GetTimestamp();
        Finish(match);
        var speed = match.Seconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        session.RequireNoErrors();
        return new() { ["simSpeed"] = speed };
    }

    private static void Finish(LiveMatch match)
    {
        if (!match.PlayToEnd(MatchReport.LongestMatch))
            throw new LabFailure($"The match on arena {match.Arena.id} did not end.");
    }
}
