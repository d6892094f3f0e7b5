namespace Axleball.Lab;

/// <summary>The save of a player who has played a match, as the game wrote it, and what the abuse needs to read it.</summary>
internal static class PlayedSave
{
    public const string FileName = "gamedatau";

    public static byte[] Make(SessionOptions options)
    {
        using var session = new GameSession(options with { DataDirectory = null });
        var match = LiveMatch.Start(session, PlayBench.SetupFor(LevelID.soccerfield));
        if (!match.PlayToEnd(MatchReport.LongestMatch))
            throw new LabFailure("The match did not end.");
        var game = GameManager.Instance;
        game.SaveGameNow();
        game.FinishSaving();
        session.RequireNoErrors();
        return File.ReadAllBytes(game.SaveFile.Path);
    }

    public static int Coins(byte[] save)
    {
        var scratch = Scratch(inMemory: true);
        try
        {
            using var engine = QuietEngine(scratch.FullName);
            var record = new VantleBinaryFormatter(TimeZoneInfo.Utc).Deserialize(new MemoryStream(save));
            return (record as PlayerDataObject ?? throw new LabFailure("The played save holds no record.")).coins;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>A bare game on this thread, which the save code needs to log to.</summary>
    public static Engine QuietEngine(string directory) =>
        new(new EngineOptions { DataDirectory = directory, LogSink = static _ => { } });

    public static SaveFile Open(string directory) =>
        new(directory, FileName, new VantleBinaryFormatter(TimeZoneInfo.Utc));

    /// <summary>A directory for many small files that are written and thrown away, in memory where that can be.</summary>
    public static DirectoryInfo Scratch(bool inMemory)
    {
        var parent = inMemory && Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();
        return Directory.CreateDirectory(Path.Join(parent, $"axleball-abuse-{Guid.NewGuid():N}"));
    }
}
