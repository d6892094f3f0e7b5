/*
 * Feeds damaged bytes to the save reader in two ways, by random mutation and by cutting at each
 * length, and counts the outcomes in a shared Tally. OnThreads deals the item numbers out to
 * workers, and each item goes through Read. A mutated copy that is accepted is also written and
 * read again by Rewrite. LoadWithPreviousCopy then tests the fallback on real files, for every cut
 * but only some of the mutations. The figures are read from the Tally once all workers have ended.
 */
using System.Diagnostics;
using System.Runtime.Serialization;

namespace Axleball.Lab;

/// <summary>
/// Damages a played save in many ways and cuts it short at every length. The reader must refuse what it cannot read
/// whole, and the loader must then fall back to the previous copy; what it does read, the writer must write readably.
/// </summary>
internal static class SaveMutations
{
    private const int InParallel = 4;
    /// <summary>
    /// Mutations 0, 10, 20 and so on are also loaded from disk, so 30000 of them give 3000 loads.
    /// </summary>
    private const int ThroughFilesEvery = 10;
    /// <summary>
    /// This and LongestCopy are exclusive bounds for Random.Next: a cut takes 1 to 63 bytes and an
    /// inserted copy has 1 to 255, fewer where the save ends sooner.
    /// </summary>
    private const int LongestCut = 64;
    private const int LongestCopy = 256;

    private static readonly int[] Extremes = [0, 1, -1, int.MaxValue, int.MinValue, 0x7FFF_FFF0, 1 << 24];

    public static Figures Mutated(byte[] played, int mutations, int seed)
    {
        var tally = new Tally();
        var coins = PlayedSave.Coins(played);
        OnThreads(
            mutations,
            (index, file) =>
            {
                // The generator depends only on the seed and the item number, not on the worker,
                // so a run with the same seed and save repeats the same damage.
                var copy = Mutate(played, new Random(seed * 1_000_003 + index), index);
                var record = Read(copy, tally);
                if (record is not null)
                    Rewrite(record, file, tally);
                if (index % ThroughFilesEvery == 0)
                    LoadWithPreviousCopy(copy, (played, coins), file, tally);
            },
            tally
        );
        return tally.Figures("mutations", mutations);
    }

    public static Figures Truncated(byte[] played)
    {
        var tally = new Tally();
        var coins = PlayedSave.Coins(played);
        // The item number is the length kept, from 0 to one byte less than the whole, so the
        // undamaged save is never among the cuts.
        OnThreads(
            played.Length,
            (length, file) =>
            {
                var cut = played[..length];
                if (Read(cut, tally) is not null)
                    tally.Fail($"The save cut to {length} bytes was read.");
                LoadWithPreviousCopy(cut, (played, coins), file, tally);
            },
            tally
        );
        return tally.Figures("truncations", played.Length);
    }

    /// <summary>
    /// The item number picks the kind of damage: for 0 to 3 these are changed bytes, an overwritten
    /// integer, a cut and an insertion. Changed bytes are below 24 when the number divides by 8, as
    /// for 0 and 8, and of any value for 4 and 12. The input needs at least four bytes, to have
    /// room for the integer.
    /// </summary>
    private static byte[] Mutate(byte[] whole, Random random, int index)
    {
        List<byte> copy = [.. whole];
        var at = random.Next(copy.Count);
        switch (index % 4)
        {
            case 0:
                // Small values are record types and counts, and so reach further into a reader than others.
                for (var changes = random.Next(1, 5); changes > 0; changes--)
                    copy[random.Next(copy.Count)] = (byte)random.Next(index % 8 == 0 ? 24 : 256);
                break;
            case 1:
                // Moves the position back so that all four bytes fit: in a save of 1000 bytes, 998
                // becomes 996.
                at = Math.Min(at, copy.Count - sizeof(int));
                var extreme = BitConverter.GetBytes(Extremes[random.Next(Extremes.Length)]);
                for (var i = 0; i < extreme.Length; i++)
                    copy[at + i] = extreme[i];
                break;
            case 2:
                copy.RemoveRange(at, Math.Min(random.Next(1, LongestCut), copy.Count - at));
                break;
            default:
                var from = random.Next(copy.Count);
                copy.InsertRange(at, whole.AsSpan(from, Math.Min(random.Next(1, LongestCopy), whole.Length - from)));
                break;
        }
        return [.. copy];
    }

    private static PlayerDataObject? Read(byte[] bytes, Tally tally)
    {
        var formatter = new VantleBinaryFormatter(TimeZoneInfo.Utc);
        var start = Stopwatch.GetTimestamp();
        try
        {
            var root = formatter.Deserialize(new MemoryStream(bytes));
            // Thrown inside the try on purpose, so that a partial or foreign result is counted as
            // refused by the same catch as the reader's own refusal. Any other exception type is a
            // failure.
            if (formatter.FinalPassFailure is not null || root is not PlayerDataObject record)
                throw new SerializationException("Not a whole save record.");
            tally.Count("accepted");
            return record;
        }
        catch (SerializationException)
        {
            tally.Count("refused");
            return null;
        }
        catch (Exception exception)
        {
            tally.Fail($"Reading threw {exception.GetType().Name}: {exception.Message}");
            return null;
        }
        finally
        {
            // In the finally block, so that refused and failed reads are timed as well as accepted
            // ones.
            tally.Slowest(Timing.MsSince(start));
        }
    }

    // Whatever the reader let in must be written so that it reads back, or not written at all.
    private static void Rewrite(PlayerDataObject record, SaveFile file, Tally tally)
    {
        byte[] written;
        try
        {
            // Only a SerializationException counts as a refusal to write. Another exception leaves
            // this method and ends the worker, which records a failure.
            written = file.Encode(record);
        }
        catch (SerializationException)
        {
            tally.Count("refusedToWrite");
            return;
        }
        // The throwaway Tally keeps this second read out of the accepted and refused counts and
        // the slowest time.
        if (Read(written, new Tally()) is null)
            tally.Fail("A save that was read was written so that it cannot be read back.");
        else
            tally.Count("rewritten");
    }

    private static void LoadWithPreviousCopy(
        byte[] damaged,
        (byte[] Bytes, int Coins) previous,
        SaveFile file,
        Tally tally
    )
    {
        var directory = Path.GetDirectoryName(file.Path)!;
        // Clears what the item before left behind, so that the load finds only the two files
        // written here.
        foreach (var old in Directory.EnumerateFiles(directory))
            File.Delete(old);
        File.WriteAllBytes(file.Path, damaged);
        File.WriteAllBytes(file.Path + SaveFile.PreviousSuffix, previous.Bytes);
        tally.Count("throughFiles");
        var (record, notice) = file.Load();
        // When the damaged file itself was accepted its coins are not compared, as the damage may
        // have changed them. Only a recovered copy must match the original.
        if (record is null)
            tally.Lose("A damaged save and its whole previous copy gave nothing.");
        else if (notice == SaveNotice.RecoveredFromPreviousCopy && record.coins != previous.Coins)
            tally.Lose("The previous copy came back changed.");
    }

    /// <summary>Runs the items on a few threads, each with a bare game and a directory of its own.</summary>
    private static void OnThreads(int count, Action<int, SaveFile> each, Tally tally)
    {
        var threads = Enumerable
            .Range(0, InParallel)
            .Select(worker => new Thread(() =>
            {
                var scratch = PlayedSave.Scratch(inMemory: true);
                try
                {
                    using var engine = PlayedSave.QuietEngine(scratch.FullName);
                    var file = PlayedSave.Open(scratch.FullName);
                    // Worker 1 takes items 1, 5, 9 and so on, so the workers share no item and
                    // need no common counter.
                    for (var index = worker; index < count; index += InParallel)
                        each(index, file);
                }
                catch (Exception exception)
                {
                    // The exception ends this worker's loop, and its remaining items are skipped;
                    // the failure counted here keeps the run from passing.
                    tally.Fail($"The abuse stopped: {exception}");
                }
                finally
                {
                    scratch.Delete(recursive: true);
                }
            }))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
    }

    private sealed class Tally
    {
        /// <summary>
        /// Also the lock for _slowestMs, as all workers write to one Tally.
        /// </summary>
        private readonly Dictionary<string, int> _counts = [];
        private double _slowestMs;

        public void Count(string what)
        {
            lock (_counts)
                _counts[what] = _counts.GetValueOrDefault(what) + 1;
        }

        public void Fail(string what)
        {
            Count("failures");
            Console.Error.WriteLine(what);
        }

        public void Lose(string what)
        {
            Count("lost");
            Console.Error.WriteLine(what);
        }

        public void Slowest(double ms)
        {
            lock (_counts)
                _slowestMs = Math.Max(_slowestMs, ms);
        }

        /// <summary>
        /// Reads without the lock, so it must be called only after OnThreads has joined its
        /// threads. Outcomes that never happened are given as 0, which keeps "lost" and "failures"
        /// present for AbuseCommand.
        /// </summary>
        public Figures Figures(string name, int total)
        {
            Figures figures = new() { [name] = total };
            foreach (var what in new[] { "refused", "accepted", "rewritten", "refusedToWrite", "throughFiles" })
                figures[what] = _counts.GetValueOrDefault(what);
            figures["lost"] = _counts.GetValueOrDefault("lost");
            figures["failures"] = _counts.GetValueOrDefault("failures");
            figures["slowestReadMs"] = _slowestMs;
            return figures;
        }
    }
}
