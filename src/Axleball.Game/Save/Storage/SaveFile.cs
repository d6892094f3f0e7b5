using System.Runtime.Serialization;

namespace Axleball.Game;

/// <summary>The save on disk with its two fallback copies. A file that cannot be read is set aside, never overwritten.</summary>
/// <param name="claim">Confirmed before each write, so that a copy of the game that has lost it writes nothing.</param>
public sealed class SaveFile(
    string directory,
    string fileName,
    VantleBinaryFormatter formatter,
    DataDirectoryLock? claim = null
)
{
    public const string PreviousSuffix = ".previous";
    public const string UnreadableSuffix = ".unreadable";
    public const string BackupName = "backup1";

    /// <summary>The longest text from outside the game, such as a name or an id, that may end up in the save.</summary>
    public const int MaxOutsideText = 256;

    /// <summary>The longest save that is read, and so also the longest that is written.</summary>
    public const int MaxBytes = 8 << 20;

    // Damaged files that could not be renamed yet. Nothing is written until they have been. Writes come from the
    // writer's thread, so the list is locked.
    private readonly List<string> _damaged = [];

    // The last record's length, so that the next one is encoded into a buffer that seldom has to grow.
    private int _encodedLength;

    public string Path { get; } = System.IO.Path.Join(directory, fileName);

    /// <summary>Makes a written save durable. The lab slows it down to stand for a slow disk.</summary>
    public Action<FileStream> FlushToDisk { get; set; } = static stream => stream.Flush(flushToDisk: true);

    /// <summary>Whether there is anything to load. A write that was cut short may have left only the previous copy.</summary>
    public bool Exists => File.Exists(Path) || File.Exists(PreviousPath);

    /// <summary>The save as it was before the last write.</summary>
    private string PreviousPath => Path + PreviousSuffix;

    /// <summary>The first save that was ever read back whole.</summary>
    private string BackupPath => System.IO.Path.Join(directory, BackupName);

    /// <summary>Reads the newest copy that can be read, and says so if that is not simply the save itself.</summary>
    public (PlayerDataObject? Record, SaveNotice? Notice) Load()
    {
        (string Path, SaveNotice? Notice)[] copies =
        [
            (Path, null),
            (PreviousPath, SaveNotice.RecoveredFromPreviousCopy),
            (BackupPath, SaveNotice.RecoveredFromBackup),
        ];
        foreach (var (path, notice) in copies.Where(copy => File.Exists(copy.Path)))
        {
            if (TryRead(path) is not var (record, bytes))
            {
                Attempt(() => SetAside(path), $"Could not set aside {path}");
                continue;
            }

            if (formatter.LostValues)
            {
                Debug.LogError($"Some values in {path} could not be restored");
                Attempt(() => SetAside(path), $"Could not set aside {path}");
            }
            else if (!File.Exists(BackupPath))
            {
                Attempt(() => AtomicFile.Write(BackupPath, bytes), "Save file backup failed");
            }

            // Put it back in place at once, in case the game stops before its next write.
            if (!File.Exists(Path))
                Attempt(() => Write(record), $"Could not restore {Path}");
            return (record, notice ?? (formatter.LostValues ? SaveNotice.PartlyLost : null));
        }
        return (null, SaveNotice.StartedAnew);
    }

    /// <summary>Replaces the save whole or not at all.</summary>
    public void Write(PlayerDataObject record) => Commit(Encode(record));

    /// <summary>The record as the save holds it. Only the game's thread may call this, since it reads the record.</summary>
    /// <exception cref="SerializationException">It could not be written, or not read back.</exception>
    public byte[] Encode(PlayerDataObject record)
    {
        using var encoded = new MemoryStream(_encodedLength + _encodedLength / 8);
        formatter.Serialize(encoded, record);
        _encodedLength = (int)encoded.Length;
        // Never replace a save that can be read back with one that cannot.
        if (encoded.Length > MaxBytes)
            throw new SerializationException(
                $"The save would take {encoded.Length} bytes, more than the {MaxBytes} that are read back"
            );
        return encoded.ToArray();
    }

    /// <summary>Replaces the save by an encoded record, whole or not at all. Any one thread at a time may call this.</summary>
    public void Commit(ReadOnlySpan<byte> encoded)
    {
        // A directory that was removed while the game ran is made again.
        Directory.CreateDirectory(directory);
        claim?.Confirm();
        MoveDamagedFiles();
        AtomicFile.Write(Path, encoded, PreviousPath, FlushToDisk);
    }

    private (PlayerDataObject Record, byte[] Bytes)? TryRead(string path)
    {
        try
        {
            var bytes = BoundedFile.ReadAll(path, MaxBytes);
            var root = formatter.Deserialize(new MemoryStream(bytes));
            if (formatter.FinalPassFailure is { } failure)
                throw new SerializationException(failure.Message, failure);
            return (root as PlayerDataObject ?? throw new SerializationException("It holds no save record"), bytes);
        }
        catch (Exception e) when (e is SerializationException or IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not read the save file {path}: {e.Message}");
            return null;
        }
    }

    private void SetAside(string path)
    {
        lock (_damaged)
            _damaged.Add(path);
        MoveDamagedFiles();
    }

    private void MoveDamagedFiles()
    {
        lock (_damaged)
        {
            foreach (var path in _damaged.Where(File.Exists))
            {
                var number = 1;
                while (File.Exists($"{path}{UnreadableSuffix}{number}"))
                    number++;
                File.Move(path, $"{path}{UnreadableSuffix}{number}");
            }
            _damaged.Clear();
        }
    }

    private static void Attempt(Action action, string failure)
    {
        try
        {
            action();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{failure}: {e.Message}");
        }
    }
}
