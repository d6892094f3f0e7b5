/*
 * Appends lines to a file and keeps it within maxBytes. Before a line that would not fit, Append
 * has DropOlderHalf rewrite the file with its newest whole lines. A null path turns writing and
 * deleting into no-ops.
 */
namespace Axleball.Desktop;

/// <summary>A text file that grows line by line and, at its cap, forgets its older half.</summary>
internal sealed class CappedLineFile(string? path, int maxBytes)
{
    private const byte LineEnd = (byte)'\n';

    private bool _hasWarned;

    /// <param name="line">UTF-8 without a line end.</param>
    public void Append(ReadOnlySpan<byte> line)
    {
        // A line must be under half the cap, so that it fits beside the half that is kept. This
        // also ensures that a file due for trimming is longer than the half DropOlderHalf slices
        // off its end.
        if (path is null || line.Length >= maxBytes / 2)
            return;
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= maxBytes)
                DropOlderHalf(path);
            File.AppendAllBytes(path, [.. line, LineEnd]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only the first failed write is logged, since lines may keep coming.
            if (!_hasWarned)
                Log.Warning($"Could not write {path}: {exception.Message}");
            _hasWarned = true;
        }
    }

    public void Delete()
    {
        try
        {
            if (path is not null)
                File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not erase {path}: {exception.Message}");
        }
    }

    private void DropOlderHalf(string path)
    {
        var newer = File.ReadAllBytes(path).AsSpan()[^(maxBytes / 2)..];
        // The slice may begin inside a line, so everything through its first line end goes; with
        // no line end, the file becomes empty.
        var cutLineEnd = newer.IndexOf(LineEnd);
        AtomicFile.Write(path, cutLineEnd < 0 ? [] : newer[(cutLineEnd + 1)..]);
    }
}
