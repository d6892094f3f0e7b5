namespace Axleball.Desktop;

/// <summary>Keeps a second copy of the game from writing over the first one's save. The system frees it on any exit.</summary>
public sealed class DataDirectoryLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream _file;

    private DataDirectoryLock(FileStream file) => _file = file;

    /// <summary>Makes the directory if need be and claims it; null if another copy has.</summary>
    public static DataDirectoryLock? TryTake(string directory)
    {
        Directory.CreateDirectory(directory);
        var path = Path.Combine(directory, FileName);
        try
        {
            return new DataDirectoryLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
