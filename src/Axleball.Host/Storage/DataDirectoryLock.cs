namespace Axleball.Host;

/// <summary>
/// Keeps a second copy of the game from writing over the first one's save. The lock is a file in the data directory,
/// which the system frees on any exit. A directory that is moved, replaced or removed while the game runs takes the
/// lock with it, so before each write the game makes sure that it still holds the one in the directory it writes to.
/// </summary>
public sealed class DataDirectoryLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly string _directory;
    private readonly object _gate = new();
    private FileStream _file;
    private string? _heldAt;

    private DataDirectoryLock(string directory, FileStream file)
    {
        _directory = directory;
        _file = file;
        _heldAt = WhereHeld(file);
    }

    /// <summary>Makes the directory if need be and claims it; null if another copy has.</summary>
    public static DataDirectoryLock? TryTake(string directory) =>
        TryOpen(directory) is { } file ? new DataDirectoryLock(directory, file) : null;

    /// <summary>
    /// Makes sure that the lock held is the one in the directory, making the directory again if it is gone. Any thread
    /// may call this.
    /// </summary>
    /// <exception cref="IOException">Another copy of the game has the directory now.</exception>
    public void Confirm()
    {
        lock (_gate)
        {
            if (_heldAt is not null && WhereHeld(_file) == _heldAt)
                return;
            var file =
                TryOpen(_directory)
                ?? throw new IOException($"Another copy of the game now uses the data directory {_directory}.");
            _file.Dispose();
            _file = file;
            _heldAt = WhereHeld(file);
        }
    }

    /// <summary>Lets go, and takes the lock file away if it is still where this copy made it.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            var ours = _heldAt is not null && WhereHeld(_file) == _heldAt ? _file.Name : null;
            _heldAt = null;
            // Linux removes a file that is still open, and no other copy can have opened it yet; Windows removes it
            // only once it is closed, and refuses while another copy holds it.
            if (OperatingSystem.IsLinux())
                TryDelete(ours);
            _file.Dispose();
            TryDelete(ours);
        }
    }

    private static void TryDelete(string? path)
    {
        if (path is null || !File.Exists(path))
            return;
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Another copy holds it now, or the directory is read-only: the file marks nothing once it is closed.
        }
    }

    private static FileStream? TryOpen(string directory)
    {
        Directory.CreateDirectory(directory);
        var path = Path.Combine(directory, FileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    // Where the system finds the open lock file now, which changes when its directory is moved or removed. Where that
    // cannot be asked, the lock is taken to stay where it was made.
    private static string? WhereHeld(FileStream file) =>
        OperatingSystem.IsLinux()
            ? new FileInfo($"/proc/self/fd/{file.SafeFileHandle.DangerousGetHandle()}").LinkTarget
            : file.Name;
}
