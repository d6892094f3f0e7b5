namespace Axleball.Host;

/// <summary>Writes a file so that a crash or a full disk leaves either the old one or the new one, whole.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <param name="previousCopy">Where to keep the file that is replaced, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? previousCopy = null)
    {
        var temporary = path + TemporarySuffix;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        if (previousCopy is not null && File.Exists(path))
            File.Replace(temporary, path, previousCopy);
        else
            File.Move(temporary, path, overwrite: true);
    }
}
