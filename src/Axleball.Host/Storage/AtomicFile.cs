namespace Axleball.Host;

/// <summary>Writes a file so that a crash or a full disk leaves either the old one or the new one, whole.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <param name="previousCopy">Where to keep the file that is replaced, if anywhere.</param>
    /// <param name="flushToDisk">Makes the written bytes durable; by default the system's flush to disk.</param>
    public static void Write(
        string path,
        ReadOnlySpan<byte> contents,
        string? previousCopy = null,
        Action<FileStream>? flushToDisk = null
    )
    {
        var temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(contents);
                if (flushToDisk is null)
                    stream.Flush(flushToDisk: true);
                else
                    flushToDisk(stream);
            }
            if (previousCopy is not null && File.Exists(path))
                File.Replace(temporary, path, previousCopy);
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // On a full disk the part that was written holds the space that the other files need.
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Whatever is left is written over by the next write.
        }
    }
}
