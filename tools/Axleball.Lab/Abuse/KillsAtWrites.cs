using System.Diagnostics;

namespace Axleball.Lab;

/// <summary>
/// Kills a process that writes the save as fast as it can, at a random moment of a write, and checks that the next
/// start finds every write that had been reported done.
/// </summary>
internal static class KillsAtWrites
{
    public const string WriterOption = "--writer";

    private const int InParallel = 4;
    private const int MostWritesBeforeKill = 30;
    private const double LongestAimMs = 3;
    private const double LongestAimAtFlushMs = 0.5;
    private const string Flushing = "flushing";

    /// <summary>The hidden side of the command: writes one more coin at a time and says so once it is on disk.</summary>
    public static void WriteUntilKilled(string directory)
    {
        using var engine = PlayedSave.QuietEngine(directory);
        var file = PlayedSave.Open(directory);
        var record = file.Load().Record ?? throw new LabFailure($"There is no save in {directory}.");
        var writer = new SaveWriter(file);
        using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        file.FlushToDisk = stream =>
        {
            output.WriteLine(Flushing);
            stream.Flush(flushToDisk: true);
        };
        while (true)
        {
            record.coins++;
            writer.Write(file.Encode(record));
            writer.Finish();
            if (writer.TryTakeOutcome(out var failure) && failure is not null)
                throw failure;
            output.WriteLine(record.coins);
        }
    }

    public static Figures Run(byte[] played, int kills, int seed)
    {
        var scratch = PlayedSave.Scratch(inMemory: false);
        var before = PlayedSave.Coins(played);
        var (lost, failures, fromPrevious, midWrite, writes) = (0, 0, 0, 0, 0L);
        try
        {
            Parallel.For(
                0,
                kills,
                new ParallelOptions { MaxDegreeOfParallelism = InParallel },
                kill =>
                {
                    var directory = Directory.CreateDirectory(Path.Join(scratch.FullName, $"{kill}")).FullName;
                    File.WriteAllBytes(Path.Join(directory, PlayedSave.FileName), played);
                    var done = KillWhileWriting(directory, before, new Random(seed * 100_003 + kill));
                    Interlocked.Add(ref writes, done - before);

                    // A temporary file left behind shows that the kill came in the middle of a write.
                    if (File.Exists(Path.Join(directory, PlayedSave.FileName + AtomicFile.TemporarySuffix)))
                        Interlocked.Increment(ref midWrite);
                    using var engine = PlayedSave.QuietEngine(directory);
                    var (record, notice) = PlayedSave.Open(directory).Load();
                    if (record is null || record.coins < done)
                    {
                        Interlocked.Increment(ref lost);
                        Console.Error.WriteLine($"Kill {kill} lost the write of {done} coins: {record?.coins}.");
                    }
                    else if (record.coins > done + 1)
                    {
                        Interlocked.Increment(ref failures);
                    }
                    if (notice == SaveNotice.RecoveredFromPreviousCopy)
                        Interlocked.Increment(ref fromPrevious);
                    Directory.Delete(directory, recursive: true);
                }
            );
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
        return new()
        {
            ["kills"] = kills,
            ["killedMidWrite"] = midWrite,
            ["writesDone"] = writes,
            ["lost"] = lost,
            ["failures"] = failures,
            ["fromPreviousCopy"] = fromPrevious,
        };
    }

    /// <returns>The coins in the last write that was reported done.</returns>
    private static int KillWhileWriting(string directory, int before, Random random)
    {
        string[] words = [typeof(KillsAtWrites).Assembly.Location, AbuseCommand.Name, WriterOption, directory];
        using var writer = Process.Start(
            new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        _ = writer.StandardError.ReadToEndAsync();
        var reported = random.Next(1, MostWritesBeforeKill);
        var done = before;
        while (reported > 0 && writer.StandardOutput.ReadLine() is { } line)
            if (Done(line, ref done))
                reported--;
        // Half the kills come at any moment of a write, and half while its bytes are flushed and it is put in place.
        if (random.Next(2) == 0)
        {
            Aim(random.NextDouble() * LongestAimMs);
        }
        else
        {
            while (writer.StandardOutput.ReadLine() is { } line && !line.StartsWith(Flushing))
                Done(line, ref done);
            Aim(random.NextDouble() * LongestAimAtFlushMs);
        }
        writer.Kill();
        writer.WaitForExit();
        // What it reported before it died, and had not been read yet.
        foreach (var line in writer.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Done(line, ref done);
        return done;
    }

    private static bool Done(string line, ref int coins)
    {
        if (!int.TryParse(line, out var written))
            return false;
        coins = written;
        return true;
    }

    private static void Aim(double ms)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < ms)
            Thread.SpinWait(10);
    }
}
