/*
 * Measures how long a full save takes to write and to read, then how far a slow disk lengthens the
 * game's frames. Measure fills the player's data, times both operations, and passes the same
 * session on to FramesWithSlowFlushes. That step must come last: the slowed flush it installs
 * stays on the save file and would swell the write time.
 */
using System.Diagnostics;

namespace Axleball.Lab;

/// <summary>Times the save of a player who has done everything, through the real file.</summary>
internal static class SaveBench
{
    private const int TreeNodes = 400;
    private const int BracketPlayers = 32;

    /// <summary>What a flush to disk costs on a slow or busy disk.</summary>
    private static readonly TimeSpan SlowFlush = TimeSpan.FromMilliseconds(300);

    private const int SecondsOfSaving = 30;

    public static Figures Measure(SessionOptions options)
    {
        using var session = new GameSession(options);
        session.FinishStartUp();
        var game = GameManager.Instance;
        FinishEverything(game.PlayerData);

        // The write is timed with FinishSaving inside it, so work that SaveGameNow leaves pending
        // counts too.
        Figures figures = new()
        {
            ["saveWriteMs"] = Timing.WarmMedianMs(() =>
            {
                game.SaveGameNow();
                game.FinishSaving();
            }),
            ["saveReadMs"] = Timing.WarmMedianMs(game.LoadGame),
        };
        foreach (var (name, value) in FramesWithSlowFlushes(session))
            figures[name] = value;
        session.RequireNoErrors();
        return figures;
    }

    /// <summary>The longest frame in which the poller saved, and the longest in which it did not, with a change each second.</summary>
    private static Figures FramesWithSlowFlushes(GameSession session)
    {
        var game = GameManager.Instance;
        // Does the real flush and then sleeps 300 ms, so a frame that waited for the disk would
        // stand out with at least that much.
        game.SaveFile.FlushToDisk = static stream =>
        {
            stream.Flush(flushToDisk: true);
            Thread.Sleep(SlowFlush);
        };
        var (withSave, withoutSave) = (0.0, 0.0);
        var saves = 0;
        for (var frame = 0; frame < SecondsOfSaving * Clock.FramesPerSecond; frame++)
        {
            // Frame 0 asks too, which makes 30 requests over the run. The coin makes each save
            // differ from the one before.
            if (frame % Clock.FramesPerSecond == 0)
            {
                game.PlayerData.coins++;
                game.SaveGame();
            }
            var requested = game.saveGameCalled;
            var start = Stopwatch.GetTimestamp();
            session.Frames(1);
            var ms = Timing.MsSince(start);
            // The flag was set before the frame and is clear after it, so the poller took the
            // request up in this very frame. A frame that leaves the request waiting counts as
            // free of saving.
            if (requested && !game.saveGameCalled)
            {
                saves++;
                withSave = Math.Max(withSave, ms);
            }
            else
            {
                withoutSave = Math.Max(withoutSave, ms);
            }
        }
        // Without this check, a run that never saved would report 0 ms, which reads as a perfect
        // result.
        if (saves == 0)
            throw new LabFailure("The poller saved nothing.");
        return new() { ["saveFrameMs"] = withSave, ["saveFreeFrameMs"] = withoutSave };
    }

    private static void FinishEverything(PlayerDataObject data)
    {
        data.openCarIds.UnionWith(Enum.GetValues<CarID>().Cast<int>());
        data.openLevelIds.UnionWith(Enum.GetValues<LevelID>().Cast<int>());
        // The new names are collected into a list first, because a set must not grow while it is
        // being enumerated.
        data.UnlockedParts.UnionWith([.. data.UnlockedParts.Select(part => $"Upgraded{part}")]);
        data.tournamentPlayerData =
        [
            .. Enumerable
                .Range(0, BracketPlayers)
                .Select(id => new TournamentPlayerData { TournamentPlayerName = $"Player {id}" }),
        ];
        // A knockout among 32 players takes 31 matches, numbered here from 1, while the players
        // count from 0.
        data.tournamentMatchData =
        [
            .. Enumerable.Range(1, BracketPlayers - 1).Select(id => new TournamentMatchData { MatchID = id }),
        ];
        for (var id = 0; id < TreeNodes; id++)
        {
            data.NodeStates[id] = new(id, default, TreeNodeDataObject.NodeStateEnum.Done, id);
            data.MissionStates[id] = new(MissionDataObject.MissionStateEnum.Star3);
        }
    }
}
